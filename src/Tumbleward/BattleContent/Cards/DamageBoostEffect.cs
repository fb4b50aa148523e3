using Tumbleward.Battle.Combat;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Cards;

/// <summary>A card's effect that makes each direct hit of its hero's shots deal more.</summary>
public abstract class DamageBoostEffect : CardEffect
{
    /// <summary>A factor on the damage of each direct hit.</summary>
    public required float DamageMultiplier { get; init; }

    public sealed override void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    ) => damage *= DamageMultiplier;
}
