using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Oozifer;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.BattleContent.Amphibion;

/// <summary>A frog. It fights as a slime does, and may go out with a bang that leaves a tadpole behind.</summary>
public sealed class ProjectileAmphibionUnit : ProjectileOoziferBasicSlime
{
    /// <summary>Its hero's stats add nothing to it.</summary>
    public required float ExplosionDamage { get; init; }
    public required float ExplosionPush { get; init; }
    public required float ExplosionRadius { get; init; }
    public required ITemplate<ParticleEmitter> ExplodeFx { get; init; }

    /// <summary>What its explosion may leave behind.</summary>
    public required ITemplate<Projectile>? ExplosionSpawn { get; init; }

    public float ExplosionChance { get; set; }
    public float SpawnChance { get; set; }

    protected override void PostWaitActions()
    {
        if (Rng.Value < ExplosionChance)
            BlowUp();
        DestroyProjectile();
    }

    private void BlowUp()
    {
        Projectile.Arena.VFXPoolManager.Play(ExplodeFx, Position);
        Explode(ExplosionDamage, ExplosionPush, ExplosionRadius, Projectile.GetLastHit());
        if (Projectile.IsSpent || ExplosionSpawn is null || Rng.Value >= SpawnChance)
            return;

        var leftover = this.Spawn<ProjectileAmphibionUnit>(ExplosionSpawn, Position);
        leftover.ExplosionChance = ExplosionChance;
        leftover.FireAfresh(Position, this);
    }
}
