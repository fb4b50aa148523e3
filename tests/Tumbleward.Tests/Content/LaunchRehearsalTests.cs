/*
 * Runs the launch rehearsal on a real temporary folder, which each test case gets anew and Dispose
 * deletes. One test lets a driven game fill the folder and compares its files before and after a
 * rehearsal; the others watch the task that Start returns, with a folder that is missing or named
 * late.
 */
using Tumbleward.Content;
using Tumbleward.Engine.Storage;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Tests.Content;

public sealed class LaunchRehearsalTests : IDisposable
{
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tumbleward-");

    public void Dispose() => directory.Delete(recursive: true);

    [Theory]
    [InlineData(1, null)]
    [InlineData(12, "es")]
    public void A_rehearsal_loads_the_game_without_a_fault_from_the_saved_files_and_leaves_them_as_they_were(
        int level,
        string? language
    )
    {
        // The game is disposed before the folder it uses, and both before the files are listed, so
        // only the rehearsal can change them afterwards.
        using (var folder = DiskFolder.Open(directory.FullName))
        {
            using var game = new GameDriver(dataFolder: folder);
            if (level > 1)
                game.OpenMenu(level);
            game.Runtime.Exit();
        }
        var saved = Files();

        LaunchRehearsal.Run(directory.FullName, language);

        Assert.Equal(saved, Files());
    }

    [Fact]
    public async Task A_rehearsal_that_fails_is_over_all_the_same()
    {
        string missing = Path.Combine(directory.FullName, "missing");

        await LaunchRehearsal.Start(Task.FromResult(missing), deviceLanguage: null).WaitAsync(TimeSpan.FromSeconds(30));
    }

    /// <summary>The launch hands over the folder once it has read its command line, and the rehearsal has begun by then.</summary>
    [Fact]
    public async Task A_rehearsal_begun_before_the_folder_is_known_waits_for_it_and_then_loads_the_game()
    {
        var folder = new TaskCompletionSource<string>();

        var rehearsal = LaunchRehearsal.Start(folder.Task, deviceLanguage: null);

        // The timeout ends this wait and not the rehearsal, so the same task can be awaited again
        // below.
        await Assert.ThrowsAsync<TimeoutException>(() => rehearsal.WaitAsync(TimeSpan.FromSeconds(2)));
        folder.SetResult(directory.FullName);
        await rehearsal.WaitAsync(TimeSpan.FromSeconds(30));
    }

    /// <summary>
    /// The time of writing is compared too, so rewriting a file with the same text counts as a
    /// change.
    /// </summary>
    private Dictionary<string, (DateTime Written, string Text)> Files() =>
        directory
            .EnumerateFiles("*", SearchOption.AllDirectories)
            .ToDictionary(file => file.Name, file => (file.LastWriteTimeUtc, File.ReadAllText(file.FullName)));
}
