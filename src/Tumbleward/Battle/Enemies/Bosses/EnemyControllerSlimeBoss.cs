/*
 * Runs both the slime boss and its pieces, told apart by SplitIndex. Enemy calls OnKill during a
 * death, and Split then spawns the next generation and throws each piece with Enter. While
 * ControlMovement is set, Enemy does not walk the piece; OnPhysicsStep watches its flight and
 * hands it back on landing. Each piece needs its SplitIndex and Settings, because its own death
 * reads them.
 */
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Battle.Enemies.Bosses;

/// <summary>The slime boss, or a piece of it. Each bursts into the next, smaller generation when it dies.</summary>
public sealed class EnemyControllerSlimeBoss : EnemyController
{
    private const float LandingHeight = 0.01f;

    /// <summary>Plays when a piece lands.</summary>
    public required ParticleEmitter DustFx { get; init; }

    public required ITemplate<ParticleEmitter> SlimeBossDeathFx { get; init; }

    /// <summary>The next generation; none for the last.</summary>
    public ITemplate<Enemy>? SlimeFab { get; init; }

    /// <summary>Paid when the last piece dies.</summary>
    public DropData AwardedPrize { get; init; }

    public EnemyBossSlimeSettings? Settings { get; set; }

    /// <summary>The generation of a piece, from 0; -1 for the boss itself.</summary>
    public int SplitIndex { get; private set; } = -1;

    private bool IsDescendant => SplitIndex >= 0;

    public override void OnKill()
    {
        Log.Info($"[Bosses] EnemyControllerSlimeBoss OnKill() SplitIndex: {SplitIndex}");
        Enemy.Arena.VFXPoolManager.Play(SlimeBossDeathFx, Position);
        int next = SplitIndex + 1;
        // Both lists are read at the same index, so the shorter one ends the chain: with 3 amounts
        // and 2 stats, generations 0 and 1 appear, and the death of a 1 spawns nothing.
        if (
            SlimeFab is not null
            && Settings is not null
            && next < Math.Min(Settings.SplitAmounts.Count, Settings.SplitBaseStats.Count)
        )
            Split(SlimeFab, Settings, next);
        // Raised after Split, so new pieces are announced before their parent is reported dead.
        if (IsDescendant)
            CentralBus.Raise(new SlimeBossDescendantKilled(SplitIndex, Position));
    }

    protected override void OnPhysicsStep()
    {
        if (!ControlMovement)
            return;

        KeepInLane();
        // A piece can start at ground level, where height alone would land it at once; it must be
        // falling too.
        if (Body.Velocity.Y >= 0 || Position.Y > LandingHeight)
            return;

        ControlMovement = false;
        Position = Position.WithY(0);
        Collider.Enabled = true;
        Body.Velocity = Vector3.Zero;
        DustFx.Restart();
    }

    private void Split(ITemplate<Enemy> fab, EnemyBossSlimeSettings settings, int generation)
    {
        if (!IsDescendant)
            CentralBus.Raise(new SlimeBossKilled(AwardedPrize));
        for (int i = 0; i < settings.SplitAmounts[generation]; i++)
        {
            float sideways = SideOf(i) * Rng.Range(0.6f, 0.8f);
            var piece = SpawnAdditionalEnemy<EnemyControllerSlimeBoss>(
                fab,
                settings.SplitBaseStats[generation],
                Position
            );
            piece.SplitIndex = generation;
            piece.Settings = settings;
            piece.Enter(new Vector3(sideways, Rng.Range(5f, 7f), Rng.Range(1.6f, 2.2f)));
            CentralBus.Raise(new SlimeBossDescendantSpawned(generation));
        }
        StartRoutine(DestroySelf());
    }

    private void Enter(Vector3 velocity)
    {
        Collider.Enabled = false;
        ControlMovement = true;
        Body.Velocity = velocity;
    }

    private IEnumerator<Wait> DestroySelf()
    {
        // Enemy still makes a corpse of this object and raises EnemyKilled after OnKill returns,
        // so destruction waits a frame.
        yield return Wait.Frame;
        SceneObject.Destroy();
    }
}
