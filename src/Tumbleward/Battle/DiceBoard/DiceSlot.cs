using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.DiceBoard;

/// <summary>One place on the board. It runs its die's cycle: charge, roll, fire, and charge again.</summary>
public sealed partial class DiceSlot : Component
{
    private const string ChargeState = "diceCharge_charge";
    private const float EnemyChargeSeconds = 2;

    /// <summary>Game seconds after a card's animation in which the die does not roll by itself.</summary>
    private const float RestAfterUpgrade = 0.6f;

    /// <summary>The charge, roll or ultimate that the slot is busy with.</summary>
    private RoutineHandle? work;
    private float lastUpgradeTime = float.NegativeInfinity;
    private int instantCharges;

    public enum State
    {
        Ready,
        Charging,
        Charged,
        Rolling,
        Shooting,
        Ultimate,
    }

    /// <summary>The parent of the die, which the slot's animations move.</summary>
    public required SceneObject DiceHat { get; init; }
    public required SpriteRenderer Portrait { get; init; }

    /// <summary>Takes the colour of the die.</summary>
    public required ITintable PortraitFrame { get; init; }
    public required Color FreeFrameColor { get; init; }
    public required Animator Animator { get; init; }
    public required Animator ChargeAnimator { get; init; }

    /// <summary>Shown while the hero holds an ultimate that has not fired.</summary>
    public required SceneObject UltimateFx { get; init; }

    /// <summary>The slot's number for floating messages, from the left.</summary>
    public required int Index { get; init; }

    /// <summary>How near a monster must be, in world units, for the die to roll by itself.</summary>
    public float Range { get; init; } = 14;

    /// <summary>Whether it holds the monsters' die of a duel, which spawns instead of firing.</summary>
    public bool IsEnemySlot { get; init; }

    public Dice? Dice { get; private set; }
    public State CurrentState { get; private set; }
    public bool IsRollAllowed { get; set; }

    public bool IsEmpty => Dice is null;
    public bool IsDiceOnGround => CurrentState is State.Ready or State.Charging or State.Charged;

    /// <summary>While the die has instant charges left, each of which rolls it without waiting.</summary>
    public bool HasNoCooldown => instantCharges > 0;

    private static Variables Variables => Main.Instance.Variables;

    private Arena Arena =>
        field ??= SceneObject.FindInParents<Arena>() ?? throw new InvalidOperationException("The slot is in no arena.");

    /// <summary>Replaces the die by one from a template; none just empties the slot.</summary>
    public void CreateDice(ITemplate<Dice>? diceFab, bool intro)
    {
        if (diceFab is null)
            Clear();
        else
            SetDice(diceFab.Instantiate(DiceHat), intro);
    }

    public Dice CreateDice(HeroConfig hero, bool intro)
    {
        var die = Variables.Dice.Fab.Instantiate(DiceHat);
        die.Set(hero);
        SetDice(die, intro);
        return die;
    }

    /// <summary>Creates the monsters' die of a duel.</summary>
    public void CreateDice(WorldFamily family)
    {
        var die = Variables.Dice.Fab.Instantiate(DiceHat);
        die.Styler.Set(family);
        SetDice(die, intro: false);
        Portrait.Sprite = family.Family.GetFab(EnemySize.Boss)?.Prototype.Sprite ?? Portrait.Sprite;
    }

    /// <summary>Removes the die and all that the slot remembered for it.</summary>
    public void Clear()
    {
        work?.Stop();
        Dice?.SceneObject.Destroy();
        Dice = null;
        CurrentState = State.Ready;
        instantCharges = 0;
        ultimateEndTime = float.NegativeInfinity;
        orderedSides.Clear();
        sideOrder.Clear();
        Portrait.Sprite = Variables.DiceArea.SlotFreePortrait;
        PortraitFrame.Color = FreeFrameColor;
        ChargeAnimator.SetActive(false);
        UltimateFx.SetActive(false);
    }

    /// <summary>Makes the next charges instant: that many, and at least one.</summary>
    public void SetNoCooldown(int bonusRolls) => instantCharges = Math.Max(bonusRolls, 1);

    protected override void OnEnabled() => CentralBus.Subscribe<RollDice>(OnRollRequested);

    protected override void OnDisabled() => CentralBus.Unsubscribe<RollDice>(OnRollRequested);

    protected override void OnFrame()
    {
        if (CurrentState == State.Charged && IsRollAllowed && WantsToAutoRoll())
            Roll();
    }

    private void OnRollRequested(RollDice request)
    {
        if (CurrentState == State.Charged)
            Roll();
    }

    private bool WantsToAutoRoll() =>
        Variables.Gameplay.AutoRollDice
        && Time.Now > lastUpgradeTime + RestAfterUpgrade
        && (IsEnemySlot || IsEnemyInRange());

    private bool IsEnemyInRange() =>
        PhysicsQuery.CheckBox(new Vector3(0, 0, Position.Z), new Vector3(Range, 1, Range), Layers.Enemy.Mask());

    private void SetDice(Dice die, bool intro)
    {
        Clear();
        Dice = die;
        if (die.Styler.HeroConfig is { } hero)
        {
            Portrait.Sprite = hero.DiceSlotPortrait;
            PortraitFrame.Color = hero.DiceColor;
            CentralBus.Raise(new DiceAdded(die));
        }
        WorkOn(ChargeCo(die));
        if (intro)
            Animator.SetTrigger("DiceEnter");
    }

    private void WorkOn(IEnumerator<Wait> routine)
    {
        work?.Stop();
        work = StartRoutine(routine);
    }

    private IEnumerator<Wait> ChargeCo(Dice die)
    {
        CurrentState = State.Charging;
        var seconds = IsEnemySlot ? EnemyChargeSeconds : die.CurrentChargeDuration;
        if (HasNoCooldown)
        {
            instantCharges--;
            seconds = 0;
        }
        FillGauge(seconds);
        yield return Wait.Seconds(seconds);

        CurrentState = State.Charged;
        CentralBus.Raise(new DiceCharged());
    }

    private void FillGauge(float seconds)
    {
        var isInstant = seconds <= 0;
        ChargeAnimator.SetActive(true);
        ChargeAnimator.SetFloat("ChargeSpeed", isInstant ? 1 : 1 / seconds);
        ChargeAnimator.Play(ChargeState, isInstant ? 1 : 0);
    }
}
