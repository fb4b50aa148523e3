using Tumbleward.Desktop.Platform;

namespace Tumbleward.Tests;

/// <summary>The list of libraries is followed where the process's mapped files can be read, as on Linux.</summary>
public sealed class WindowLibrariesTests : IDisposable
{
    /// <summary>A library shipped beside the game, which the tests that play sound may have loaded already.</summary>
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "libopenal.so");

    private readonly DirectoryInfo cache = Directory.CreateTempSubdirectory("tumbleward-cache-");

    public void Dispose() => cache.Delete(recursive: true);

    private string Kept => Path.Combine(cache.FullName, "window.libraries");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_launch_loads_what_the_last_one_loaded_and_keeps_what_it_loaded_since_it_began_from_elsewhere(
        bool isOwn
    )
    {
        string missing = Path.Combine(cache.FullName, "libgone.so.1");
        File.WriteAllLines(Kept, [missing, Shipped]);
        var before = WindowLibraries.Loaded().ToHashSet();

        var libraries = new WindowLibraries(Kept, ownFolders: isOwn ? [AppContext.BaseDirectory] : []);
        libraries.LoadFollowed();
        libraries.Keep();

        Assert.Contains(Shipped, WindowLibraries.Loaded());
        var kept = File.ReadAllLines(Kept);
        Assert.DoesNotContain(missing, kept);
        Assert.All(kept, library => Assert.DoesNotContain(library, before));
        Assert.Equal(!isOwn && !before.Contains(Shipped), kept.Contains(Shipped));
    }
}
