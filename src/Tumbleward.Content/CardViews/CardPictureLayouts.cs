/*
 * Prepares the four kinds of picture a card can show: a hero with a turning die, a plain icon, one
 * side of a die, or a group of sides. CardPicture makes four hidden groups of the same frame at
 * once but leaves their contents to functions stored in CardPictures, so a picture costs little
 * until it is asked for. Hat and AddDie build the larger contents. Measures are fractions of the
 * given side, so the same code serves all card shapes.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Content.Battlefield;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Cards;

namespace Tumbleward.Content.CardViews;

/// <summary>The pictures at the top of a card.</summary>
public static class CardPictureLayouts
{
    private const int DieSides = 6;

    /// <summary>All four pictures, of which one is shown, in a square of about that side.</summary>
    /// <param name="addHeroSides">Lays out a new hero's sides, under the hero's picture that it is given.</param>
    public static CardPictures CardPicture(
        this ISceneNode parent,
        float side,
        Func<UiRect, UpgradeDiceSidePreview[]>? addHeroSides = null
    )
    {
        var frame = parent.Group("Picture").Size(side);
        var hero = frame.Group("Hero").Hidden();
        var basic = frame.Group("Basic").Hidden();
        var single = frame.Group("SingleSide").Hidden();
        var several = frame.Group("AllSides").Hidden();
        // These functions capture their group and add new pieces whenever they are called, so a
        // second call to one would stack a second set in the same group. They do not show the
        // group either; it stays hidden until something else reveals it.
        return frame.SceneObject.Add(
            new CardPictures
            {
                MakeHeroContent = () =>
                    hero.SceneObject.Add(
                        new LevelUpgradeCardContentHero
                        {
                            Portrait = hero.Icon(side: side).AtX(-side * 0.08f),
                            Die = AddDie(
                                hero.Disc(Palette.Paper, side * 0.58f).At(side * 0.38f, -side * 0.25f),
                                side * 0.33f
                            ),
                            Sides = addHeroSides?.Invoke(hero) ?? [],
                        }
                    ),
                MakeBasicContent = () =>
                    basic.SceneObject.Add(
                        new LevelUpgradeCardContentBasic { Icon = basic.Icon(side: side * 0.84f).Bobbing(4) }
                    ),
                MakeSingleSideContent = () =>
                {
                    // The sides have their hero's colour, as has the card.
                    single.Patch(Palette.Well, Plate.Round);
                    return single.SceneObject.Add(
                        new LevelUpgradeCardContentSingleSide
                        {
                            DiceSidePreview = single.SidePreview(side * 0.62f).AtY(-side * 0.03f),
                        }
                    );
                },
                MakeAllSidesContent = () =>
                {
                    several.Patch(Palette.Well).StretchWidth(-side * 0.1f).StretchHeight(-side * 0.02f);
                    return several.SceneObject.Add(
                        new LevelUpgradeCardContentAllSides
                        {
                            Hat2 = Hat(several, count: 2, columns: 2, side * 0.5f),
                            Hat3 = Hat(several, count: 3, columns: 2, side * 0.41f),
                            Hat6 = Hat(several, DieSides, columns: 3, side * 0.33f),
                        }
                    );
                },
            }
        );
    }

    private static LevelUpgradeCardContentSidePreviewsHat Hat(ISceneNode parent, int count, int columns, float side)
    {
        // With the gap at 0.16 of a tile, two tiles of half the picture's side take 1.08 of that
        // side. The backing patch is 1.2 wide, so they stay within it. The grid centres the odd
        // tile of a group of three.
        var hat = parent.Group($"Hat{count}").AtY(-side * 0.1f);
        return hat.SceneObject.Add(
            new LevelUpgradeCardContentSidePreviewsHat
            {
                SidePreviews = hat.SideGrid(count, columns, side, gap: side * 0.16f),
            }
        );
    }

    /// <summary>A die that stands on a corner and turns, so that all of its sides come by.</summary>
    private static DieStyler AddDie(ISceneNode place, float side)
    {
        // The tilt lies on the outer object and the spin on its child, so the die turns about a
        // leaning axis. On one object the two rotations would interfere.
        var tilt = place.Stage(side);
        tilt.LocalEuler = new(-28, 0, 0);
        var turntable = tilt.AddChild("Turntable");
        // From -10 to 350 degrees is exactly one full turn, and it runs linearly, so the loop
        // restarts in the same pose and at the same speed.
        var turn = new Clip("die_turn", 7) { Loops = true }.Rotation(
            turntable,
            Axis.Y,
            (0, -10),
            (7, 350, Ease.Linear)
        );
        turntable.Add(new ClipPlayer(turn) { PlaysOnEnable = true, Unscaled = true });
        return DieTemplate.AddModel(turntable);
    }
}
