/*
 * Gathers the necromancer's figures and the parts from NecromancerKit in a HeroDesign, which Build
 * turns into the config handed to Asset.Of.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Necromancer;

/// <summary>Even in all things, and grows well with levels.</summary>
public static class NecromancerHero
{
    /// <summary>
    /// The Id must match the "necro" given to SpellBookPage.Of, UltimateOf and the HeroId of
    /// PentaBlast. The six Sides add up to 20, a mean of 3.33.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "necro",
                Name = "Necromancer",
                Hue = Color.Hex(0x8a4fd8),
                Shade = Color.Hex(0x54289a),
                Sides = [1, 2, 3, 4, 5, 5],
                Cooldown = 2.6f,
                Critical = 0.08f,
                Luck = 6,
                Escalation = 1.1f,
                BasicSkill = [1, 2, 2],
                FancySkill = [2, 3, 3],
                CrazySkill = [4, 5, 5],
                Shots = NecromancerKit.Shots,
                Cards = NecromancerKit.Cards,
                Bonds = NecromancerKit.Bonds,
                Ultimate = NecromancerKit.Ultimate,
            }.Build()
        );
}
