/*
 * Describes Electra in a HeroDesign and builds her HeroConfig from that, taking shots, cards,
 * bonds and ultimate from ElectraKit.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Electra;

/// <summary>The fastest die, with small faces.</summary>
public static class ElectraHero
{
    /// <summary>
    /// Her faces add up to 16, an average of about 2.7, which the short cooldown of 1.9 offsets;
    /// weigh the two together when tuning.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "electra",
                Name = "Electra",
                Hue = Color.Hex(0x2fd0e8),
                Shade = Color.Hex(0x1a86b8),
                Sides = [1, 2, 2, 3, 4, 4],
                Cooldown = 1.9f,
                Critical = 0.12f,
                Luck = 7,
                Escalation = 1.2f,
                BasicSkill = [1, 2, 2],
                FancySkill = [2, 3, 3],
                CrazySkill = [3, 3, 4],
                Shots = ElectraKit.Shots,
                Cards = ElectraKit.Cards,
                Bonds = ElectraKit.Bonds,
                Ultimate = ElectraKit.Ultimate,
            }.Build()
        );
}
