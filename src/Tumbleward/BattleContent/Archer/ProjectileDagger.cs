/*
 * Flies in a straight line at constant speed, as Tick leaves the velocity from OnFire alone, and
 * on hitting something with health it may fork before the base class handles the hit.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Archer;

/// <summary>Flies straight, and with its card may split in two on a hit.</summary>
public sealed class ProjectileDagger : ProjectileController
{
    private const float SplitDegrees = 20;

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }

    public float ChanceOfSplit { get; set; }

    public override void Tick(float deltaTime) { }

    public override void OnCollision(Health? health)
    {
        if (health is not null && Rng.Value < ChanceOfSplit)
            Projectile.Fork(Velocity, SplitDegrees);
        base.OnCollision(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        // Clears what an earlier flight left, so a chance set before this call is lost.
        ChanceOfSplit = 0;
        Velocity = (endPos - Position).Normalized() * MaxSpeed;
    }
}
