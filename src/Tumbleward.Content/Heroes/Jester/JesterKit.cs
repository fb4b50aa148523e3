using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Jester;

/// <summary>What the jester fights with.</summary>
public static class JesterKit
{
    public static HeroShots Shots => PlainShots.For("jester", "card", "coin", "dice");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
