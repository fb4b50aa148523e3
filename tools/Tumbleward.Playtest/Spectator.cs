using System.CommandLine;
using Tumbleward.Desktop;
using Tumbleward.Desktop.Platform;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest;

/// <summary>Lets a playtest be watched and heard. The window takes no input: the driver is the only player.</summary>
public static class Spectator
{
    public static Option<bool> Option { get; } =
        new("--window") { Description = "Show the game in a window while it is played", Recursive = true };

    /// <summary>A window on the screen if the command line asks for one.</summary>
    public static Window? OpenIfAsked(ParseResult parsed)
    {
        if (!parsed.GetValue(Option))
            return null;

        var window = Window.Open();
        window.Show();
        return window;
    }

    /// <summary>
    /// The sound device, for a game that is watched; none when it is not, or when there is no device. A watched game has
    /// the collector work as the game does, so that its full collections hold up neither the frames nor the sound.
    /// </summary>
    public static Speaker? HearIfAsked(ParseResult parsed)
    {
        if (!parsed.GetValue(Option))
            return null;

        Collector.WorkAlongsideTheGame();
        return Speaker.Open();
    }

    /// <summary>Shows each of the driver's frames, no faster than a player would see them.</summary>
    public static void Follow(this Window window, GameDriver driver) =>
        driver.Stepped += () =>
        {
            window.WaitForFrame(Time.TargetFrameRate);
            window.PumpEvents(relayInput: false);
            if (window.IsClosing)
                throw new OperationCanceledException("The window was closed.");
            window.Present();
        };
}
