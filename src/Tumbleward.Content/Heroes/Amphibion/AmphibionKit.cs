using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Amphibion;

/// <summary>What Amphibion fights with.</summary>
public static class AmphibionKit
{
    public static HeroShots Shots => PlainShots.For("amphibion", "spit", "mud", "cluster");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
