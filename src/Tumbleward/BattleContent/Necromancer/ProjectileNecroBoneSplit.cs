/*
 * Moves a shot level and at constant speed: OnFire sets the velocity once, Tick leaves it alone,
 * and ModifyDamage scales what it deals.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Necromancer;

/// <summary>A side bone, which flies straight across the lane.</summary>
public sealed class ProjectileNecroBoneSplit : ProjectileController
{
    private const float Speed = 7;

    /// <summary>
    /// OnFire sets this back to 1, so a different factor must be given after firing.
    /// </summary>
    public float DamageMultiplier { get; set; } = 1;

    public override void Tick(float deltaTime) { }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (DamageMultiplier, RotateToMatchVelocity, AutoKillOutOfBounds, MaxEnemyHits) = (1, true, true, 1);
        Velocity = (endPos - startPos).WithY(0).Normalized() * Speed;
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        // Scaled before the base call, which therefore works on the multiplied damage.
        damage *= DamageMultiplier;
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }
}
