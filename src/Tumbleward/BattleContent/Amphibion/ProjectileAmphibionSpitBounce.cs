using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Amphibion;

/// <summary>Flies straight, and gives a disease to the monster that it hits.</summary>
public class ProjectileAmphibionSpitBounce : ProjectileController
{
    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>The share of its damage that the disease deals each second.</summary>
    public required float DiseaseDpsMultiplier { get; init; }

    /// <summary>That a moment of the disease is critical.</summary>
    public float CritChance { get; set; }
    public float CriticalBoost { get; set; }

    /// <summary>How many diseases a monster can have; the first always takes.</summary>
    public int MaxStack { get; set; }

    public override void Tick(float deltaTime) { }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        Velocity = (endPos - Position).Normalized() * Speed;
        (CritChance, MaxStack, CriticalBoost) = (0, 0, 0);
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        effects.Add(
            new DamageEffectDisease(DiseaseDpsMultiplier * Projectile.Damage, MaxStack, CritChance, CriticalBoost)
        );
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }
}
