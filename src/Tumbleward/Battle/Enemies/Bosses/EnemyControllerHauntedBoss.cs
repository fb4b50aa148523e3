using Tumbleward.Battle.Combat;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Enemies.Bosses;

/// <summary>Sheds its limbs as its health falls. They fight on, and each loss throws it back up the field.</summary>
public sealed class EnemyControllerHauntedBoss : EnemyController
{
    private const float ShareOfHealthLostWithLimb = 0.04f;
    private const float Recoil = 4.4f;

    /// <summary>How far from the middle a limb must sit to be flung to its own side.</summary>
    private const float SideMargin = 0.1f;

    private int nextState;

    /// <summary>In falling order of health.</summary>
    public required IReadOnlyList<ZombieState> States { get; init; }

    public EnemyBossHauntedSettings? Settings { get; set; }

    public override void DamageTaken(DamageInfo info)
    {
        if (!Enemy.IsAlive || nextState >= States.Count || Enemy.Health.NormalizedHealth > States[nextState].Percent)
            return;

        int index = nextState++;
        Enemy.SetSprite(States[index].Sprite);
        if (Settings is { LimbBaseStats: [_, ..] limbs })
            Shed(States[index], limbs[Math.Min(index, limbs.Count - 1)]);
    }

    protected override void OnDisabled() => nextState = 0;

    private static Vector3 GetLimbEnterVelocity(Vector3 limbDelta)
    {
        var direction =
            MathF.Abs(limbDelta.X) > SideMargin
                ? Vectors.RotateTowards(Vectors.Right * MathF.Sign(limbDelta.X), Vectors.Up, Rng.Range(60f, 77f))
                : Vectors.RotateTowards(
                    Vectors.Up,
                    Rng.Value > 0.5f ? Vectors.Left : Vectors.Right,
                    Rng.Range(12f, 18f)
                );
        return direction * Rng.Range(3.6f, 4.3f);
    }

    private void Shed(ZombieState state, EnemyBaseStatsSettings stats)
    {
        var socket = state.LimbSpawn.Position;
        SpawnAdditionalEnemy<EnemyControllerHauntedBossLimb>(state.SpawnFab, stats, socket)
            .Enter(GetLimbEnterVelocity(socket - Position));

        // This hit comes back through DamageTaken, so one heavy blow can pass several states.
        Enemy.Health.TakeDamage(
            "",
            ShareOfHealthLostWithLimb * Enemy.Health.MaxHp,
            Position,
            Vectors.Forward,
            new DamageEffectPush(Recoil)
        );
    }

    /// <summary>What the boss looks like from a share of its health down, and the limb that it loses there.</summary>
    public sealed record ZombieState(float Percent, Sprite Sprite, SceneObject LimbSpawn, ITemplate<Enemy> SpawnFab);
}
