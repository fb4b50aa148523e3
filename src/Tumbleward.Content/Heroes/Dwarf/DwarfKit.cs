using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Dwarf;

/// <summary>What the dwarf fights with.</summary>
public static class DwarfKit
{
    public static HeroShots Shots => PlainShots.For("dwarf", "pickaxe", "hammer", "grinder");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
