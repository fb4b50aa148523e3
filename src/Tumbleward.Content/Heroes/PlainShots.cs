/*
 * Builds the three shots of a hero that needs no behaviour of its own. For fixes the damage of
 * each kind at 10, 17 and 34, and Shot makes a template whose pictures come from the hero's folder
 * under shots.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Visuals;

namespace Tumbleward.Content.Heroes;

/// <summary>Three shots that simply arc to their target, under a hero's own pictures.</summary>
internal static class PlainShots
{
    public static HeroShots For(string heroId, string basic, string fancy, string crazy) =>
        new(
            Shot(heroId, basic, Projectile.Type.Basic, damage: 10),
            Shot(heroId, fancy, Projectile.Type.Fancy, damage: 17),
            Shot(heroId, crazy, Projectile.Type.Crazy, damage: 34)
        );

    /// <summary>
    /// Hero id and picture make both the template's name and the picture's path, so the three
    /// pictures of one hero must differ for their templates to be told apart.
    /// </summary>
    private static Template<Projectile> Shot(string heroId, string picture, Projectile.Type type, float damage) =>
        Template.Named(
            $"{heroId}_{picture}",
            root =>
                new ShotBuilder(root, $"shots/{heroId}/{picture}")
                    .PointAlongFlight()
                    .Trail(Color.White)
                    .Impact(Effects.Hit(Color.Hex(0xffe14a)))
                    .Build(type, damage, push: 2, new ProjectileLob { LateralSpeed = 12, MaxHeight = 1.4f })
        );
}
