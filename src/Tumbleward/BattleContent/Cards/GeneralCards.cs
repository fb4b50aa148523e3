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

    // Plain loops: queries over the numbers would be compiled on the game's thread when such a card is first offered.
    protected override object[] TextArguments
    {
        get
        {
            var (growing, most) = (0, int.MinValue);
            foreach (int change in Sides)
                (growing, most) = (change > 0 ? growing + 1 : growing, Math.Max(most, change));
            return [growing, most];
        }
    }

    public override void Apply(HeroInstance hero)
    {
        for (int side = 0; side < Math.Min(hero.Sides.Count, Sides.Count); side++)
            hero.Sides[side].Value = Math.Max(0, hero.Sides[side].Value + Sides[side]);
    }
}
