/*
 * Gathers Oozifer's figures and the parts from OoziferKit in a HeroDesign, which Build turns into
 * the config handed to Asset.Of.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Oozifer;

/// <summary>Fewer shots than most, because his slimes stay and fight.</summary>
public static class OoziferHero
{
    /// <summary>
    /// The Id must match the "oozifer" given to SpellBookPage.Of, UltimateOf and the HeroId of
    /// SlimeSwarm. The six Sides add up to 18, a mean of 3.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "oozifer",
                Name = "Oozifer",
                Hue = Color.Hex(0xa8d92c),
                Shade = Color.Hex(0x5f9420),
                Sides = [1, 2, 2, 4, 4, 5],
                Cooldown = 2.6f,
                Critical = 0.05f,
                Luck = 6,
                Escalation = 1.15f,
                BasicSkill = [1, 1, 1],
                FancySkill = [1, 1, 2],
                CrazySkill = [1, 2, 2],
                Shots = OoziferKit.Shots,
                Cards = OoziferKit.Cards,
                Bonds = OoziferKit.Bonds,
                Ultimate = OoziferKit.Ultimate,
            }.Build()
        );
}
