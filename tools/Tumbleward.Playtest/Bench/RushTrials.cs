using System.Diagnostics;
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
    private const int CountedFrames = DrawnFrames;

    /// <summary>Fewer than elsewhere, so that all 165 mixes are drawn in about half an hour.</summary>
    private const int MixFrames = 180;

    private const int MixAttackLevel = 10;
    private const int PaintRounds = 200;

    private static readonly string[] Party = ["archer", "mage", "knight"];

    /// <summary>Heroes whose shots bring forth more shots.</summary>
    private static readonly string[] Spawners = ["electra", "dwarf", "oozifer"];

    /// <summary>
    /// Each crowd is timed twice, the usual one first and last, so that neither gains from coming later in a process
    /// that is still warming up; each figure is the worse of its two, and the scaling compares the means.
    /// </summary>
    public static Figures Update()
    {
        var usual = TimeUpdates(Crowd, Party);
        var large = TimeUpdates(LargeCrowd, Party);
        var largeAgain = TimeUpdates(LargeCrowd, Party);
        var usualAgain = TimeUpdates(Crowd, Party);
        double usualMeanMs = (usual.MeanMs + usualAgain.MeanMs) / 2;
        double largeMeanMs = (large.MeanMs + largeAgain.MeanMs) / 2;
        return new()
        {
            ["rushUpdateP99Ms"] = Math.Max(usual.P99Ms, usualAgain.P99Ms),
            ["rushScaling"] = largeMeanMs / usualMeanMs,
            ["rushBytesPerFrame"] = Math.Max(usual.Bytes, usualAgain.Bytes),
            ["meanMs"] = usualMeanMs,
            ["largeMeanMs"] = largeMeanMs,
        };
    }

    public static Figures WholeFrame()
    {
        using var window = BenchWindow.Open();
        var rush = TimeWholeFrames(window, Party);
        var bare = TimeBareFrames(window);
        return new()
        {
            ["rushFrameRatio"] = rush.Timing.MeanMs / bare.Timing.MeanMs,
            ["meanMs"] = rush.Timing.MeanMs,
            ["p99Ms"] = rush.Timing.P99Ms,
            ["bareMeanMs"] = bare.Timing.MeanMs,
            ["processorMs"] = rush.ProcessorMs,
            ["bareProcessorMs"] = bare.ProcessorMs,
            ["frameThreadMs"] = rush.FrameThreadMs,
            ["bareFrameThreadMs"] = bare.FrameThreadMs,
            ["drawCalls"] = rush.Calls,
            ["triangles"] = rush.Triangles,
            ["filledPixels"] = rush.Pixels,
            ["bareFilledPixels"] = bare.Pixels,
        };
    }

    /// <summary>
    /// Draws every mix of three heroes, each die upgraded and with all its cards, or only the mixes named (as
    /// "archer-mage-knight"). A line for each mix goes to the error stream as it is done.
    /// </summary>
    public static Figures HeroMixes(IReadOnlyList<string> named)
    {
        string[][] mixes = named.Count > 0 ? [.. named.Select(mix => mix.Split('-'))] : [.. MixesOfThree(HeroIds())];
        Figures figures = [];
        using var window = BenchWindow.Open();
        var worst = (Name: "", Frame: new Timing(0, 0, 0, 0));
        foreach (string[] mix in mixes)
        {
            string name = string.Join('-', mix);
            using var rush = new Rush(Crowd, mix, MixAttackLevel);
            var (frame, update) = TimeDrawnAndUpdated(window, rush.Step);
            var (paint, shapes, triangles) = TimePainting();
            figures[$"{name}FrameMs"] = frame.MeanMs;
            figures[$"{name}FrameP99Ms"] = frame.P99Ms;
            figures[$"{name}UpdateMs"] = update.MeanMs;
            figures[$"{name}PaintMs"] = paint.MeanMs;
            figures[$"{name}Shapes"] = shapes;
            figures[$"{name}Triangles"] = triangles;
            Console.Error.WriteLine(
                $"{name}: frame {frame.MeanMs:0.0} ms, p99 {frame.P99Ms:0.0} ms; update {update.MeanMs:0.0} ms; "
                    + $"picture {paint.MeanMs:0.00} ms, {shapes} shapes, {triangles} triangles"
            );
            if (frame.P99Ms > worst.Frame.P99Ms)
                worst = (name, frame);
        }
        Console.Error.WriteLine($"Worst: {worst.Name}");
        figures["worstFrameMs"] = worst.Frame.MeanMs;
        figures["worstFrameP99Ms"] = worst.Frame.P99Ms;
        figures["mixes"] = mixes.Length;
        return figures;
    }

    /// <summary>
    /// Builds the picture of the last frame over and over, without a window, so that the figure depends little on
    /// what else the machine is doing; and answers how many shapes and triangles it holds.
    /// </summary>
    private static (Timing Paint, int Shapes, int Triangles) TimePainting()
    {
        var painter = new ScenePainter();
        var list = new DrawList { PixelScale = PixelSize.Parse(BenchWindow.Size)!.Value.Width / (float)Screen.Width };
        painter.Paint(list);
        var paint = Timing.Of(PaintRounds, () => painter.Paint(list));
        return (paint, list.Shapes.Length, list.Indices.Length / 3);
    }

    private static IEnumerable<string[]> MixesOfThree(List<string> ids) =>
        from first in Enumerable.Range(0, ids.Count)
        from second in Enumerable.Range(first + 1, ids.Count - first - 1)
        from third in Enumerable.Range(second + 1, ids.Count - second - 1)
        select new[] { ids[first], ids[second], ids[third] };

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

    private static Shown TimeWholeFrames(Window window, string[] heroIds)
    {
        using var rush = new Rush(Crowd, heroIds);
        return TimeShown(
            window,
            () =>
            {
                rush.Step();
                window.ShowFrame();
            }
        );
    }

    /// <summary>Nothing but 500 pictures, each a little smaller than a monster.</summary>
    private static Shown TimeBareFrames(Window window)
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
        // Each frame draws all of them, though none moves.
        return TimeShown(window, Frame);

        void Frame()
        {
            runtime.Step(GameDriver.FrameSeconds);
            window.PumpEvents(relayInput: false);
            window.Present();
        }
    }

    /// <summary>Whole frames, and the updates within them; a short first round, not counted, fills the atlas.</summary>
    private static (Timing Frame, Timing Update) TimeDrawnAndUpdated(Window window, Action step)
    {
        var updates = new List<double>(MixFrames);
        for (int frame = 0; frame < MixFrames / 4; frame++)
        {
            step();
            window.ShowFrame();
        }
        var frames = Timing.Of(
            MixFrames,
            () =>
            {
                long start = Stopwatch.GetTimestamp();
                step();
                updates.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                window.ShowFrame();
            }
        );
        return (frames, Timing.Of(updates));
    }

    /// <summary>
    /// Frames shown in the window, with the processor time of the whole process, and what the frames after them ask of
    /// the graphics card, which is counted apart from the timing. The first round is not counted: it fills the atlas.
    /// </summary>
    private static Shown TimeShown(Window window, Action frame)
    {
        Timing.Of(DrawnFrames, frame);
        var (processorBefore, frameThreadBefore) = (ThreadClock.ProcessNowMs(), ThreadClock.NowMs());
        var timing = Timing.Of(DrawnFrames, frame);
        double processorMs = (ThreadClock.ProcessNowMs() - processorBefore) / DrawnFrames;
        double frameThreadMs = (ThreadClock.NowMs() - frameThreadBefore) / DrawnFrames;

        var (calls, triangles, pixels) = (0L, 0L, 0L);
        for (int counted = 0; counted < CountedFrames; counted++)
        {
            frame();
            var cost = window.LastFrameCost;
            (calls, triangles, pixels) = (calls + cost.Calls, triangles + cost.Triangles, pixels + cost.Pixels);
        }
        return new Shown(
            timing,
            processorMs,
            frameThreadMs,
            calls / (double)CountedFrames,
            triangles / (double)CountedFrames,
            pixels / (double)CountedFrames
        );
    }

    /// <summary>
    /// Timed frames, and the means of what each cost the process and the frame's own thread, and asked of the graphics
    /// card.
    /// </summary>
    private sealed record Shown(
        Timing Timing,
        double ProcessorMs,
        double FrameThreadMs,
        double Calls,
        double Triangles,
        double Pixels
    );
}
