using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Progression.Cards;

/// <summary>The common cards, which belong to no hero and can be offered to any.</summary>
public sealed class CardDB : ConfigAsset
{
    public required IReadOnlyList<CardConfig> Data { get; init; }

    public CardConfig? GetRandomUpgrade() => Data.GetRandom();

    public CardConfig[] GetCommonCards() => [.. Data];

    public bool IsCardCommon(CardConfig card) => Data.Contains(card);
}
