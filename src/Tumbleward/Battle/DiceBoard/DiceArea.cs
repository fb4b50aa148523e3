using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.DiceBoard;

/// <summary>The castle board: the row of die slots and the castle's hit points.</summary>
public sealed partial class DiceArea : Component
{
    private const float RetreatDistance = 4;

    /// <summary>New dice fill the middle slot, then the right one, then the left one.</summary>
    private static readonly int[] SlotPriority = [1, 2, 0];

    private List<DiceSlot> slots = [];

    public event Action<float>? BonusSpeedModifierChanged;

    /// <summary>A hero's die has finished arriving.</summary>
    public event Action<HeroInstance>? DieAdded;

    public required GameStateValue GameStateValue { get; init; }

    /// <summary>Darkens the field while cards are chosen, so that the dice stand out.</summary>
    public required SceneObject Shade { get; init; }

    /// <summary>From left to right.</summary>
    public IReadOnlyList<DiceSlot> Slots => slots;

    /// <summary>Where the board stands during a battle.</summary>
    public Vector3 PositionIn { get; private set; }

    /// <summary>Where it waits before and after one.</summary>
    public Vector3 PositionOut => PositionIn + Vectors.Back * RetreatDistance;

    /// <summary>The factor that cards have put on the walking speed of all monsters.</summary>
    public float BonusSpeedModifier { get; private set; } = 1;

    public bool IsFiringUltimate => slots.Exists(slot => slot.IsFiringUltimate);

    /// <summary>Readies the board for a new level, with rolling forbidden.</summary>
    public void Reset()
    {
        ResetCastle();
        SetShadeActive(false);
        SetRollAllowed(false);
        BonusSpeedModifier = 1;
    }

    public void SetRollAllowed(bool allowed)
    {
        foreach (var slot in slots)
            slot.IsRollAllowed = allowed;
    }

    public void SetShadeActive(bool active) => Shade.SetActive(active);

    /// <summary>Replaces the dice from left to right; an empty entry empties its slot.</summary>
    public void CreateDice(IEnumerable<ITemplate<Dice>?> diceFabs)
    {
        foreach (var (slot, fab) in slots.Zip(diceFabs))
            slot.CreateDice(fab, intro: false);
    }

    public bool AreAllDiceOnGround() => slots.TrueForAll(slot => slot.IsDiceOnGround);

    public bool AreAllDiceSet() => slots.TrueForAll(slot => !slot.IsEmpty);

    /// <summary>The dice from left to right.</summary>
    public Dice[] GetAllDice() => [.. slots.Select(slot => slot.Dice).OfType<Dice>()];

    public bool TryGetSlot(HeroConfig hero, [NotNullWhen(true)] out DiceSlot? slot)
    {
        slot = slots.Find(candidate => candidate.Dice?.Styler.HeroConfig == hero);
        return slot is not null;
    }

    /// <summary>Adds to the factor on all monsters' walking speed, and tells the field.</summary>
    public void AddEnemySpeedModifier(float modifier)
    {
        BonusSpeedModifier += modifier;
        BonusSpeedModifierChanged?.Invoke(BonusSpeedModifier);
    }

    /// <summary>Gives instant charges to one die that has none left, if there is such a die.</summary>
    public void SetNoCooldownToRandomDice(int numberOfRolls)
    {
        var occupied = slots.FindAll(slot => !slot.IsEmpty);
        occupied.Shuffle();
        occupied.Find(slot => !slot.HasNoCooldown)?.SetNoCooldown(numberOfRolls);
    }

    protected override void OnCreated()
    {
        slots = [.. SceneObject.FindAllInChildren<DiceSlot>().OrderBy(slot => slot.Position.X)];
        PositionIn = Position;
        ListenToHealth();
    }

    protected override void OnFrame() => Regenerate();

    private DiceSlot? FindFreeSlot() => SlotPriority.Select(index => slots[index]).FirstOrDefault(slot => slot.IsEmpty);
}
