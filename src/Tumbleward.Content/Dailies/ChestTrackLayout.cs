/*
 * Builds the track at the head of a daily page: medal, points, and a row of stretches that each
 * end in a chest. ChestTrack returns the list, which gets a checkpoint template and a container to
 * fill, and the label for the points. BuildCheckpoint makes one stretch of bar with its chest, and
 * Animate gives that chest its states. Notice places a line of text just under the track.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Screens.Dailies;
using static Tumbleward.Screens.Dailies.UIDailyFeaturesChestCheckpoint;

namespace Tumbleward.Content.Dailies;

/// <summary>The head of both daily pages: a medal with the points, and a bar that runs past the chests.</summary>
internal static class ChestTrackLayout
{
    /// <summary>
    /// Public because the pages place their own content below the track by this height.
    /// </summary>
    public const float Height = 236;

    /// <summary>
    /// The bar, the disc with the required points and the well with the player's points are all set
    /// at BarY - 6 = -72, which keeps them on one line.
    /// </summary>
    private const float BarY = -66;
    private const float ChestSide = 136;

    /// <summary>
    /// Each name must have two pictures: "wood" stands for "chests/wood" and "chests/wood_open".
    /// The order is the order of Looks in the checkpoint.
    /// </summary>
    private static readonly string[] Chests = ["wood", "silver", "gold", "royal"];

    private static Template<UIDailyFeaturesChestCheckpoint> Checkpoint => Template.Of(BuildCheckpoint);

    public static (UIDailyFeaturesChestCheckpointList List, Label Points) ChestTrack(
        this ISceneNode page,
        Sprite medal,
        LocalizedText caption
    )
    {
        var well = page.Panel(Palette.Slate).Named("Track").Rounded(32).Height(Height).Top();
        // No gap, so the stretches read as one bar. The right inset of 86 leaves room for the last
        // chest, which is centred on the end of its stretch and reaches 136 / 2 = 68 beyond it.
        var stretches = well.Row(gap: 0).Inset(left: 122, right: 86);

        well.Icon(medal, 116).Left(26).AtY(52).Swaying(4, seconds: 3);
        well.Text(caption, TextSize.Small).Size(156, 44).Left(6).AtY(-18);
        var points = well.Well().Rounded(Plate.Round).Size(132, 64).Left(18).AtY(BarY - 6).Text().Inset(10, 2, 10, 6);
        var list = new UIDailyFeaturesChestCheckpointList
        {
            Container = stretches.SceneObject,
            WidgetTemplate = Checkpoint,
        };
        return (well.SceneObject.Add(list), points);
    }

    /// <summary>A line of text on the paper, between the track and what the page lists.</summary>
    public static Label Notice(this ISceneNode page, LocalizedText text = default) =>
        page.InkText(text, 42).StretchWidth(10).Height(64).Top(Height + 6);

    private static UIDailyFeaturesChestCheckpoint BuildCheckpoint(SceneObject root)
    {
        // The width of 0 is only a start: Flex lets the row share out its width, however many
        // checkpoints there are.
        root.Size(0, Height).Flex();
        var bar = root.Bar(Palette.Go).StretchWidth(left: 34, right: 28).Height(40).AtY(BarY - 6);
        // A point without size at the right end of the stretch. The chest, its glow and the points
        // are placed around it, so they stay at the end of the bar at any width.
        var post = root.Group("Post").Size(0).AtFraction(1, 0.5f);
        var indicator = post.Group("Ready").Size(ChestSide).AtY(36);
        indicator.Glow(230, Palette.Gold);
        indicator.Sunburst(230);
        var label = post.Disc(Palette.Paper, 64).Width(80).AtY(BarY - 6).InkText(size: 40).Inset(8, 2, 8, 6);

        var chest = post.Group("Chest").Size(ChestSide).AtY(36);
        // The pivot is near the bottom, so the chest tilts and squashes from its base. Only this
        // group is animated; the tick is outside it and stays still.
        var body = chest.Group("Body").Pivoted(0.5f, 0.1f);
        var closed = body.Icon(side: ChestSide);
        var open = body.Icon(side: ChestSide).Hidden();
        var tick = chest.Icon("icons/check", 64).Right(-12).Bottom(-4).Hidden();
        return root.Add(
            new UIDailyFeaturesChestCheckpoint
            {
                ProgressBar = bar.Fill,
                PointsRequiredLabel = label,
                Button = chest
                    .AsButton((UIDailyFeaturesChestCheckpoint it) => it.OnButtonClicked())
                    .With(it => it.GreysOut = false),
                CanBeClickedIndicator = indicator.Hidden().SceneObject,
                ClosedChest = closed,
                OpenChest = open,
                Looks = [.. Chests.Select(kind => ((Sprite)$"chests/{kind}", (Sprite)$"chests/{kind}_open"))],
                Animator = root.Add(Animate(body.SceneObject, closed.SceneObject, open.SceneObject, tick.SceneObject)),
            }
        );
    }

    /// <summary>
    /// The chest waits, turns eager while it can be opened, and ends as opened. The clips switch
    /// the objects themselves, so closed, open and tick must be the ones inside this checkpoint.
    /// </summary>
    private static Animator Animate(SceneObject body, SceneObject closed, SceneObject open, SceneObject tick)
    {
        // The moment of the deepest squash, the change of pictures and the sound. All of them use
        // this constant so that the swap is hidden in the movement.
        const float LidFlies = 0.15f;
        // Has no tracks: it is a resting state for the animator to stay in.
        var waiting = new Clip(NotReachedState, 1) { Loops = true };
        // The shaking is over by 0.55 seconds and the clip lasts 1.2, so the chest rests in
        // between. It starts and ends at scale 1.05, which makes the loop seamless.
        var eager = new Clip("Eager", 1.2f) { Loops = true }
            .Rotation(body, Axis.Z, (0, 0), (0.1f, 9), (0.2f, -9), (0.3f, 6), (0.4f, -4), (0.5f, 0))
            .Scale(body, (0, 1.05f), (0.2f, 1.16f), (0.55f, 1.05f));
        var opening = new Clip("Opening", 0.55f)
            .Squash(body, (0, 1), (LidFlies, 0.75f), (0.3f, 1.25f), (0.55f, 1, Ease.OutBack))
            .Active(closed, (0, true), (LidFlies, false))
            .Active(open, (0, false), (LidFlies, true))
            .Event(LidFlies, () => SoundManager.Instance.PlaySFX(SFXType.EolChestOpen));
        // Sets the pictures again instead of relying on the opening clip, so the state is also
        // right when entered directly. The tick appears only here.
        var opened = new Clip(OpenedState, 1)
            .Active(closed, (0, false))
            .Active(open, (0, true))
            .Active(tick, (0, true));
        // Opening is not tied to a starting state, whereas the flag only moves between waiting and
        // eager, so a later change of the flag cannot pull an opened chest back. Unscaled time
        // keeps it moving while the game's time is stopped.
        return new Animator(waiting) { Unscaled = true }
            .On(OpenTrigger, opening, then: opened)
            .When(CanBeOpenedFlag, true, eager, from: waiting)
            .When(CanBeOpenedFlag, false, waiting, from: eager);
    }
}
