using Tumbleward.Desktop;

namespace Tumbleward.Playtest.Bench;

/// <summary>The window that all figures are taken in.</summary>
internal static class BenchWindow
{
    public const string Size = "540x960";

    public static Window Open()
    {
        var window = Window.Open(PixelSize.Parse(Size));
        window.Show();
        return window;
    }

    /// <summary>A frame as the game shows it, which draws again only what changed.</summary>
    public static void ShowFrame(this Window window)
    {
        window.PumpEvents(relayInput: false);
        window.PresentChanges();
    }
}
