using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Necromancer;

/// <summary>What the necromancer fights with.</summary>
public static class NecromancerKit
{
    public static HeroShots Shots => PlainShots.For("necro", "bone", "eye", "skull");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
