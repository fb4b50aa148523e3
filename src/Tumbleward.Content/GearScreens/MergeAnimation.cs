/*
 * Builds the animation that plays when gear is merged, as one clip timed around Strike.
 * OrbitingPiece adds the tracks of each circling piece, and AddTo adds the halo, glow, flash,
 * ribbon and paper. The clip reports back to MergeAnimationPanel twice, with OnMerged at the
 * strike and OnAnimationEnded at its end. The screen starts hidden and its player isn't set to
 * play on enable, so the panel has to start it through Player.
 */
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Screens.Merging;

namespace Tumbleward.Content.GearScreens;

/// <summary>Three pieces circle ever faster, strike together in a flash, and leave the new one.</summary>
internal static class MergeAnimation
{
    /// <summary>Seconds into the clip; the merge sound's clang falls here.</summary>
    private const float Strike = 0.92f;
    /// <summary>
    /// Must outlast the last key, where the paper reaches full size at 0.92 + 0.75 = 1.67.
    /// </summary>
    private const float Length = 1.9f;
    private const float OrbitRadius = 300;
    /// <summary>
    /// A whole number brings each arm back to the angle it started from.
    /// </summary>
    private const float Turns = 2;
    private const float PieceSide = 230;

    public static MergeAnimationPanel AddTo(SceneObject root)
    {
        var screen = root.Group("MergeAnimation").Hidden();
        screen.Backdrop(Palette.Ink, Palette.Well);
        // With a size of 0, the arms, rays and glow are all placed around a single point.
        var centre = screen.Group("Centre").Size(0).AtY(200);
        var rays = centre.Sunburst(1400);
        var glow = centre.Glow(900, Palette.Gold);
        var halo = centre.Icon("fx/ring_soft", 800).Tinted(Palette.Premium.Lighter(0.3f));
        halo.Sunburst(1100, Palette.Sheen).Spinning(seconds: 1.5f);
        halo.Twinkles(380, rate: 40);
        // Created before the pieces because each of them adds its own tracks to it.
        var clip = new Clip("merge", Length);
        // The array follows the order of the places, so the first entry is the piece that stays
        // after the strike.
        HeroGearInstanceWidget[] pieces =
        [
            .. Enumerable
                .Range(0, HeroGearInventory.PiecesPerMerge)
                .Select(place => OrbitingPiece(centre, clip, place)),
        ];
        var burst = centre.StarBurst(560, stars: 30);

        var ribbon = screen.Ribbon("GearMerge.Done").AtY(660);
        var paper = screen.Panel().Size(700, 270).Rounded(36).AtY(-270);
        var outcome = paper.OutcomeTexts();
        var tapToClose = screen.Text("GearScreen.TapToClose").Bottom(200).Breathing();
        // Fully white at the strike itself, so it covers the moment when the other pieces vanish,
        // then fades within 0.3 seconds.
        var flash = screen.Patch(Palette.White, radius: 0);

        // The halo shrinks to nothing at the strike, just as the rays begin to open. The ribbon
        // follows from 1.17 and the paper from 1.37, so the results come one after the other. The
        // panel is looked up inside the callbacks because it doesn't exist yet when the clip is
        // built.
        clip.Scale(halo.SceneObject, (0, 0.4f), (0.4f, 1.1f), (Strike, 0, Ease.InCubic))
            .Active(halo.SceneObject, (0, true), (Strike, false))
            .Scale(glow.SceneObject, (0, 0), (Strike, 1, Ease.InCubic), (Strike + 0.3f, 1.2f))
            .Scale(rays.SceneObject, (Strike, 0), (Strike + 0.4f, 1, Ease.OutCubic))
            .Alpha(flash, (Strike - 0.06f, 0), (Strike, 1), (Strike + 0.3f, 0, Ease.OutQuad))
            .Scale(ribbon.SceneObject, (Strike + 0.25f, 0), (Strike + 0.55f, 1, Ease.OutBack))
            .Scale(paper.SceneObject, (Strike + 0.45f, 0), (Strike + 0.75f, 1, Ease.OutBack))
            .Event(Strike, () => screen.Owner<MergeAnimationPanel>().OnMerged())
            .Event(Strike, burst.Restart)
            .OnEnd(() => screen.Owner<MergeAnimationPanel>().OnAnimationEnded());

        return screen.SceneObject.Add(
            new MergeAnimationPanel
            {
                Pieces = pieces,
                Outcome = outcome,
                TapToCloseText = tapToClose,
                CloseButton = screen.TapArea((MergeAnimationPanel it) => it.OnClicked()),
                Player = screen.SceneObject.Add(new ClipPlayer(clip) { Unscaled = true }),
            }
        );
    }

    /// <summary>It rides the end of a turning arm, and turns the other way so as to stay upright.</summary>
    private static HeroGearInstanceWidget OrbitingPiece(UiRect centre, Clip clip, int place)
    {
        // Spreads the pieces evenly: three of them start at 0, 120 and 240 degrees. The float 360
        // keeps the division from dropping a fraction.
        float start = place * 360f / HeroGearInventory.PiecesPerMerge;
        float end = start - Turns * 360;
        var arm = centre.Group("Arm").Size(0);
        var piece = arm.GearWidget(PieceSide);
        var body = piece.SceneObject;
        // The body turns against its arm with the same times and easing, so the two angles cancel
        // at every moment: 120 on the arm meets -120 on the body. Meanwhile the distance from the
        // centre grows from 210 to 300 and falls to 0 at the strike, where the pieces meet.
        clip.Rotation(arm.SceneObject, Axis.Z, (0, start), (Strike, end, Ease.InCubic))
            .Rotation(body, Axis.Z, (0, -start), (Strike, -end, Ease.InCubic))
            .Position(
                body,
                Axis.Y,
                (0, OrbitRadius * 0.7f),
                (0.4f, OrbitRadius, Ease.OutQuad),
                (Strike, 0, Ease.InCubic)
            );
        // The first piece stays after the strike and swells from 0.7 to 1.8 as the new item. The
        // others shrink to nothing within 0.01 seconds, under the flash.
        if (place == 0)
            clip.Scale(body, (0, 0), (0.22f, 1, Ease.OutBack), (Strike, 0.7f), (Strike + 0.45f, 1.8f, Ease.OutBack));
        else
            clip.Scale(body, (0, 0), (0.22f, 1, Ease.OutBack), (Strike, 0.7f), (Strike + 0.01f, 0));
        return piece;
    }
}
