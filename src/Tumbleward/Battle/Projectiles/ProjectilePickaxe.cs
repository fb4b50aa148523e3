using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;

namespace Tumbleward.Battle.Projectiles;

/// <summary>Flies straight, and sets how much experience the monster that it hits will pay.</summary>
public sealed class ProjectilePickaxe : ProjectileController
{
    private float xpMultiplier = 1;

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }

    public void SetXpMultiplier(float multiplier) => xpMultiplier = multiplier;

    public override void Tick(float deltaTime) { }

    public override void OnCollision(Health? health)
    {
        health?.SceneObject.Find<Enemy>()?.SetXpMultiplier(xpMultiplier);
        base.OnCollision(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData) =>
        Velocity = (endPos - Position).Normalized() * MaxSpeed;
}
