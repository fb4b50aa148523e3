using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Knight;

/// <summary>Half a shield, which flies straight across the lane through all in its way.</summary>
public sealed class ProjectileKnightShieldSplit : ProjectileController
{
    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    public override void Tick(float deltaTime) { }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (RotateToMatchVelocity, MaxEnemyHits) = (false, 50);
        Velocity = (endPos - startPos).Normalized() * Speed;
    }
}
