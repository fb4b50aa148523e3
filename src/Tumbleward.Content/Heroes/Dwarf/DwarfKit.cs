/*
 * Gathers the dwarf's shots, spell cards, bonds and ultimate for DwarfHero, drawing the cards from
 * DwarfCards through the static using and the shots from DwarfShots.
 */
using Tumbleward.Content.Cards;
using Tumbleward.Progression.Cards;
using static Tumbleward.Content.Heroes.Dwarf.DwarfCards;

namespace Tumbleward.Content.Heroes.Dwarf;

/// <summary>What the dwarf fights with.</summary>
public static class DwarfKit
{
    public static HeroShots Shots => new(DwarfShots.Pickaxe, DwarfShots.Hammer, DwarfShots.Grinder);

    public static IReadOnlyList<CardConfig> Cards =>
        SpellBookPage.Of(
            "dwarf",
            Shots,
            Ultimate,
            PickaxePierce,
            ShoveIt,
            Earthshook,
            HammerTime,
            Drillnomite,
            GreedSpeed,
            Longbore
        );

    /// <summary>
    /// Each bond takes two cards that are also in Cards, then the bond card itself; Drillnomite
    /// belongs to no pair.
    /// </summary>
    public static IReadOnlyList<CardBondConfig> Bonds =>
        [
            CardDesign.Bond(PickaxePierce, ShoveIt, ProfitPick),
            CardDesign.Bond(HammerTime, Earthshook, WhackAThon),
            CardDesign.Bond(GreedSpeed, Longbore, GemHarvest),
        ];

    public static CardConfigUltimate Ultimate => GoldDrop;
}
