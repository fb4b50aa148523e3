using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Mage;

/// <summary>
/// A tongue of flame that sweeps sideways from a fireball's blast. The shot itself stands still, while its template's
/// clip moves the flame.
/// </summary>
public sealed class ProjectileMageFireballFragment : ProjectileController
{
    /// <summary>Seconds of game time that a fragment flies.</summary>
    public const float Lifetime = 1;
    private const int AnyNumber = 1000;

    private float nextLavaTime;

    /// <summary>The moving child that touches monsters.</summary>
    public required SceneObject Flame { get; init; }

    public required ITemplate<Lava> Lava { get; init; }

    /// <summary>The longest wait between two drops of lava, in seconds; the shortest is half of it.</summary>
    public float LavaDelay { get; init; } = 0.2f;

    public bool CanSpawnLava { get; set; }
    public float LavaTimeModifier { get; set; } = 1;

    public override void ForgetLastUse()
    {
        base.ForgetLastUse();
        (CanSpawnLava, LavaTimeModifier, nextLavaTime) = (false, 1, 0);
    }

    public override void Tick(float deltaTime)
    {
        if (Time.Now - FireTime > Lifetime)
            Release();
        else if (CanSpawnLava && Time.Now >= nextLavaTime)
            DropLava();
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData) =>
        MaxEnemyHits = AnyNumber;

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        inDirection = (position - Flame.Position).WithY(0).Normalized();
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }

    private void DropLava()
    {
        GroundHazard
            .Lay(Projectile.Arena.HazardPoolManager, Lava, Flame.Position.WithY(0), SceneObject.Parent)
            .Init(Projectile.Damage, Projectile.HeroId, LavaTimeModifier);
        nextLavaTime = Time.Now + Rng.Range(LavaDelay / 2, LavaDelay);
    }
}
