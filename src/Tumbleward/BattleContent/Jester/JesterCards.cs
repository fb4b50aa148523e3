using Tumbleward.BattleContent.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Jester;

/// <summary>Some cards are aces.</summary>
public sealed class CardJesterCardIncreaseAceSpawnCount : CardConfigStandard<CardEffectCardIncreaseAceSpawnCount>;

public sealed class CardEffectCardIncreaseAceSpawnCount : ShotEffect<ProjectileJesterCard>
{
    public required int CardsToSpawnOnAce { get; init; }

    protected override object[] TextArguments => [ProjectileJesterCard.AceProbability * 100, CardsToSpawnOnAce];

    protected override void OnFired(ProjectileJesterCard shot) => shot.CardsToSpawnOnAce = CardsToSpawnOnAce;
}

/// <summary>Some cards are jokers.</summary>
public sealed class CardJesterCardIncreaseJokerProbability : CardConfigStandard<CardEffectCardIncreaseJokerProbability>;

public sealed class CardEffectCardIncreaseJokerProbability : ShotEffect<ProjectileJesterCard>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float NewJokerProbability { get; init; }

    protected override object[] TextArguments => [Percent(NewJokerProbability)];

    protected override void OnFired(ProjectileJesterCard shot) => shot.JokerProbability = NewJokerProbability;
}

/// <summary>Some cards are spades.</summary>
public sealed class CardJesterCardSpadesDamage : CardConfigStandard<CardEffectCardSpadesDamage>;

public sealed class CardEffectCardSpadesDamage : ShotEffect<ProjectileJesterCard>
{
    /// <summary>A factor, which the card writes as what it adds: 1.3 reads 30 % more.</summary>
    public required float SpadesDamageMultiplier { get; init; }

    protected override object[] TextArguments =>
        [Percent(ProjectileJesterCard.SpadesProbability), PercentMore(SpadesDamageMultiplier)];

    protected override void OnFired(ProjectileJesterCard shot) => shot.SpadesDamageMultiplier = SpadesDamageMultiplier;
}

/// <summary>A coin that lands heads charges at monsters.</summary>
public sealed class CardJesterCoinHeadsUpgrade : CardConfigStandard<CardEffectCoinHeadsUpgrade>;

public sealed class CardEffectCoinHeadsUpgrade : ShotEffect<ProjectileJesterCoin>
{
    public required int MaxChargeCount { get; init; }

    protected override object[] TextArguments => [MaxChargeCount];

    protected override void OnFired(ProjectileJesterCoin shot) => shot.MaxChargeCount = MaxChargeCount;
}

/// <summary>A coin may land on its edge and spin.</summary>
public sealed class CardJesterCoinSpin : CardConfigStandard<CardEffectCoinSpin>;

public sealed class CardEffectCoinSpin : ShotEffect<ProjectileJesterCoin>
{
    /// <summary>The chance, 0 to 1.</summary>
    public float SpinProbability { get; init; } = 0.1f;

    protected override object[] TextArguments => [Percent(SpinProbability), ProjectileJesterCoin.SpinDamageMultiplier];

    protected override void OnFired(ProjectileJesterCoin shot) => shot.SpinProbability = SpinProbability;
}

/// <summary>A coin that lands tails bursts into small coins.</summary>
public sealed class CardJesterCoinTailsUpgrade : CardConfigStandard<CardEffectCoinTailsUpgrade>;

public sealed class CardEffectCoinTailsUpgrade : ShotEffect<ProjectileJesterCoin>
{
    public required int SecondaryCoinsCount { get; init; }

    protected override object[] TextArguments => [SecondaryCoinsCount];

    protected override void OnFired(ProjectileJesterCoin shot) => shot.SecondaryCoinCount = SecondaryCoinsCount;
}

/// <summary>A die throws more shots than it rolls.</summary>
public sealed class CardJesterDiceDouble : CardConfigStandard<CardEffectDiceDouble>;

public sealed class CardEffectDiceDouble : ShotEffect<ProjectileJesterDice>
{
    public required int ExtraProjectiles { get; init; }

    protected override object[] TextArguments => [ExtraProjectiles];

    protected override void OnFired(ProjectileJesterDice shot) => shot.AddDiceValues(ExtraProjectiles);
}

/// <summary>Each shot of a die may be a joker.</summary>
public sealed class CardJesterBondJokersGambit : CardConfigStandard<CardEffectBondJokersGambit>;

public sealed class CardEffectBondJokersGambit : CardEffect
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float Chance { get; init; }

    protected override object[] TextArguments => [Percent(Chance)];
}

/// <summary>Each card that an ace deals may be a coin.</summary>
public sealed class CardJesterBondLuckyDraw : CardConfigStandard<CardEffectCardLuckyDraw>;

public sealed class CardEffectCardLuckyDraw : ShotEffect<ProjectileJesterCard>
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float CoinChance { get; init; }

    protected override object[] TextArguments => [Percent(CoinChance)];

    protected override void OnFired(ProjectileJesterCard shot) => shot.CoinOnAceProbability = CoinChance;
}

/// <summary>A coin's first hit may deal a ring of spades.</summary>
public sealed class CardJesterBondSpadeSlam : CardConfigStandard<CardEffectBondSpadeSlam>;

public sealed class CardEffectBondSpadeSlam : CardEffect
{
    /// <summary>The chance, 0 to 1.</summary>
    public required float Chance { get; init; }
    public required int Amount { get; init; }

    protected override object[] TextArguments => [Percent(Chance), Amount];
}

public sealed class CardJesterUltimateCoinOfDoom : UltimateCard<UltimateJesterCoinOfDoom>;
