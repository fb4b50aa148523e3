/*
 * Builds the world map: the overlay that holds it, the ground of each world, and the map itself
 * with its banners and level markers. Build stacks empty floors upwards inside one moving "Land"
 * group and hands them to WorldMap, while Floor makes the ground, road and props as a separate
 * template for a world. The markers stand outside the land, and both they and the road follow
 * Stops, so that moving a stop moves its marker and the bend beneath it together.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Screens.Maps;
using static Tumbleward.Screens.Maps.WorldMapLevel;

namespace Tumbleward.Content.Menu;

/// <summary>The map: a winding road over each world's ground, with a marker for each level.</summary>
public static class WorldMapLayout
{
    /// <summary>
    /// When the land has slid down by one floor, two floors are still left from the bottom edge
    /// upwards.
    /// </summary>
    private const int WorldsInView = 3;
    private const float FloorHeight = 1560;
    private const float RoadWidth = 112;

    /// <summary>The markers' places from the middle of a floor, from its first level to its last.</summary>
    private static readonly Vector2[] Stops =
    [
        new(0, -450),
        new(270, -300),
        new(-30, -140),
        new(-290, 40),
        new(10, 200),
        new(290, 380),
        new(0, 560),
    ];

    /// <summary>Where the road leaves room for props, from the back to the front.</summary>
    private static readonly (float X, float Y, int Prop)[] Props =
    [
        (-420, 640, 1),
        (440, 660, 2),
        (-250, 470, 3),
        (-440, 370, 2),
        (470, 150, 1),
        (250, 10, 4),
        (440, -90, 3),
        (-440, -250, 1),
        (-250, -330, 4),
        (450, -540, 2),
        (-410, -530, 2),
        (240, -570, 3),
    ];

    public static Template<WorldMapOverlay> Overlay =>
        Template.Of(root =>
        {
            // The map holder is made before the close button, so the button stays on top of the
            // map.
            var overlay = new WorldMapOverlay { Fade = root.FullScreen(), MapHolder = root.Group("Map").Clipping() };
            root.CloseButton((WorldMapOverlay it) => it.Hide()).Size(124).Top(30).Right(30);
            return root.Add(overlay);
        });

    public static Template<WorldMap> Map => Template.Of(Build);

    public static Template<SceneObject> Floor(string world) =>
        Template.Named(
            $"{world} map floor",
            root =>
            {
                root.Stretch()
                    .Piece("Ground", new Image { Sprite = $"worlds/{world}/ground", TileSize = new(520) })
                    .Stretch();
                // The whole road is laid in ink first, wider by one line on each side, and then
                // again in paper. Outlining piece by piece would draw ink across the road at each
                // bend.
                AddRoad(root, Palette.Ink, RoadWidth + 2 * Surfaces.BoldLine);
                AddRoad(root, Palette.PaperShade, RoadWidth);
                // Props come after the road and so cover it where they overlap. The pivot at the
                // bottom centre makes them sway from the foot, and kinds 1 and 2 are drawn larger
                // than the rest.
                foreach (var (x, y, prop) in Props)
                    root.Icon($"worlds/{world}/prop_{prop}", prop <= 2 ? 230 : 150)
                        .At(x, y)
                        .Pivoted(0.5f, 0)
                        .Swaying(1.5f, seconds: 3 + prop * 0.4f);
                return root;
            }
        );

    /// <summary>
    /// Floors sit at 0, 1560 and 3120 from the bottom. The banners follow in a second pass, after
    /// all floors, because each wall reaches onto the floor below its own. There is only one set of
    /// markers, one for each stop, and it is as high as a floor and rests at the bottom, so it
    /// lines up with the lowest world.
    /// </summary>
    private static WorldMap Build(SceneObject root)
    {
        var land = root.Stretch().Hidden().Group("Land");
        var worlds = Enumerable.Range(0, WorldsInView);
        List<UiRect> floors =
        [
            .. worlds.Select(ahead => land.Group("Floor").Height(FloorHeight).Bottom(ahead * FloorHeight)),
        ];
        List<WorldBanner> banners = [.. worlds.Select(ahead => Banner(land, ahead))];
        var markers = root.Group("Levels").Height(FloorHeight).Bottom();
        var fade = markers.Fader();
        // Slides the land down by exactly one floor between 0.3 and 1.5 seconds, which brings the
        // next world to where the last one stood. The markers do not travel, so they fade out by
        // 0.3, stay invisible until 1.6, after the land has stopped, and are back at 2.
        var travel = new Clip("travel", 2)
            .Offset(land.SceneObject, Axis.Y, (0.3f, 0), (1.5f, -FloorHeight))
            .Number(() => fade.Alpha, alpha => fade.Alpha = alpha, (0, 1), (0.3f, 0), (1.6f, 0), (2, 1));
        return root.Add(
            new WorldMap
            {
                WorldFloors = floors,
                WorldNames = banners,
                Levels =
                [
                    .. Stops.Select(
                        (stop, index) => Marker(markers.Group($"Level{index + 1}").Size(164).At(stop.X, stop.Y))
                    ),
                ],
                Animator = root.Add(new Animator().On(WorldMap.WorldCompleteTrigger, travel)),
            }
        );
    }

    /// <summary>It stands where its world begins, on a wall that parts it from the one before.</summary>
    private static WorldBanner Banner(UiRect land, int ahead)
    {
        // Centred on the seam: it is 64 high and starts 32 below it. For the second world that is
        // 1528 to 1592 around 1560.
        var wall = land.Panel(Palette.Slate)
            .Rounded(0)
            .Outlined(Surfaces.BoldLine)
            .StretchWidth(-20)
            .Height(64)
            .Bottom(ahead * FloorHeight - 32);
        var plate = land.Tile(Palette.Well)
            .Rounded(Plate.Round)
            .Outlined(Surfaces.BoldLine)
            .Size(680, 132)
            .Bottom(ahead * FloorHeight + 10);
        wall.Shadow = plate.Shadow = 12;
        return plate.SceneObject.Add(
            new WorldBanner { Background = plate, NameText = plate.Heading().Inset(40, 12, 40, 24) }
        );
    }

    /// <summary>
    /// Joins the stops with straight pieces. The first and last bends lie at the middle of the
    /// floor's bottom and top edges, at -780 and 780, so that the road runs on into the floors
    /// below and above. Seven stops make nine bends and therefore eight pieces.
    /// </summary>
    private static void AddRoad(SceneObject floor, Color color, float width)
    {
        Vector2[] bends = [new(0, -FloorHeight / 2), .. Stops, new(0, FloorHeight / 2)];
        foreach (var (from, to) in bends.Zip(bends.Skip(1)))
        {
            // Each piece is centred between its bends and longer by one width, half at each end,
            // so that the rounded ends overlap and close the corner. From (0, -780) to (0, -450)
            // the middle is (0, -615), the length 330 + 112 = 442 and the turn 90 degrees.
            var (middle, way) = ((from + to) / 2, to - from);
            floor
                .Patch(color, Plate.Round)
                .Size(way.Length() + width, width)
                .At(middle.X, middle.Y)
                .Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        }
    }

    /// <summary>
    /// Number, check and padlock hang on the face and grow with it, while rays, swords and bubble
    /// hang on the marker and keep their size. Rays, check, padlock and swords start hidden, and
    /// the clips switch them on by state.
    /// </summary>
    private static WorldMapLevel Marker(UiRect marker)
    {
        var rays = marker.Sunburst(420).Hidden().SceneObject;
        var face = marker
            .Tile(Palette.Paper, 164)
            .Rounded(Plate.Round)
            .Outlined(Surfaces.BoldLine)
            .With(disc => disc.Shadow = 10);
        face.Disc(Palette.Pale, 112).AtY(4).SceneObject.Add(new WorldMapColorHelper());
        var number = face.Text(size: 68).Inset(32, 10, 32, 22);
        var check = face.Icon("icons/check", 92).At(58, -50).Hidden().SceneObject;
        var padlock = face.Icon("icons/lock", 72).At(58, -52).Hidden().SceneObject;
        var swords = marker.Icon("icons/fight", 130).AtY(150).Bobbing(10, seconds: 1.2f).Hidden().SceneObject;
        var bubble = marker.Disc(Palette.Paper, 112).At(-92, 70).Bobbing(5);

        // The pulse starts and ends at 1.1, so the loop has no visible jump.
        var current = new Clip(CurrentTrigger, 1.2f) { Loops = true }
            .Active(rays, (0, true))
            .Active(swords, (0, true))
            .Scale(face.SceneObject, (0, 1.1f), (0.6f, 1.2f), (1.2f, 1.1f));
        // The face starts at 1.1, the low point of the pulse above, swells to 1.4 and settles at
        // 1, while the check grows from nothing between 0.2 and 0.6 seconds.
        var completing = new Clip(CompletingTrigger, 0.6f)
            .Active(check, (0, true))
            .Scale(check, (0.2f, 0), (0.6f, 1, Ease.OutBack))
            .Scale(face.SceneObject, (0, 1.1f), (0.2f, 1.4f), (0.6f, 1));
        marker.AsButton((WorldMapLevel level) => level.ClickedHandler());
        return marker.SceneObject.Add(
            new WorldMapLevel
            {
                LevelNrText = number,
                RewardBubble = bubble.SceneObject,
                RewardIcon = bubble.Icon(side: 82),
                Animator = marker.SceneObject.Add(
                    new Animator()
                        .On(CurrentTrigger, current)
                        .On(CompletingTrigger, completing)
                        .On(CompletedTrigger, new Clip(CompletedTrigger, 0.1f).Active(check, (0, true)))
                        .On(FutureTrigger, new Clip(FutureTrigger, 0.1f).Active(padlock, (0, true)))
                ),
            }
        );
    }
}
