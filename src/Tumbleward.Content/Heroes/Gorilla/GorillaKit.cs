using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Gorilla;

/// <summary>What the gorilla fights with.</summary>
public static class GorillaKit
{
    public static HeroShots Shots => PlainShots.For("gorilla", "banana", "poo", "coconut");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
