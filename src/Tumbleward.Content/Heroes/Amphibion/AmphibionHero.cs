/*
 * Describes Amphibion as a HeroDesign and builds the HeroConfig from it, taking shots, cards,
 * bonds and ultimate from AmphibionKit.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Amphibion;

/// <summary>No weak face.</summary>
public static class AmphibionHero
{
    /// <summary>
    /// The six sides add up to 20. The id is repeated as text in the kit, the ultimate card and the
    /// ultimate itself, so keep them equal.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "amphibion",
                Name = "Amphibion",
                Hue = Color.Hex(0x22b89a),
                Shade = Color.Hex(0x137566),
                Sides = [2, 2, 3, 3, 5, 5],
                Cooldown = 2.5f,
                Critical = 0.08f,
                Luck = 7,
                Escalation = 1.2f,
                BasicSkill = [1, 1, 2],
                FancySkill = [1, 2, 2],
                CrazySkill = [1, 1, 1],
                Shots = AmphibionKit.Shots,
                Cards = AmphibionKit.Cards,
                Bonds = AmphibionKit.Bonds,
                Ultimate = AmphibionKit.Ultimate,
            }.Build()
        );
}
