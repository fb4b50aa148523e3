using Tumbleward.Content.Heroes;
using Tumbleward.Desktop;
using Tumbleward.Engine.Rendering;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Bench;

/// <summary>What the busiest battles cost.</summary>
internal static class RushTrials
{
    private const int Crowd = 150;
    private const int LargeCrowd = 400;
    private const int UpdatedFrames = 1800;
    private const int DrawnFrames = 300;

    private static readonly string[] Party = ["archer", "mage", "knight"];

    /// <summary>Heroes whose shots bring forth more shots.</summary>
    private static readonly string[] Spawners = ["electra", "dwarf", "oozifer"];

    public static Figures Update()
    {
        var large = TimeUpdates(LargeCrowd, Party);
        var usual = TimeUpdates(Crowd, Party);
        return new()
        {
            ["rushUpdateP99Ms"] = usual.P99Ms,
            ["rushScaling"] = large.MeanMs / usual.MeanMs,
            ["rushBytesPerFrame"] = usual.Bytes,
            ["meanMs"] = usual.MeanMs,
            ["largeMeanMs"] = large.MeanMs,
        };
    }

    public static Figures WholeFrame()
    {
        using var window = BenchWindow.Open();
        var rush = TimeWholeFrames(window, Party);
        var bare = TimeBareFrames(window);
        return new()
        {
            ["rushFrameRatio"] = rush.MeanMs / bare.MeanMs,
            ["meanMs"] = rush.MeanMs,
            ["p99Ms"] = rush.P99Ms,
            ["bareMeanMs"] = bare.MeanMs,
        };
    }

    /// <summary>Times every hero's updates alone, and then each mix of the costliest four, and the spawners.</summary>
    public static Figures HeroMixes()
    {
        Figures figures = [];
        using var window = BenchWindow.Open();
        var alone = HeroIds().ToDictionary(id => id, id => TimeUpdates(Crowd, id).MeanMs);
        foreach (var (id, milliseconds) in alone)
            figures[$"{id}UpdateMs"] = milliseconds;

        string[] costliest = [.. alone.Keys.OrderByDescending(id => alone[id]).Take(4)];
        foreach (string[] mix in costliest.Select(absent => costliest.Except([absent]).ToArray()).Append(Spawners))
        {
            using var rush = new Rush(Crowd, mix);
            figures[$"{string.Join('-', mix)}UpdateMs"] = Timing.Of(DrawnFrames, rush.Step).MeanMs;
            figures[$"{string.Join('-', mix)}FrameMs"] = TimeDrawn(window, rush.Step).MeanMs;
        }
        return figures;
    }

    private static List<string> HeroIds()
    {
        using var game = new GameDriver();
        return [.. HeroCatalogue.Database.HeroConfigs.Select(hero => hero.Id)];
    }

    private static Timing TimeUpdates(int monsters, params string[] heroIds)
    {
        using var rush = new Rush(monsters, heroIds);
        return Timing.Of(UpdatedFrames, rush.Step);
    }

    private static Timing TimeWholeFrames(Window window, string[] heroIds)
    {
        using var rush = new Rush(Crowd, heroIds);
        return TimeDrawn(window, rush.Step);
    }

    /// <summary>Nothing but 500 pictures, each a little smaller than a monster.</summary>
    private static Timing TimeBareFrames(Window window)
    {
        const int Sprites = 500;
        const float Side = 128;

        using var runtime = new Runtime(new RuntimeOptions());
        var canvas = Scenes.TopLevel.AddChild("Sprites", new Canvas());
        for (int i = 0; i < Sprites; i++)
        {
            var image = canvas.SceneObject.AddChild("Sprite", new Image { Sprite = "app/icon" });
            image.Rect.Size = new Vector2(Side);
            image.SceneObject.Position = new Vector3(
                Rng.Range(Side / 2, Screen.Width - Side / 2),
                Rng.Range(Side / 2, Screen.Height - Side / 2),
                0
            );
        }
        return TimeDrawn(window, () => runtime.Step(GameDriver.FrameSeconds));
    }

    /// <summary>The first round is not counted: it fills the atlas.</summary>
    private static Timing TimeDrawn(Window window, Action step)
    {
        Timing.Of(DrawnFrames, Frame);
        return Timing.Of(DrawnFrames, Frame);

        void Frame()
        {
            step();
            window.ShowFrame();
        }
    }
}
