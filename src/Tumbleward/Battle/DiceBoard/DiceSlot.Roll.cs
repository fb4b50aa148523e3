/*
 * Plays one roll of the slot's die as nested routines. Roll hands RollCo to the slot's single work
 * routine, which spins the die, fires its face or spawns monsters, tries the hero's luck and ends
 * in ChargeCo, so that the cycle starts over. Two queues of forced faces outlive a single roll and
 * are emptied when the slot is cleared. The active face must be updated after the spin and before
 * the burst or spawn, which both depend on it.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Hud;

namespace Tumbleward.Battle.DiceBoard;

// One roll: the spin, the burst and the lucky extras.
public sealed partial class DiceSlot
{
    /// <summary>
    /// Being negative, it fails the range check in ChooseLanding: the entry uses up one roll and
    /// leaves its landing to chance.
    /// </summary>
    private const int RandomSide = -1;

    // Bursts speed up with their size, so that a big one does not take for ever.
    private const int SmallBurst = 3;
    private const int HugeBurst = 40;
    private const float SmallBurstInterval = 0.12f;
    private const float HugeBurstInterval = 0.02f;

    private const int MaxDuelSquad = 4;

    private static readonly Wait Landing = Wait.Seconds(0.05f);
    private static readonly Wait Recovery = Wait.Seconds(0.4f);
    private static readonly Wait BeforeSecondRoll = Wait.Seconds(0.1f);
    private static readonly Wait AfterSpawn = Wait.Seconds(0.5f);

    /// <summary>Faces that die upgrades have forced on the coming rolls.</summary>
    private readonly Queue<int> orderedSides = [];

    /// <summary>Faces that a duel's plan has forced on them; these win.</summary>
    private readonly Queue<int> sideOrder = [];

    /// <summary>
    /// Callers check for the charged state themselves; a call during a roll would stop that roll,
    /// because WorkOn replaces the running routine.
    /// </summary>
    public void Roll()
    {
        if (!IsRollAllowed || Dice is not { } die)
            return;
        CurrentState = State.Rolling;
        WorkOn(RollCo(die));
    }

    /// <summary>Makes a face come up once the tuned number of ordinary rolls has passed.</summary>
    public void OrderSide(int side)
    {
        // With a delay of 2, an empty queue becomes -1, -1, side, so the face comes up on the
        // third roll. Entries already waiting push it back further.
        for (var i = 0; i < Variables.Gameplay.SideRollDelay; i++)
            orderedSides.Enqueue(RandomSide);
        orderedSides.Enqueue(side);
    }

    /// <summary>Forces these faces on the coming rolls, after those already forced this way.</summary>
    public void SetSideOrder(IEnumerable<int> sides)
    {
        foreach (var side in sides)
            sideOrder.Enqueue(side);
    }

    /// <summary>
    /// The first test keeps a chance of 0 from winning on a draw of exactly 0.
    /// </summary>
    private static bool IsLucky(float chance) => chance > 0 && Rng.Value <= chance;

    private static float IntervalOf(int burstSize, Projectile kind)
    {
        // A burst of 3 waits 0.12 seconds between shots, one of 10 about 0.10 and one of 40 only
        // 0.02.
        var interval = Calc.Lerp(
            SmallBurstInterval,
            HugeBurstInterval,
            Calc.InverseLerp(SmallBurst, HugeBurst, burstSize)
        );
        return interval < kind.MinFireInterval ? interval + kind.MinFireInterval : interval;
    }

    /// <summary>Turns the die once around a diagonal, in one second, while it settles on a face.</summary>
    private static IEnumerator<Wait> Spin(SceneObject die, Quaternion end)
    {
        var start = die.LocalRotation;
        var axis = new Vector3(EngineRandomHelper.Sign(), 0, EngineRandomHelper.Sign()).Normalized();
        var elapsed = 0f;
        while (elapsed < 1)
        {
            elapsed = Calc.Clamp01(elapsed + Time.Delta);
            var progress = Variables.Dice.RollRotation.Evaluate(elapsed);
            // The extra turn is 0 degrees at progress 0 and a full circle at 1, so it alters
            // neither the start nor the landing.
            die.LocalRotation = Quaternion.Slerp(start, end, progress) * Rotations.AngleAxis(progress * 360, axis);
            yield return Wait.Frame;
        }
        // Removes whatever the curve or rounding left over, so that the die rests exactly on its
        // face.
        die.LocalRotation = end;
    }

    private IEnumerator<Wait> RollCo(Dice die)
    {
        yield return Wait.For(RollRoutine(die));
        // The monsters' die is set up from a family and has no hero whose chances could be read.
        if (!IsEnemySlot)
            yield return Wait.For(TryLuck(die));
        yield return Recovery;
        yield return Wait.For(ChargeCo(die));
    }

    /// <summary>
    /// The two chances are drawn separately, so both can win in one roll. The repeated attack comes
    /// first, while the die still shows the face that it repeats. The second roll goes through
    /// RollRoutine and not RollCo, so it cannot win further extras here.
    /// </summary>
    private IEnumerator<Wait> TryLuck(Dice die)
    {
        if (IsLucky(die.HeroInstance.RepeatAttackChance))
        {
            Celebrate(die, "Battle_DoubleAttack");
            Animator.SetTrigger("DoubleAttack");
            yield return Recovery;
            yield return Wait.For(FireRoutine(die, die.ShotCount));
        }
        if (IsLucky(die.HeroInstance.DoubleRollChance))
        {
            Celebrate(die, "Battle_DoubleRoll");
            yield return BeforeSecondRoll;
            yield return Wait.For(RollRoutine(die));
        }
    }

    private IEnumerator<Wait> RollRoutine(Dice die)
    {
        SoundManager.Instance.PlaySFX(SFXType.DiceRoll, pan: SoundManager.PanOf(die.Position));
        Animator.SetTrigger("Roll");
        yield return Wait.For(Spin(die.SceneObject, ChooseLanding(die)));

        die.UpdateActiveSide();
        CurrentState = State.Shooting;
        yield return Landing;
        yield return Wait.For(IsEnemySlot ? SpawnRoutine(die) : FireRoutine(die, DecideBurstSize(die)));
    }

    private Quaternion ChooseLanding(Dice die)
    {
        var landing = die.GetLegalRotation();
        // Both queues advance by one on each roll, and the later one overwrites the earlier: with
        // 2 in orderedSides and 4 in sideOrder the die lands on 4, and both entries are used up.
        foreach (var forced in (ReadOnlySpan<Queue<int>>)[orderedSides, sideOrder])
        {
            if (forced.TryDequeue(out var side) && side >= 0 && side < die.Sides.Count)
                landing = die.GetRotation(side);
        }
        return landing;
    }

    private int DecideBurstSize(Dice die)
    {
        var chances = die.HeroInstance.PerProjectileDoubleProjectilesChance;
        // A projectile type without an entry counts as chance 0, which never wins.
        if (!IsLucky(chances.GetValueOrDefault(die.CurrentActiveSideProjectileType)))
            return die.ShotCount;
        Celebrate(die, "Battle_DoubleProjectiles");
        return die.ShotCount * 2;
    }

    /// <summary>
    /// Waits only between shots: 3 shots at 0.12 seconds take 0.24 seconds in all.
    /// </summary>
    private IEnumerator<Wait> FireRoutine(Dice die, int burstSize)
    {
        var interval = IntervalOf(burstSize, die.ActiveProjectile.Prototype);
        for (var shot = 0; shot < burstSize; shot++)
        {
            if (shot > 0)
                yield return Wait.Seconds(interval);
            Animator.SetTrigger("Fire");
            die.Fire(shot, burstSize, interval);
            CentralBus.Raise(new AttackFired());
        }
    }

    private IEnumerator<Wait> SpawnRoutine(Dice die)
    {
        Animator.SetTrigger("Fire");
        // The face index doubles as the monster size, just as DieStyler picks the faces' pictures,
        // so the order of EnemySize has to match the order of the faces.
        var size = (EnemySize)die.GetActiveSideIndex();
        var count = size is EnemySize.MiniBoss or EnemySize.Boss ? die.ShotCount : Rng.Range(1, MaxDuelSquad + 1);
        Arena.SpawnEnemyFromWave(size, count);
        yield return AfterSpawn;
    }

    private void Celebrate(Dice die, string messageKey)
    {
        die.Styler.PlayDoubleEffect();
        // Under any other panel the message is dropped, while the particles still play.
        UiManager.Instance.GetCurrentPanelAs<IngamePanel>()?.DisplayMessage(Index, Texts.Get(messageKey));
    }
}
