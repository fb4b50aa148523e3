/*
 * Describes the gorilla in a HeroDesign and builds its HeroConfig from that, taking shots, cards,
 * bonds and ultimate from GorillaKit.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Gorilla;

/// <summary>Slow to roll, and throws by the armful.</summary>
public static class GorillaHero
{
    /// <summary>
    /// The GorillaKit properties are read inside the factory, so they are evaluated when Asset.Of
    /// runs it and not before. The id is repeated as a string in GorillaCards.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "gorilla",
                Name = "Gorilla",
                Hue = Color.Hex(0xf5b92e),
                Shade = Color.Hex(0xb97a1c),
                Sides = [2, 3, 3, 4, 4, 5],
                Cooldown = 2.9f,
                Critical = 0.05f,
                Luck = 8,
                Escalation = 1.05f,
                BasicSkill = [1, 2, 2],
                FancySkill = [2, 2, 3],
                CrazySkill = [4, 5, 5],
                Shots = GorillaKit.Shots,
                Cards = GorillaKit.Cards,
                Bonds = GorillaKit.Bonds,
                Ultimate = GorillaKit.Ultimate,
            }.Build()
        );
}
