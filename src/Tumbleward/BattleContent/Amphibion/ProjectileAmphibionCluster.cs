using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Oozifer;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Amphibion;

/// <summary>A clutch of frogspawn that bursts in mid-flight into a ring of frogs.</summary>
public sealed class ProjectileAmphibionCluster : ProjectileController
{
    private const float MostOffAim = 0.5f;
    private const float LongThrow = 3;
    private const float ShortThrow = 1;

    private Vector3 startPosition;
    private Vector3 endPosition;
    private Vector3 explosionPosition;

    /// <summary>Seconds.</summary>
    public required float FlyTime { get; init; }
    public required float FlyHeight { get; init; }

    /// <summary>How far short of a long throw, or beyond a short one, its frogs are sent.</summary>
    public required float ZOffset { get; init; }

    /// <summary>The share of the way to its aim at which it bursts.</summary>
    public required float ExplosionLerp { get; init; }

    /// <summary>The share of its height, along a flight of 0 to 1.</summary>
    public required Curve Arc { get; init; }
    public required ITemplate<ParticleEmitter> ExplodeFx { get; init; }
    public required float UnitAmount { get; init; }
    public required ITemplate<Projectile> SpawnFab { get; init; }
    public required ITemplate<Projectile> EvolvedSpawnFab { get; init; }

    public float EvolvedSpawnChance { get; set; }
    public float UnitExplosionChance { get; set; }

    /// <summary>That an evolved frog which explodes leaves another behind.</summary>
    public float UnitExplosionSpawnChance { get; set; }

    public override void Tick(float deltaTime)
    {
        float progress = (Time.Now - FireTime) / FlyTime;
        if (progress <= 1)
        {
            Position = Vector3
                .Lerp(startPosition, explosionPosition, progress)
                .WithY(Arc.Evaluate(progress) * FlyHeight);
            return;
        }

        SpawnUnits();
        Projectile.Arena.VFXPoolManager.Play(ExplodeFx, Position);
        DestroyProjectile();
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        Projectile.IgnoreEnemyCollisions = true;
        (EvolvedSpawnChance, UnitExplosionChance, UnitExplosionSpawnChance) = (0, 0, 0);
        startPosition = startPos;
        endPosition = endPos + new Vector3(Rng.Range(-MostOffAim, MostOffAim), 0, Rng.Range(-MostOffAim, MostOffAim));
        explosionPosition = Vector3.Lerp(startPosition, endPosition, ExplosionLerp);
        endPosition.Z += Vector3.Distance(startPosition, endPosition) switch
        {
            > LongThrow => -ZOffset,
            < ShortThrow => ZOffset,
            _ => 0,
        };
    }

    private void SpawnUnits()
    {
        foreach (var direction in Brood.Ring(UnitAmount))
        {
            bool evolved = Rng.Value < EvolvedSpawnChance;
            var frog = this.Spawn<ProjectileAmphibionUnit>(
                evolved ? EvolvedSpawnFab : SpawnFab,
                Position + Vectors.Forward
            );
            frog.ExplosionChance = UnitExplosionChance;
            frog.SpawnChance = evolved ? UnitExplosionSpawnChance : 0;
            frog.FireAfresh(endPosition + direction, this);
        }
    }
}
