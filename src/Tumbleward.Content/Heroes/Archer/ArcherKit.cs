using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Archer;

/// <summary>What the archer fights with.</summary>
public static class ArcherKit
{
    public static HeroShots Shots => PlainShots.For("archer", "arrow", "dagger", "bomb_arrow");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
