using System.Diagnostics;
using SkiaSharp;
using Tumbleward.Desktop;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Hud;
using Tumbleward.Interface.Settings;
using Tumbleward.Live.Dailies;
using Tumbleward.Live.Wheel;
using Tumbleward.Playtest.Bench;
using Tumbleward.Playtest.Driver;
using Tumbleward.Screens.Dailies;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Playtest.Resizing;

/// <summary>
/// Plays the first battles in the real window and, between frames, changes the window from outside as a player's
/// desktop would. After each change time stands still: the window is drawn as the game draws it, only what changed,
/// until it has settled, and what the window system shows is then compared with a whole frame of the same moment.
/// </summary>
internal sealed class ResizeTrial(int seed, DirectoryInfo? output)
{
    private const int SmallestSide = 120;
    private const int LargestWidth = 1900;
    private const int LargestHeight = 1060;

    /// <summary>Frames to wait for the window system to carry out a change.</summary>
    private const int PatienceFrames = 180;

    /// <summary>How often the trial looks again while it waits for the window system or the sprites.</summary>
    private const int WaitsPerSecond = 200;

    /// <summary>How many times the window restored from minimised is looked at before it counts as wrong; see <see cref="Compare"/>.</summary>
    private const int RestoredLooks = 5;

    /// <summary>A channel may differ by this much, for rounding, and the pixel still counts as the same.</summary>
    private const int Tolerance = 8;

    private readonly Random random = new(seed);
    private readonly List<string> mismatches = [];
    private GameDriver game = null!;
    private Window window = null!;
    private string windowId = "";
    private int compared;

    private enum Scene
    {
        Battle,
        Popup,
    }

    /// <summary>Answers how many pictures differed from their whole frames.</summary>
    public int Run(int resizes)
    {
        using (window = BenchWindow.Open())
        using (game = new GameDriver(seed, startsFirstBattle: true))
        {
            game.Stepped += ShowFrame;
            windowId = FindWindow();
            game.WaitUntil(() => game.OpenChoice is not null, atMostSeconds: 60);

            var wholeScreenAt = new HashSet<int> { resizes / 4, resizes * 3 / 4 };
            for (int trial = 1; trial <= resizes; trial++)
            {
                var scene = random.Next(2) == 0 ? Scene.Battle : Scene.Popup;
                Prepare(scene);
                var size = new PixelSize(
                    random.Next(SmallestSide, LargestWidth),
                    random.Next(SmallestSide, LargestHeight)
                );
                Xdotool("windowsize", windowId, $"{size.Width}", $"{size.Height}");
                WaitFor(() => window.Size == size);
                game.Step(random.Next(4));
                Compare($"resize {trial} to {size.Width}x{size.Height} ({scene})");

                if (wholeScreenAt.Contains(trial))
                    SwitchFullScreenAndBack(scene);
                if (trial == resizes / 2)
                    MinimiseAndRestore(scene);
            }

            LeaveTheMenuAlone();
        }

        Console.WriteLine($"{mismatches.Count} of {compared} pictures differed from their whole frames.");
        foreach (var mismatch in mismatches)
            Console.WriteLine($"  {mismatch}");
        return mismatches.Count;
    }

    /// <summary>
    /// On the menu only the motions move, so after a while its parts are drawn again over a kept picture of what stands
    /// still under them. What the player then does, a tab or a popup, must be seen whole over it, and a popup's countdown,
    /// left alone in its turn, must go on ticking.
    /// </summary>
    private void LeaveTheMenuAlone()
    {
        UiManager.Instance.HideOverlay<SettingsPopup>();
        game.OpenMenu(level: 10, page: PageID.Castle);
        game.Run(10);
        Compare("the menu left alone");

        foreach (var page in Enum.GetValues<PageID>().Where(page => game.CanClick($"{page}Tab")))
        {
            game.GoToTab(page);
            game.Run(3);
            Compare($"the {page} tab after the menu was left alone");
        }

        game.GoToTab(PageID.Fight);
        game.Run(3);
        foreach (var page in Enum.GetValues<DailyFeatures>())
        {
            game.OpenDailies(page);
            for (int second = 1; second <= 3; second++)
            {
                game.Run(1);
                Compare($"the {page} popup left alone {second} s");
            }
        }
        UiManager.Instance.HideOverlay<UIDailyFeaturesPopup>();
        game.Run(3);
        Compare("the menu after the daily popup closed");
    }

    /// <summary>Draws each frame as the game loop does: nothing while minimised, else only what changed.</summary>
    private void ShowFrame()
    {
        window.PumpEvents(relayInput: false);
        if (!window.IsMinimised)
            window.PresentChanges();
    }

    private void SwitchFullScreenAndBack(Scene scene)
    {
        var windowed = window.Size;
        foreach (string keys in new[] { "F11", "alt+Return" })
        {
            Xdotool("windowactivate", "--sync", windowId);
            Xdotool("key", keys);
            WaitFor(() => window.Size != windowed);
            Compare($"full screen by {keys}, {window.Size.Width}x{window.Size.Height} ({scene})");

            Xdotool("key", keys);
            WaitFor(() => window.Size == windowed);
            Compare($"back to the window by {keys} ({scene})");
        }
    }

