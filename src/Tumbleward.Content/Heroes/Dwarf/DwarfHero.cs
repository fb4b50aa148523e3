/*
 * Describes the dwarf in a HeroDesign and builds its HeroConfig from that, taking shots, cards,
 * bonds and ultimate from DwarfKit.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Dwarf;

/// <summary>Slow, heavy and generous.</summary>
public static class DwarfHero
{
    /// <summary>
    /// The id "dwarf" is typed out again in DwarfKit.Cards and DwarfShots.GoldDrop, so a rename has
    /// to reach those strings too.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "dwarf",
                Name = "Dwarf",
                Hue = Color.Hex(0xb9773c),
                Shade = Color.Hex(0x7a4724),
                Sides = [2, 2, 3, 4, 5, 6],
                Cooldown = 2.8f,
                Critical = 0.1f,
                Luck = 10,
                Escalation = 1.2f,
                BasicSkill = [1, 1, 2],
                FancySkill = [1, 2, 2],
                CrazySkill = [1, 2, 2],
                Shots = DwarfKit.Shots,
                Cards = DwarfKit.Cards,
                Bonds = DwarfKit.Bonds,
                Ultimate = DwarfKit.Ultimate,
            }.Build()
        );
}
