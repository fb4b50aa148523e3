using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Heroes.Electra;

/// <summary>What Electra fights with.</summary>
public static class ElectraKit
{
    public static HeroShots Shots => PlainShots.For("electra", "lightning_bolt", "laser", "ball_lightning");

    /// <summary>The spell book's page, with the ultimate and without bond outcomes. Saves rely on the order: only append.</summary>
    public static IReadOnlyList<CardConfig> Cards => [];

    public static IReadOnlyList<CardBondConfig> Bonds => [];

    public static CardConfigUltimate? Ultimate => null;
}
