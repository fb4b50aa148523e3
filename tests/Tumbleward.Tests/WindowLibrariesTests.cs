using Tumbleward.Desktop.Platform;

namespace Tumbleward.Tests;

/// <summary>The list of libraries is followed where the process's mapped files can be read, as on Linux.</summary>
public sealed class WindowLibrariesTests : IDisposable
{
    /// <summary>
    /// A small library of the window system's, in the system's folders, that the tests do not load otherwise; a copy
    /// of it elsewhere loads as a library of its own.
    /// </summary>
    private static readonly string System = FindSystemLibrary("libXau.so.6");

    private readonly DirectoryInfo cache = Directory.CreateTempSubdirectory("tumbleward-cache-");

    public void Dispose() => cache.Delete(recursive: true);

    private string Kept => Path.Combine(cache.FullName, "window.libraries");

    /// <summary>How the list may name the library; only the first two are loaded, and only the first is kept.</summary>
    public enum Named
    {
        InTheSystemFolders,
        InTheGameOrRuntimeFolders,
        Elsewhere,
        Relatively,
        WithAStepBackUp,
    }

    [Theory]
    [InlineData(Named.InTheSystemFolders)]
    [InlineData(Named.InTheGameOrRuntimeFolders)]
    [InlineData(Named.Elsewhere)]
    [InlineData(Named.Relatively)]
    [InlineData(Named.WithAStepBackUp)]
    public void A_launch_loads_what_the_last_one_loaded_from_the_system_and_keeps_what_it_loaded_since_it_began(
        Named named
    )
    {
        string copy = Path.Combine(cache.FullName, Path.GetFileName(System));
        File.Copy(System, copy);
        string listed = named switch
        {
            Named.InTheSystemFolders or Named.InTheGameOrRuntimeFolders => System,
            Named.Elsewhere => copy,
            Named.Relatively => Path.GetRelativePath(Environment.CurrentDirectory, copy),
            Named.WithAStepBackUp => "/usr/lib/../.." + copy,
            _ => throw new ArgumentOutOfRangeException(nameof(named)),
        };
        string missing = Path.Combine(Path.GetDirectoryName(System)!, "libgone.so.1");
        File.WriteAllLines(Kept, [missing, listed]);
        var before = WindowLibraries.Loaded().ToHashSet();

        var libraries = new WindowLibraries(
            Kept,
            ownFolders: named == Named.InTheGameOrRuntimeFolders ? [Path.GetDirectoryName(System)!] : []
        );
        libraries.LoadFollowed();
        libraries.Keep();

        var loaded = WindowLibraries.Loaded().ToList();
        Assert.DoesNotContain(copy, loaded);
        bool isFollowed = named is Named.InTheSystemFolders or Named.InTheGameOrRuntimeFolders;
        Assert.Equal(isFollowed || before.Contains(System), loaded.Contains(System));
        var kept = File.ReadAllLines(Kept);
        Assert.DoesNotContain(missing, kept);
        Assert.All(kept, library => Assert.DoesNotContain(library, before));
        Assert.All(kept, library => Assert.True(WindowLibraries.IsSystemLibrary(library), library));
        Assert.Equal(named == Named.InTheSystemFolders && !before.Contains(System), kept.Contains(System));
    }

    /// <summary>The file, not the link to it, under the system's library folders, or under their architecture's.</summary>
    private static string FindSystemLibrary(string name) =>
        new[] { "/usr/lib64", "/usr/lib" }
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateDirectories(folder).Prepend(folder))
            .Select(folder => new FileInfo(Path.Combine(folder, name)))
            .Where(link => link.Exists)
            .Select(link => link.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? link.FullName)
            .First();
}
