using Tumbleward.Battle.DiceBoard;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.BattleContent.Cards;

/// <summary>One die on the board charges at once, for some rolls.</summary>
public sealed class CardNoCooldown : CardConfigStandard<CardEffectNoCooldown>;

public sealed class CardEffectNoCooldown : CardEffect
{
    public required int NumberOfRolls { get; init; }

    protected override object[] TextArguments => [NumberOfRolls];

    public override void Apply(DiceArea diceArea, HeroInstance hero) =>
        diceArea.SetNoCooldownToRandomDice(NumberOfRolls);
}

/// <summary>All monsters walk slower or faster for the rest of the level.</summary>
public sealed class CardModifyEnemySpeed : CardConfigStandard<CardEffectModifyEnemySpeed>
{
    // The changes add up, and enough slowing would turn the monsters round.
    public override bool CanBeApplied(HeroInstance hero) => MultiUse || !hero.HasActiveSpellCard(this);
}

public sealed class CardEffectModifyEnemySpeed : CardEffect
{
    /// <summary>Added to the board's factor on the speed of monsters.</summary>
    public required float SpeedModifier { get; init; }

    protected override object[] TextArguments => [Percent(MathF.Abs(SpeedModifier))];

    public override void Apply(DiceArea diceArea, HeroInstance hero) => diceArea.AddEnemySpeedModifier(SpeedModifier);
}
