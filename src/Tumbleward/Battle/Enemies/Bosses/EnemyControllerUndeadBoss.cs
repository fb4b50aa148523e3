/*
 * Alternates between walking and raising, on one timer that OnPhysicsStep advances while the boss
 * lives. IsRaising is stored in ControlMovement, which also stops Enemy from walking the boss.
 * Once the raise has lasted long enough, TryRaiseBrood draws one kind of minion and spawns it, and
 * walking resumes.
 */
using Tumbleward.Infrastructure.Chance;

namespace Tumbleward.Battle.Enemies.Bosses;

/// <summary>Stops now and then to raise minions from the ground before it.</summary>
public sealed class EnemyControllerUndeadBoss : EnemyController
{
    private float timer;

    public required ITemplate<Enemy> SmallSpawnFab { get; init; }
    public required ITemplate<Enemy> MidSpawnFab { get; init; }
    public required ITemplate<Enemy> BigSpawnFab { get; init; }

    public EnemyBossUndeadSettings? Settings { get; set; }

    private bool IsRaising
    {
        get => ControlMovement;
        // Either change restarts the timer, so each state is timed from its own beginning.
        set => (ControlMovement, timer) = (value, 0);
    }

    public override void AnimatorSetTrigger(string trigger)
    {
        // A push during the raise still asks for the Hit animation; it is dropped here, while
        // other triggers such as Die pass.
        if (!IsRaising || trigger != EnemyAnimation.Hit)
            base.AnimatorSetTrigger(trigger);
    }

    protected override void OnDisabled() => IsRaising = false;

    protected override void OnPhysicsStep()
    {
        // Its body lies on the field for a moment after its death, and raises nothing from there.
        if (Settings is null || !Enemy.IsAlive)
            return;

        timer += Time.Delta;
        if (IsRaising)
        {
            // Cleared in each step, because a push can still add velocity during the raise.
            Body.Velocity = Vector3.Zero;
            // If the draw yields nothing, the boss stays in the raise and draws again in the next
            // step.
            if (timer > Settings.RaiseStateDuration && TryRaiseBrood(Settings))
                IsRaising = false;
        }
        else if (timer >= Settings.MoveStateDuration)
        {
            AnimatorSetTrigger(EnemyAnimation.Raise);
            IsRaising = true;
        }
    }

    private bool TryRaiseBrood(EnemyBossUndeadSettings settings)
    {
        (UndeadSpawn Spawn, ITemplate<Enemy> Fab)[] broods =
        [
            (settings.SpawnSmall, SmallSpawnFab),
            (settings.SpawnMedium, MidSpawnFab),
            (settings.SpawnBig, BigSpawnFab),
        ];
        var chances = new WeightedChanceCollection<(UndeadSpawn Spawn, ITemplate<Enemy> Fab)>(
            broods,
            [.. broods.Select(brood => brood.Spawn.Chance)]
        );
        if (!chances.TryGetRandom(out var drawn))
            return false;

        for (int i = 0; i < drawn.Spawn.Amount; i++)
        {
            // Negative Z points down the field to the castle, so minions rise 0.5 to 2 units
            // ahead.
            var offset = new Vector3(SideOf(i) * Rng.Range(0.1f, 1.4f), 0, -Rng.Range(0.5f, 2f));
            SpawnAdditionalEnemy<EnemyControllerUndeadBossSpawn>(drawn.Fab, drawn.Spawn.BaseStats, Position + offset);
        }
        return true;
    }
}
