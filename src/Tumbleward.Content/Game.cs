using Tumbleward.Content.Stages;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Content;

/// <summary>The way into the game, for the window and for windowless runs alike.</summary>
public static class Game
{
    /// <summary>Whether the boot scene has handed over to the game's own.</summary>
    public static bool HasLoaded => !Scenes.IsLoaded(LoadScene.SceneName);

    /// <summary>
    /// Starts two workers that ready what a cold launch needs, while the window opens: one makes what belongs to no
    /// runtime, such as the ways in which the saved files are read, and one rehearses the launch over a copy in memory
    /// of the files in <paramref name="savedFolder"/>. The real launch, which follows on this thread, finds them done.
    /// </summary>
    /// <param name="deviceLanguage">As the launch will be given it.</param>
    public static void Prepare(string savedFolder, string? deviceLanguage)
    {
        LaunchPreparation.Start();
        LaunchRehearsal.Start(savedFolder, deviceLanguage);
    }

    /// <summary>A cold launch: a new runtime, current on this thread, that shows the boot scene from its first frame.</summary>
    public static Runtime Launch(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        Scenes.Load(BootScene.Definition);
        return runtime;
    }
}
