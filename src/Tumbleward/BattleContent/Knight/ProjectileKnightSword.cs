using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;

namespace Tumbleward.BattleContent.Knight;

/// <summary>A straight throw. With cards it executes the weak, and leaves a ghost blade and a bouncing sword where it strikes.</summary>
public sealed class ProjectileKnightSword : ProjectileController
{
    /// <summary>The share of its full health at or below which a monster is executed.</summary>
    public const float ExecuteThreshold = 0.3f;

    /// <summary>A mark with nothing in it, which every hit can share.</summary>
    private static readonly DamageEffectExecute Execute = new();

    private bool isExecuting;

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }
    public required ITemplate<Projectile> GhostBladeFab { get; init; }
    public required ITemplate<Projectile> BouncingSwordFab { get; init; }
    public int RemainingBounces { get; set; }

    public override void Tick(float deltaTime) { }

    public override void OnCollision(Health? health)
    {
        if (Projectile.HasUpgrade<CardKnightSwordGhostBlade>())
            FireGhostBlade();
        if (health is not null && Projectile.HasUpgrade<CardKnightSwordExecute>())
            isExecuting = health.Hp <= health.MaxHp * ExecuteThreshold;
        if (Projectile.HasUpgrade<CardKnightSwordBounce>())
            ProjectileKnightSwordBouncing.Hop(
                this,
                BouncingSwordFab,
                EnemiesWithin(ProjectileKnightSwordBouncing.Reach),
                RemainingBounces - 1
            );
        base.OnCollision(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData) =>
        (Velocity, RotateToMatchVelocity) = ((endPos - Position).Normalized() * MaxSpeed, true);

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        if (isExecuting)
            effects.Add(Execute);
        isExecuting = false;
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }

    private void FireGhostBlade()
    {
        var ghost = this.TakeOffshoot(GhostBladeFab);
        ghost.SceneObject.Get<ProjectileKnightSwordGhostBlade>().MaxSpeed = MaxSpeed;
        ghost.FireFromOtherProjectile(Position, Position + Velocity.Normalized(), Projectile);
    }
}
