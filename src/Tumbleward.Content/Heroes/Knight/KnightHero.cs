/*
 * Assembles the knight's HeroConfig from his own numbers and from the shots, cards, bonds and
 * ultimate that KnightKit lists, with Build turning the filled HeroDesign into the config.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Knight;

/// <summary>Arrives late and gains the most from each level.</summary>
public static class KnightHero
{
    /// <summary>
    /// The id "knight" is repeated in KnightKit, KnightCards and the ultimate's HeroId, so a rename
    /// has to touch them together.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "knight",
                Name = "Knight",
                Hue = Color.Hex(0xff5a5f),
                Shade = Color.Hex(0xb82e45),
                Sides = [2, 3, 3, 4, 5, 5],
                Cooldown = 2.8f,
                Critical = 0.1f,
                Luck = 4,
                Escalation = 1.15f,
                BasicSkill = [1, 1, 2],
                FancySkill = [1, 2, 2],
                CrazySkill = [3, 3, 4],
                Shots = KnightKit.Shots,
                Cards = KnightKit.Cards,
                Bonds = KnightKit.Bonds,
                Ultimate = KnightKit.Ultimate,
            }.Build()
        );
}