    private void MinimiseAndRestore(Scene scene)
    {
        Xdotool("windowminimize", "--sync", windowId);
        WaitFor(() => window.IsMinimised);
        game.Step(30);
        Xdotool("windowactivate", "--sync", windowId);
        WaitFor(() => !window.IsMinimised);

        // The window is told that it is restored before it is on the screen again, and may be told that it is exposed,
        // and drawn again, a little after the window system says that it is: it is given a few looks meanwhile.
        FindWindow();
        game.Step();
        Compare($"restored from minimised ({scene})", looks: RestoredLooks);
    }

    /// <summary>Brings the game to a busy battle or to a popup over it, and lets it run a little.</summary>
    private void Prepare(Scene scene)
    {
        if (!game.Arena.IsFighting || Main.Instance.LevelMode.IsInPostLevel)
            StartAnotherBattle();

        var hud = UiManager.Instance.GetCurrentPanelAs<IngamePanel>();
        bool isPaused = UiManager.Instance.IsOverlayActive<SettingsPopup>();
        if (UiManager.Instance.GetOverlay<UIWheelOfFortunePanel>() is { IsRunning: true } wheel)
            game.Click(wheel.CloseButton);
        if (scene == Scene.Battle)
        {
            if (isPaused)
                UiManager.Instance.HideOverlay<SettingsPopup>();
            game.TryTakeCards();
        }
        else if (game.OpenChoice is null && !isPaused)
            hud?.OpenSettingPopup();
        game.Step(random.Next(5, 40));
    }

    private void StartAnotherBattle()
    {
        UiManager.Instance.HideOverlay<SettingsPopup>();
        if (Main.Instance.LevelMode.IsInPostLevel)
            game.FinishLevelEnd();
        game.OpenBattle();
        game.PickCard();
    }

    /// <summary>
    /// Holds time still, lets the window draw what changed until no sprite is left to be made, and compares what it
    /// shows with a whole frame drawn afresh.
    /// </summary>
    /// <param name="looks">How many times the window is looked at, a tenth of a second apart, until it shows the frame.</param>
    private void Compare(string what, int looks = 1)
    {
        for (int frame = 0; frame < PatienceFrames && !window.IsSettled; frame++)
        {
            ShowFrame();
            window.WaitForFrame(WaitsPerSecond);
        }
        ShowFrame();
        ShowFrame();

        var size = window.Size;
        byte[] shown = Screenshot();
        byte[] whole = window.Capture(size, exact: false);
        compared++;
        var difference = Difference(shown, whole, size);
        for (int look = 1; look < looks && difference is not null; look++)
        {
            for (int frame = 0; frame < WaitsPerSecond / 10; frame++)
            {
                ShowFrame();
                window.WaitForFrame(WaitsPerSecond);
            }
            shown = Screenshot();
            difference = Difference(shown, whole, size);
        }
        if (difference is null)
            return;

        mismatches.Add($"{what}: {difference}");
        if (output is not null)
        {
            File.WriteAllBytes(Path.Combine(output.FullName, $"{compared:000}-shown.png"), shown);
            File.WriteAllBytes(Path.Combine(output.FullName, $"{compared:000}-whole.png"), whole);
        }
    }

    /// <summary>How the window's picture differs from the whole frame, or null when it does not.</summary>
    private static string? Difference(byte[] shown, byte[] whole, PixelSize size)
    {
        using var a = SKBitmap.Decode(shown);
        using var b = SKBitmap.Decode(whole);
        if ((a.Width, a.Height) != (b.Width, b.Height))
            return $"the window showed {a.Width}x{a.Height} pixels for a frame of {size.Width}x{size.Height}";

        int differing = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                if (
                    Math.Abs(p.Red - q.Red) > Tolerance
                    || Math.Abs(p.Green - q.Green) > Tolerance
                    || Math.Abs(p.Blue - q.Blue) > Tolerance
                )
                    differing++;
            }
        }
        return differing == 0 ? null : $"{differing} of {a.Width * a.Height} pixels differ";
    }

    private void WaitFor(Func<bool> condition)
    {
        for (int frame = 0; frame < PatienceFrames && !condition(); frame++)
        {
            game.Step();
            window.WaitForFrame(WaitsPerSecond);
        }
    }

    private static string FindWindow() =>
        Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{Environment.ProcessId}").Split('\n')[0].Trim();

    private byte[] Screenshot()
    {
        using var import = Start("import", "-window", windowId, "png:-");
        using var png = new MemoryStream();
        import.StandardOutput.BaseStream.CopyTo(png);
        import.WaitForExit();
        return png.ToArray();
    }

    private static string Xdotool(params string[] arguments)
    {
        using var xdotool = Start("xdotool", arguments);
        string said = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
        return said;
    }

    private static Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }
}
