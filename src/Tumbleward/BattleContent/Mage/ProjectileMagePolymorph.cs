using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Mage;

/// <summary>Flies straight, and turns its victim into a chicken. A volley spreads over those who are none yet.</summary>
public sealed class ProjectileMagePolymorph : ProjectileController
{
    /// <summary>What <see cref="FilterAndSortTargets"/> answers, kept for the next question.</summary>
    private readonly List<Enemy> untouched = [];
    private readonly HashSet<Enemy> aimedAt = [];

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Seconds.</summary>
    public required float PolyDuration { get; init; }

    /// <summary>Dealt when the chicken turns back, with the hero's skill on top.</summary>
    public float ExplodeBaseDamage { get; set; }

    public override void Tick(float deltaTime) { }

    public override IReadOnlyList<Enemy> FilterAndSortTargets(
        IReadOnlyList<Enemy> possibleTargets,
        IReadOnlyList<Enemy> previousTargets
    )
    {
        untouched.Clear();
        aimedAt.Clear();
        for (int i = 0; i < previousTargets.Count; i++)
            aimedAt.Add(previousTargets[i]);
        for (int i = 0; i < possibleTargets.Count; i++)
        {
            if (!possibleTargets[i].IsPolymorphed && aimedAt.Add(possibleTargets[i]))
                untouched.Add(possibleTargets[i]);
        }
        return untouched.Count > 0 ? untouched : possibleTargets;
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        ExplodeBaseDamage = 0;
        Velocity = (endPos - Position).Normalized() * Speed;
    }

    /// <summary>No card changes the hit of this kind.</summary>
    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    ) => effects.Add(new DamageEffectPolymorph(PolyDuration, Projectile.CalculateDamage(ExplodeBaseDamage)));
}
