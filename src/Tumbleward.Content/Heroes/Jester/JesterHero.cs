/*
 * Describes the jester with his own numbers and the loadout from JesterKit, and has HeroDesign
 * build the config that HeroCatalogue lists.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Jester;

/// <summary>All or nothing.</summary>
public static class JesterHero
{
    /// <summary>
    /// In Sides, the first 1 goes to the crazy attack and the following 1 and 4 to the fancy one
    /// once unlocked, which leaves 1, 6 and 7.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "jester",
                Name = "Jester",
                Hue = Color.Hex(0xf55ac0),
                Shade = Color.Hex(0xa82f8c),
                Sides = [1, 1, 4, 1, 6, 7],
                Cooldown = 2.4f,
                Critical = 0.15f,
                Luck = 13,
                Escalation = 1.15f,
                BasicSkill = [1, 1, 3],
                FancySkill = [2, 2, 4],
                CrazySkill = [3, 4, 7],
                Shots = JesterKit.Shots,
                Cards = JesterKit.Cards,
                Bonds = JesterKit.Bonds,
                Ultimate = JesterKit.Ultimate,
            }.Build()
        );
}
