using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.BattleContent.Cards;

/// <summary>The die charges sooner.</summary>
public sealed class CardGeneralCooldown : CardConfigStandard<CardEffectGeneralCooldown>;

public sealed class CardEffectGeneralCooldown : CardEffect
{
    /// <summary>A fraction of 1.</summary>
    public required float PercentDecrease { get; init; }

    protected override object[] TextArguments => [Percent(PercentDecrease)];

    public override void Apply(HeroInstance hero) => hero.Cooldown *= 1 - PercentDecrease;
}

/// <summary>Every face fires more shots.</summary>
public sealed class CardGeneralGrowAll : CardConfigStandard<CardEffectGrowAll>;

public sealed class CardEffectGrowAll : CardEffect
{
    public required int Add { get; init; }

    protected override object[] TextArguments => [Add];

    public override void Apply(HeroInstance hero)
    {
        foreach (var side in hero.Sides)
            side.Value += Add;
    }
}

/// <summary>Each face gains or loses its own number of shots.</summary>
public sealed class CardGeneralGrowSides : CardConfigStandard<CardEffectGrowSides>;

public sealed class CardEffectGrowSides : CardEffect
{
    /// <summary>The change of each face, from the first.</summary>
    public required IReadOnlyList<int> Sides { get; init; }

    protected override object[] TextArguments => [Sides.Count(change => change > 0), Sides.Max()];

    public override void Apply(HeroInstance hero)
    {
        foreach (var (side, change) in hero.Sides.Zip(Sides))
            side.Value = Math.Max(0, side.Value + change);
    }
}
