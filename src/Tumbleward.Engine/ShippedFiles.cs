namespace Tumbleward.Engine;

/// <summary>The read-only files that come with the game.</summary>
public static class ShippedFiles
{
    /// <summary>The full path of a file or folder under "assets".</summary>
    public static string PathOf(params ReadOnlySpan<string> names) =>
        Path.Combine([AppContext.BaseDirectory, "assets", .. names]);
}
