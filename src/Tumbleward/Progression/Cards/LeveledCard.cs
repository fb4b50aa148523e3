namespace Tumbleward.Progression.Cards;

/// <summary>A card of a known kind with the level it acts at.</summary>
public sealed record LeveledCard<T>(T Card, int Level)
    where T : CardConfig;
