/*
 * Describes the tinker as a HeroDesign, with its numbers written here and its shots, cards, bonds
 * and ultimate taken from TinkerKit, and builds the hero's config from it.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes.Tinker;

/// <summary>An honest die, one to six.</summary>
public static class TinkerHero
{
    /// <summary>
    /// The id is written out again in TinkerKit, TinkerCards and TinkerShots, so a change must
    /// reach them all.
    /// </summary>
    public static HeroConfig Config =>
        Asset.Of(() =>
            new HeroDesign
            {
                Id = "tinker",
                Name = "Tinker",
                Hue = Color.Hex(0xff8a3d),
                Shade = Color.Hex(0xbf5420),
                Sides = [1, 2, 3, 4, 5, 6],
                Cooldown = 2.5f,
                Critical = 0.06f,
                Luck = 8,
                Escalation = 1.2f,
                BasicSkill = [1, 2, 2],
                FancySkill = [2, 2, 3],
                CrazySkill = [1, 1, 1],
                Shots = TinkerKit.Shots,
                Cards = TinkerKit.Cards,
                Bonds = TinkerKit.Bonds,
                Ultimate = TinkerKit.Ultimate,
            }.Build()
        );
}
