using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Electra;

/// <summary>A spark that zigzags over the ground for a moment. One that is drawn to a monster keeps its course.</summary>
public sealed class ProjectileElectraLightningBoltSparks : ProjectileController
{
    /// <summary>Seconds that it has left.</summary>
    public required float LifeTime { get; set; }

    /// <summary>Units a second, give or take <see cref="SpeedVariance"/>.</summary>
    public float Speed { get; init; } = 4;
    public float SpeedVariance { get; init; } = 0.5f;
    public float ChangeDirectionProbability { get; init; } = 0.35f;

    public override void Tick(float deltaTime)
    {
        LifeTime -= deltaTime;
        if (LifeTime <= 0)
            DestroyProjectile();
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (MaxEnemyHits, RotateToMatchVelocity) = (1, true);
        Velocity = (endPos - startPos).Normalized() * (Speed + Rng.Range(-SpeedVariance, SpeedVariance));
        StartRoutine(SporadicallyChangeDirection(interval: Rng.Range(0, 0.3f) + (LifeTime / 10)));
    }

    private IEnumerator<Wait> SporadicallyChangeDirection(float interval)
    {
        while (LifeTime >= interval)
        {
            yield return Wait.Seconds(interval);
            if (Rng.Value > ChangeDirectionProbability || LivingTarget is not null)
                continue;

            int degrees = Rng.Range(45, 75) * EngineRandomHelper.SignAsInt();
            Velocity = Rotations.Euler(0, degrees, 0).Rotate(Velocity);
        }
    }
}
