namespace Tumbleward.Desktop;

/// <summary>The keys that the window answers itself, as desktop windows do, before the game sees any.</summary>
public static class WindowKeys
{
    /// <summary>The window system's codes of the keys.</summary>
    public const int F11 = 0x40000044;

    public const int Enter = '\r';

    /// <summary>Either Alt key, among the modifiers held.</summary>
    public const ushort Alt = 0x0100 | 0x0200;

    /// <summary>F11, or Alt and Enter, switch between the window and full screen; holding them switches once.</summary>
    public static bool SwitchesFullScreen(int key, ushort modifiers, bool isRepeat) =>
        !isRepeat && (key == F11 || (key == Enter && (modifiers & Alt) != 0));
}
