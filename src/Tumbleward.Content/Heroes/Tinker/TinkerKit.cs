using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Tinker;

/// <summary>What the tinker fights with.</summary>
public static class TinkerKit
{
    public static HeroShots Shots => PlainShots.For("tinker", "wrench", "mouse", "turret");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
