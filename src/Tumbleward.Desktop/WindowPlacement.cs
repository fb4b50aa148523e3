using System.Drawing;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Desktop;

/// <summary>Where the window stands on the desktop, in window pixels, its size when not full screen, and whether it is.</summary>
public readonly record struct WindowPlacement(int X, int Y, PixelSize Size, bool IsFullScreen)
{
    private const string XKey = "Window.X";
    private const string YKey = "Window.Y";
    private const string WidthKey = "Window.Width";
    private const string HeightKey = "Window.Height";
    private const string FullScreenKey = "Window.FullScreen";

    /// <summary>
    /// How much of the strip along a window's top, which its title bar lies just above, must be on a screen for the
    /// player to reach it there.
    /// </summary>
    private static readonly Size Reachable = new(120, 40);

    /// <summary>The placement kept in the preferences, if there is a sound one.</summary>
    public static WindowPlacement? Kept()
    {
        if (!Preferences.HasKey(WidthKey) || !Preferences.HasKey(HeightKey))
            return null;

        var size = new PixelSize(Preferences.GetInt(WidthKey), Preferences.GetInt(HeightKey));
        if (size.Width is < PixelSize.Least or > PixelSize.Most || size.Height is < PixelSize.Least or > PixelSize.Most)
            return null;
        return new WindowPlacement(
            Preferences.GetInt(XKey),
            Preferences.GetInt(YKey),
            size,
            Preferences.GetInt(FullScreenKey) != 0
        );
    }

    /// <summary>Keeps it in the preferences, which are saved at the end of the frame if it has changed.</summary>
    public void Keep()
    {
        Preferences.SetInt(XKey, X);
        Preferences.SetInt(YKey, Y);
        Preferences.SetInt(WidthKey, Size.Width);
        Preferences.SetInt(HeightKey, Size.Height);
        Preferences.SetInt(FullScreenKey, IsFullScreen ? 1 : 0);
    }

    /// <summary>A window of this size in the middle of a screen.</summary>
    public static WindowPlacement Centred(PixelSize size, Rectangle screen) =>
        new(screen.X + (screen.Width - size.Width) / 2, screen.Y + (screen.Height - size.Height) / 2, size, false);

    /// <summary>
    /// The placement as it can stand on the screens there are now: no larger than the screen it is on, and in the
    /// middle of the first if it would be out of reach on all of them, as when the screen it was on is gone.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<Rectangle> screens)
    {
        if (screens.Count == 0)
            return this;

        var top = new Rectangle(X, Y, Size.Width, Reachable.Height);
        int? reached = null;
        for (int i = 0; i < screens.Count && reached is null; i++)
        {
            var onScreen = Rectangle.Intersect(top, screens[i]);
            if (onScreen.Width >= Reachable.Width && onScreen.Height >= Reachable.Height)
                reached = i;
        }

        var screen = screens[reached ?? 0];
        var size = new PixelSize(
            Math.Clamp(Size.Width, PixelSize.Least, Math.Max(PixelSize.Least, screen.Width)),
            Math.Clamp(Size.Height, PixelSize.Least, Math.Max(PixelSize.Least, screen.Height))
        );
        return reached is null ? Centred(size, screen) with { IsFullScreen = IsFullScreen } : this with { Size = size };
    }
}
