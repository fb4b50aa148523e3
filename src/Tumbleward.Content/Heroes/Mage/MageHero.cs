/*
 * Assembles the mage's HeroConfig from his own numbers and from the sets MageKit lists, with Build
 * turning the filled HeroDesign into the config.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Mage;

/// <summary>A little slow, with one great face.</summary>
public static class MageHero
{
    /// <summary>
    /// The id "mage" is repeated in MageKit, MageCards and the Chickenator's HeroId, so change them
    /// together.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "mage",
                Name = "Mage",
                Hue = Color.Hex(0x5a74f5),
                Shade = Color.Hex(0x3546b8),
                Sides = [1, 2, 3, 4, 4, 6],
                Cooldown = 2.7f,
                Critical = 0.05f,
                Luck = 5,
                Escalation = 1,
                BasicSkill = [1, 2, 2],
                FancySkill = [2, 3, 3],
                CrazySkill = [4, 4, 5],
                Shots = MageKit.Shots,
                Cards = MageKit.Cards,
                Bonds = MageKit.Bonds,
                Ultimate = MageKit.Ultimate,
            }.Build()
        );
}
