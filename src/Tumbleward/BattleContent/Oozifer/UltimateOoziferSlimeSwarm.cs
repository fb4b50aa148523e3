/*
 * Releases a fixed number of slimes over several frames, each from a random point between the two
 * limits and sent straight up the field. Once all are out, the next frame destroys the spawner.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Oozifer;

/// <summary>Slimes pour out of the castle, across the whole lane.</summary>
public sealed class UltimateOoziferSlimeSwarm : SwarmUltimate
{
    private static readonly Vector3 LeftLimit = new(-3, 0, -6);
    private static readonly Vector3 RightLimit = new(3, 0, -6);

    private int spawnedSlimeCount;

    public required ITemplate<Projectile> UltimateSlimeFab { get; init; }
    public int TotalSlimeCount { get; init; } = 45;

    /// <summary>Rounded up to a whole slime in each frame.</summary>
    public int SpawnsPerSecond { get; init; } = 10;

    protected override double DamageMultiplier => DVR.CsDamageMultiplierOozifer.Value;

    protected override void OnFrame()
    {
        if (spawnedSlimeCount >= TotalSlimeCount)
        {
            SceneObject.Destroy();
            return;
        }

        // At 60 frames a second, 10 a second gives 0.17, rounded up to 1, so 45 slimes take 45
        // frames. The minimum keeps a long frame from overshooting the total.
        int goal = Math.Min(TotalSlimeCount, spawnedSlimeCount + Calc.CeilToInt(Time.Delta * SpawnsPerSecond));
        for (; spawnedSlimeCount < goal; spawnedSlimeCount++)
        {
            var slime = this.Spawn<ProjectileOoziferUltimateSlime>(
                UltimateSlimeFab,
                Vector3.Lerp(LeftLimit, RightLimit, Rng.Value)
            );
            // The slime deals this figure in place of its own damage, so it is set before the
            // slime is let loose.
            slime.ScaledDamage = Damage;
            Unleash(slime.Projectile, Vectors.Forward);
        }
    }
}
