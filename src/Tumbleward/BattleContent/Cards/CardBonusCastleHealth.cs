using Tumbleward.Battle.DiceBoard;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.BattleContent.Cards;

/// <summary>Heals the castle once.</summary>
public sealed class CardBonusCastleHealth : CardConfigStandard<CardEffectBonusCastleHealth>;

public sealed class CardEffectBonusCastleHealth : CardEffect
{
    /// <summary>Health points restored to the castle at once.</summary>
    public required float HealAmount { get; init; }

    protected override object[] TextArguments => [HealAmount];

    public override void Apply(DiceArea diceArea, HeroInstance hero) => diceArea.Heal(HealAmount, recurring: false);
}
