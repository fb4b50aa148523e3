/*
 * Tests idle and entrance motions by where the pieces are actually painted, not by their settings.
 * Each test opens the menu, adds a piece in a marker colour, lets simulated time pass and reads
 * the piece's corners. All readings go through CornersOf, which repaints the scene into the shared
 * draw list at each call, so a reading belongs to the moment it is taken. A marker colour must
 * therefore be used by one piece alone, since the first shape found in it is returned.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Panels;
using Tumbleward.Playtest.Driver;
using Tumbleward.Screens.Intro;

namespace Tumbleward.Tests.Interface;

public sealed class MotionTests : GameTest
{
    /// <summary>At this scale a window pixel is two canvas pixels.</summary>
    private const float PixelScale = 0.5f;

    private static readonly Color Marked = Color.Hex(0x123456);

    private readonly ScenePainter painter = new();
    private readonly DrawList list = new() { PixelScale = PixelScale };

    [Fact]
    public void A_bobbing_piece_moves_by_whole_pixels_of_the_window_and_holds_still_under_a_popup()
    {
        Game.OpenMenu();
        Game.Menu.SceneObject.Icon("icons/bell").Tinted(Marked).Bobbing(pixels: 12, seconds: 2);

        var heights = new List<float>();
        for (int frame = 0; frame < 120; frame++)
        {
            Game.Run(1 / 60f);
            heights.Add(HeightOfMarked());
        }
        // Heights are canvas pixels, so a step of 2 gives 2 * 0.5 = 1 window pixel with remainder
        // 0, while a step of 1 would leave 0.5 and fail.
        Assert.All(heights, height => Assert.Equal(0, (height - heights[0]) * PixelScale % 1, 0.001f));
        // The 120 samples cover the 2 seconds given to Bobbing. Thirteen heights, 2 canvas pixels
        // apart, span 24; the lower bound also rules out a piece that merely stands still.
        Assert.InRange(heights.Distinct().Count(), 12, 14);

        UiManager.Instance.ShowOverlay<PushNotificationsRequestOverlay>();
        Game.Run(0.5f);
        float veiled = HeightOfMarked();
        // 1.3 seconds is not a whole number of 2-second cycles, so equal heights cannot come from
        // a completed bob.
        Game.Run(1.3f);
        Assert.Equal(veiled, HeightOfMarked());

        UiManager.Instance.HideAllOverlays();
        Game.Run(1.3f);
        Assert.NotEqual(veiled, HeightOfMarked());
    }

    [Fact]
    public void Where_the_runtime_asks_for_fewer_poses_a_quick_motion_moves_only_at_those_steps()
    {
        const int PosesPerSecond = 20;
        using var game = new GameDriver(motionFrameRate: PosesPerSecond);
        game.OpenMenu();
        game.Menu.SceneObject.Icon("icons/bell").Tinted(Marked).Bobbing(pixels: 120, seconds: 1);

        var moved = new List<bool>();
        float height = HeightOfMarked();
        for (int frame = 0; frame < 120; frame++)
        {
            game.Run(1 / 60f);
            // Each entry compares a frame with the one before it, so height has to be refreshed
            // after every sample.
            moved.Add(HeightOfMarked() != height);
            height = HeightOfMarked();
        }

        // Free, it would move at every frame; at twenty poses a second, at every third or so, and never at two in a row.
        Assert.DoesNotContain(true, moved.Zip(moved.Skip(1), (first, second) => first && second));
        // Two seconds at 20 poses allow at most 40 changes. The floor of 30 leaves room for poses
        // that land on the same height as the last.
        Assert.InRange(moved.Count(it => it), 30, 2 * PosesPerSecond);
    }

    [Fact]
    public void A_sunburst_comes_to_rest_after_a_while_but_a_spinner_goes_on_turning()
    {
        Game.OpenMenu();
        var spinner = Color.Hex(0x654321);
        Game.Menu.SceneObject.Sunburst(400, Marked);
        Game.Menu.SceneObject.Icon("icons/spinner").Tinted(spinner).Spinning(seconds: 1.2f);

        var (turning, spinning) = (CornerOf(Marked), CornerOf(spinner));
        // One second, and the 1.1 seconds further down, both differ from the spinner's 1.2, so it
        // is not caught back at its starting angle.
        Game.Run(1);
        Assert.NotEqual(turning, CornerOf(Marked));
        Assert.NotEqual(spinning, CornerOf(spinner));

        Game.Run(10);
        var (resting, stillSpinning) = (CornerOf(Marked), CornerOf(spinner));
        Game.Run(1.1f);
        Assert.Equal(resting, CornerOf(Marked));
        Assert.NotEqual(stillSpinning, CornerOf(spinner));
    }

    [Fact]
    public void A_piece_made_later_as_of_an_earlier_frame_moves_in_step_with_one_made_then()
    {
        Game.OpenMenu();
        var (late, unscoped) = (Color.Hex(0x654321), Color.Hex(0x214365));
        // Taken with no frame run before the first piece is made, so it is the moment that piece
        // starts from.
        float shownAt = Time.RealNow;
        Game.Menu.SceneObject.Icon("icons/bell").Tinted(Marked).Pulsing(0.45f, seconds: 1.1f);
        Game.Run(0.2f);

        // Inside this scope a new motion counts from shownAt, 0.2 seconds back. The scope covers
        // this one statement only, so the next piece starts from the present.
        using (Time.ComeOnAsOf(shownAt))
            Game.Menu.SceneObject.Icon("icons/bell").Tinted(late).Pulsing(0.45f, seconds: 1.1f);
        Game.Menu.SceneObject.Icon("icons/bell").Tinted(unscoped).Pulsing(0.45f, seconds: 1.1f);
        Assert.Equal(Time.RealNow, Time.ComingOnAt);

        for (int frame = 0; frame < 30; frame++)
        {
            Game.Step();
            Assert.Equal(CornersOf(Marked), CornersOf(late));
        }
        // The control: a piece made without the scope is out of step, so the equality in the loop
        // is not just a matter of both pieces looking alike.
        Assert.NotEqual(CornersOf(Marked), CornersOf(unscoped));
    }

    /// <summary>A piece shown under a veil, as a page behind a lesson's dimmer, must not be held at its first, empty size.</summary>
    [Fact]
    public void A_piece_that_appears_under_a_popup_grows_to_its_full_size()
    {
        Game.OpenMenu();
        UiManager.Instance.ShowOverlay<PushNotificationsRequestOverlay>();
        Game.Run(0.5f);

        Game.Menu.SceneObject.Icon("icons/bell", 200).Tinted(Marked).Appearing();
        Game.Run(1);

        var corners = CornersOf(Marked);
        Assert.Equal(200, corners.Max(corner => corner.X) - corners.Min(corner => corner.X), 1f);
    }

    /// <summary>The lowest corner of the marked piece, in canvas pixels.</summary>
    private float HeightOfMarked() => CornersOf(Marked).Min(corner => corner.Y);

    /// <summary>
    /// One corner is enough to detect turning, as the tests compare it only with an earlier reading
    /// of the same piece.
    /// </summary>
    private Vector2 CornerOf(Color mark) => CornersOf(mark)[0];

    /// <summary>Where the corners of the piece drawn in that colour stand on the canvas.</summary>
    private Vector2[] CornersOf(Color mark)
    {
        painter.Paint(list);
        // A shape stores only where its vertices end, so its start is the end of the shape before.
        // With ends 4 and 10 the ranges are 0..4 and 4..10; start must advance past skipped shapes
        // too.
        int start = 0;
        uint packed = mark.Pack();
        foreach (var shape in list.Shapes)
        {
            var corners = list.Vertices[start..shape.VertexEnd];
            // The length check comes first because an empty shape has no first vertex to read.
            if (corners.Length > 0 && corners[0].Color == packed)
                return [.. corners.ToArray().Select(corner => corner.OnCanvas)];
            start = shape.VertexEnd;
        }
        // Throwing keeps a piece that is missing from passing as one that does not move.
        throw new InvalidOperationException("The marked piece was not drawn.");
    }
}
