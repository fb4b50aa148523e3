/*
 * Fills the sky with drifting clouds and builds a template for each world's island. Island
 * stretches the picture over its root, sets it bobbing and swaying, then has AddWeather scatter
 * the motes that WeatherOf picks for the world. Sizes, places and timings are computed from an
 * index and not drawn at random, so the same world gets the same arrangement each time.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Menu;

/// <summary>What floats in the menu's sky: clouds, and each world's island with the weather round it.</summary>
public static class Skies
{
    private const int MoteCount = 14;

    /// <summary>Spreads a series evenly over 0 to 1 without a visible pattern.</summary>
    private const float GoldenRatio = 0.618034f;

    public static void DriftingClouds(this ISceneNode parent)
    {
        var clouds = parent.Group("Clouds");
        (float Y, float Width, float Seconds, float Opacity)[] layers =
        [
            (690, 240, 120, 0.35f),
            (430, 300, 95, 0.5f),
            (250, 220, 130, 0.4f),
            (90, 380, 75, 0.6f),
            (-180, 260, 105, 0.5f),
            (-400, 460, 62, 0.7f),
            (-660, 560, 84, 0.75f),
        ];
        foreach (var (index, (y, width, seconds, opacity)) in layers.Index())
        {
            // The index alternates the two cloud pictures and spaces the phases: 0.2, 0.818, 1.436
            // and so on, so that neighbouring layers do not start in step. The path is the
            // screen's width plus the cloud's own, so a wide cloud has farther to go.
            clouds
                .Icon($"worlds/cloud_{index % 2 + 1}", width)
                .AtY(y)
                .Tinted(Palette.White.WithAlpha(opacity))
                .Drifting(new(Screen.Width + width, 0), seconds, phase: 0.2f + index * GoldenRatio);
        }
    }

    public static Template<SceneObject> Island(string world) =>
        Template.Named(
            $"{world} island",
            root =>
            {
                root.Stretch()
                    .Icon($"worlds/{world}/island")
                    .Stretch()
                    .Bobbing(16, seconds: 4.2f)
                    .Swaying(0.8f, seconds: 6.7f);
                AddWeather(root, WeatherOf(world));
                return root;
            }
        );

    /// <summary>
    /// A world without a case of its own gets snow instead of an error. A positive Y in the travel
    /// makes the motes rise, a negative one makes them fall.
    /// </summary>
    private static Weather WeatherOf(string world) =>
        world switch
        {
            "meadow" => new("fx/leaf", Color.Hex(0x8fe36a), new(260, -420)),
            "graveyard" => new("fx/flame", Color.Hex(0x9fe0b8), new(0, 300)),
            "manor" => new("fx/star", Color.Hex(0xffe9a8), new(-60, 160)),
            "volcano" => new("fx/flame", Color.Hex(0xffb03a), new(80, 520)),
            "grove" => new("fx/spark", Color.Hex(0xb8ffe8), new(40, 260)),
            "reef" => new("fx/bubble", Palette.White, new(0, 560)),
            _ => new("fx/snowflake", Palette.White, new(-160, -520)),
        };

    private static void AddWeather(SceneObject island, Weather weather)
    {
        for (int index = 0; index < MoteCount; index++)
        {
            // Keeps only the fraction: index 2 gives 1.236, hence 0.236. That mote is 28 + 2 * 10
            // = 48 in size and stands at 2.5 / 14 = 0.18 across and 0.2 + 0.7 * 0.236 = 0.37 in
            // height.
            float scatter = index * GoldenRatio % 1;
            island
                .Icon(weather.Mote, 28 + index % 3 * 10)
                .Tinted(weather.Color)
                .AtFraction((index + 0.5f) / MoteCount, 0.2f + 0.7f * scatter)
                .Swaying(25, seconds: 2 + scatter)
                .Drifting(weather.Travel, seconds: 6 + 3 * scatter, phase: index * 0.37f, fades: true);
        }
    }

    private sealed record Weather(Sprite Mote, Color Color, Vector2 Travel);
}
