/*
 * Fixes a level direction when fired and speeds up along it until `MaxSpeed`, without seeking. Its
 * damage comes from `ScaledDamage`, which must be set before it hits.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Tinker;

/// <summary>One of the horde: it runs straight ahead into the first monster.</summary>
public sealed class ProjectileTinkerUltimateMouse : ProjectileController
{
    private Vector3 runDirection;

    /// <summary>Units a second, each second.</summary>
    public required float Acceleration { get; init; }
    public float MaxSpeed { get; init; } = 7;

    /// <summary>What it deals, whatever its hero's stats.</summary>
    public float ScaledDamage { get; set; }

    public override void Tick(float deltaTime) =>
        Velocity = (Velocity + (runDirection * Acceleration * deltaTime)).ClampLength(MaxSpeed);

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        runDirection = (endPos - Position).WithY(0).Normalized();
        // Starts at a tenth of its size and, after 0.04 s, grows to full size in 0.2 s.
        SceneObject.LocalScale = new Vector3(0.1f);
        SceneObject.ScaleTo(1, 0.2f).Delayed(0.04f).Eased(Ease.InQuint);
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        // Replaces the incoming damage before the base call, so that whatever the base changes
        // applies to this value.
        damage = ScaledDamage;
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }
}
