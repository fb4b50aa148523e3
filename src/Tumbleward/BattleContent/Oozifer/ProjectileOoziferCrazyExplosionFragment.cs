/*
 * Slides a fragment along its heading while Tick eases its speed from MaxSpeed down to MinSpeed
 * over LifeTime. When that time is up it may leave goo, and is destroyed.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Hazards;

namespace Tumbleward.BattleContent.Oozifer;

/// <summary>Skids over the ground until it hits a monster or comes to rest, where it may leave goo.</summary>
public sealed class ProjectileOoziferCrazyExplosionFragment : ProjectileController
{
    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }
    public required ITemplate<LakeOfGoo> LakeOfGooFab { get; init; }
    public float MinSpeed { get; init; } = 0.25f;
    public float LifeTime { get; init; } = 1;

    public bool CanSpawnLakeOfGoo { get; set; }
    public float LakeOfGooTimeMultiplier { get; set; } = 1;

    public override void Tick(float deltaTime)
    {
        float progress = Calc.Clamp01((Time.Now - FireTime) / LifeTime);
        // The heading is taken from the current velocity, so OnFire must have given it one, and a
        // change of course on the way is kept.
        Velocity = Velocity.Normalized() * Calc.Lerp(MaxSpeed, MinSpeed, Ease.OutSine.Apply(progress));
        if (progress < 1)
            return;

        // Goo depends on reaching the end of LifeTime; this code leaves none for a fragment that
        // ends sooner.
        if (CanSpawnLakeOfGoo)
            LakeOfGooFab
                .Instantiate(Position, Quaternion.Identity, SceneObject.Parent)
                .Init(Projectile.Damage * SlimeController.GooDamageShare, Projectile.HeroId, LakeOfGooTimeMultiplier);
        DestroyProjectile();
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData) =>
        Velocity = (endPos - Position).Normalized() * MaxSpeed;
}
