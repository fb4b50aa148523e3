using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Oozifer;

/// <summary>One of the swarm: it staggers up the field and bursts on the first monster that it touches.</summary>
public sealed class ProjectileOoziferUltimateSlime : SlimeController
{
    private const float Wobble = 0.75f;
    private const float DeathSeconds = 1;

    private bool isDying;

    public required float MaxWalkingSpeed { get; init; }

    /// <summary>What it deals, whatever its hero's stats.</summary>
    public float ScaledDamage { get; set; }

    public override void Tick(float deltaTime)
    {
        if (!isDying)
            Waddle(Vectors.Forward * (2 * MaxWalkingSpeed), Wobble);
    }

    public override void OnCollision(Health? health)
    {
        isDying = Projectile.IgnoreEnemyCollisions = true;
        SetTangible(false);
        Body.Velocity = Vector3.Zero;
        PlayDeath(DeathSeconds, DestroyProjectile);
        base.OnCollision(health);
    }

    // One more than it deals, so that it outlives its hit.
    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData) => MaxEnemyHits = 2;

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    ) => damage = ScaledDamage;
}
