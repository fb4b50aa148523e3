using Tumbleward.Battle.DiceBoard;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.BattleContent.Cards;

/// <summary>A penalty: the castle is hit once.</summary>
public sealed class CardMalusCastleDamage : CardConfigStandard<CardEffectMalusCastleDamage>;

public sealed class CardEffectMalusCastleDamage : CardEffect
{
    public required float Damage { get; init; }

    protected override object[] TextArguments => [Damage];

    public override void Apply(DiceArea diceArea, HeroInstance hero) => diceArea.TakeDamage(Damage, recurring: false);
}

/// <summary>A penalty: the castle regenerates less, or crumbles.</summary>
public sealed class CardMalusCastleRecurringDamage : CardConfigStandard<CardEffectMalusCastleRecurringDamage>;

public sealed class CardEffectMalusCastleRecurringDamage : CardEffect
{
    /// <summary>Each second.</summary>
    public required float Damage { get; init; }

    protected override object[] TextArguments => [Damage];

    public override void Apply(DiceArea diceArea, HeroInstance hero) => diceArea.TakeDamage(Damage, recurring: true);
}

/// <summary>A penalty: the die charges longer.</summary>
public sealed class CardMalusCooldown : CardConfigStandard<CardEffectMalusCooldown>
{
    public override bool HarmsDie => true;
}

public sealed class CardEffectMalusCooldown : CardEffect
{
    /// <summary>The fraction of 1 by which the charge grows longer.</summary>
    public required float PercentDecrease { get; init; }

    protected override object[] TextArguments => [Percent(PercentDecrease)];

    public override void Apply(HeroInstance hero) => hero.Cooldown *= 1 + PercentDecrease;
}
