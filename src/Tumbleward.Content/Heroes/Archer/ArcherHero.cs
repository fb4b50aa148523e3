/*
 * Describes the archer as a HeroDesign and builds the HeroConfig from it, with the fighting parts
 * taken from ArcherKit.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Archer;

/// <summary>Quick and steady: many small shots.</summary>
public static class ArcherHero
{
    /// <summary>
    /// The six sides add up to 19. Keep the id equal to the text used in the kit, the ultimate card
    /// and the ultimate.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "archer",
                Name = "Archer",
                Hue = Color.Hex(0x5cc944),
                Shade = Color.Hex(0x2f8f3a),
                Sides = [2, 2, 3, 3, 4, 5],
                Cooldown = 2.3f,
                Critical = 0.1f,
                Luck = 5,
                Escalation = 1,
                BasicSkill = [1, 1, 2],
                FancySkill = [2, 2, 3],
                CrazySkill = [3, 4, 4],
                Shots = ArcherKit.Shots,
                Cards = ArcherKit.Cards,
                Bonds = ArcherKit.Bonds,
                Ultimate = ArcherKit.Ultimate,
            }.Build()
        );
}
