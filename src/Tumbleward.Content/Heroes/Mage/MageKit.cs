using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Mage;

/// <summary>What the mage fights with.</summary>
public static class MageKit
{
    public static HeroShots Shots => PlainShots.For("mage", "magic_missile", "fireball", "polymorph");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
