using Tumbleward.Content.Stages;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Content;

/// <summary>The way into the game, for the window and for windowless runs alike.</summary>
public static class Game
{
    /// <summary>Whether the boot scene has handed over to the game's own.</summary>
    public static bool HasLoaded => !Scenes.IsLoaded(LoadScene.SceneName);

    /// <summary>
    /// Starts the workers that make what a cold launch needs and that belongs to no player, such as the ways in which the
    /// saved files are read. It needs nothing from the command line, so it comes first.
    /// </summary>
    public static void Prepare() => LaunchPreparation.Start();

    /// <summary>
    /// Starts a worker that rehearses the launch over a copy in memory of the saved files, while the window opens. The
    /// real launch, which follows on this thread, finds its code compiled.
    /// </summary>
    /// <param name="savedFolder">
    /// Where the saved files are, once known: the rehearsal begins before, and waits for it only when it first looks
    /// for a file.
    /// </param>
    /// <param name="deviceLanguage">As the launch will be given it.</param>
    /// <returns>Done once the rehearsal is over.</returns>
    public static Task Rehearse(Task<string> savedFolder, string? deviceLanguage) =>
        LaunchRehearsal.Start(savedFolder, deviceLanguage);

    /// <summary>A cold launch: a new runtime, current on this thread, that shows the boot scene from its first frame.</summary>
    public static Runtime Launch(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        Scenes.Load(BootScene.Definition);
        return runtime;
    }
}
