using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Knight;

/// <summary>Flies on from where a sword struck, through as many monsters as its card allows.</summary>
public sealed class ProjectileKnightSwordGhostBlade : ProjectileController
{
    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; set; }

    /// <summary>The sword's own victim counts as one of them.</summary>
    public void AddEnemyHits(int hits) => MaxEnemyHits += hits;

    public override void Tick(float deltaTime) { }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (MaxEnemyHits, RotateToMatchVelocity) = (0, true);
        Velocity = (endPos - Position).Normalized() * MaxSpeed;
    }
}
