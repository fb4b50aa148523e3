/*
 * Turns one shot into a ring of fragments, all within OnFire: each is fired from the same point on
 * the ground towards its own direction, and then the shot releases itself, which leaves Tick
 * nothing to do.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Oozifer;

/// <summary>Sends out a ring of fragments, and is gone at once.</summary>
public sealed class ProjectileOoziferCrazyExplosion : ProjectileController
{
    public required ITemplate<Projectile> ExplosionFragment { get; init; }
    /// <summary>
    /// Read once, in OnFire, so it must be set before firing.
    /// </summary>
    public int ExplosionFragments { get; set; }

    public override void Tick(float deltaTime) { }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        var centre = startPos.WithY(0);
        foreach (var direction in Brood.Ring(ExplosionFragments))
            ExplosionFragment
                .Instantiate(centre, Quaternion.Identity, SceneObject.Parent)
                .FireFromOtherProjectile(centre, centre + direction, Projectile);
        Release();
    }
}
