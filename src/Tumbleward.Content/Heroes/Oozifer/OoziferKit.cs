using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Oozifer;

/// <summary>What Oozifer fights with.</summary>
public static class OoziferKit
{
    public static HeroShots Shots => PlainShots.For("oozifer", "basic_slime", "fancy_slime", "crazy_slime");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
