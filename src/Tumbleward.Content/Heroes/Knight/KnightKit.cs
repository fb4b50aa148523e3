using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Knight;

/// <summary>What the knight fights with.</summary>
public static class KnightKit
{
    public static HeroShots Shots => PlainShots.For("knight", "sword", "shield", "axe");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
