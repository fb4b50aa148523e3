using Tumbleward.Engine.Audio;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// The folder where this platform keeps, for the current user, what the game can make again: the launch's list of the
/// native libraries it loaded, the recorded pictures of the art and the music's samples. It may be deleted at any time.
/// </summary>
internal static class UserCache
{
    private const string PicturesFile = "art.pictures";
    private const string SongsFolder = "songs";

    /// <summary>
    /// Reads the pictures, shipped or written in code, back from this folder where an earlier run recorded them, and
    /// records the others there; it costs nothing until a picture is first needed.
    /// </summary>
    /// <returns>None where the platform does not say where its caches are.</returns>
    public static PictureCache? KeepPictures() =>
        Folder() is { } folder ? Sprite.KeepPicturesIn(Path.Combine(folder, PicturesFile)) : null;

    /// <summary>Where the music is kept once made, and played from.</summary>
    /// <returns>None where the platform does not say where its caches are.</returns>
    public static SongCache? KeepSongs() =>
        Folder() is { } folder ? new SongCache(Path.Combine(folder, SongsFolder)) : null;

    /// <summary>The folder, if the platform says where; it may not exist yet.</summary>
    public static string? Folder()
    {
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            );
            return Path.Combine(local, Window.Title, "Cache");
        }
        string caches = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } xdg
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.IsPathRooted(caches) ? Path.Combine(caches, Window.Title) : null;
    }
}
