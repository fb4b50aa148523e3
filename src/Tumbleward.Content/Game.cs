using Tumbleward.Content.Stages;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Content;

/// <summary>The way into the game, for the window and for windowless runs alike.</summary>
public static class Game
{
    /// <summary>Whether the boot scene has handed over to the game's own.</summary>
    public static bool HasLoaded => !Scenes.IsLoaded(LoadScene.SceneName);

    /// <summary>
    /// Starts making, on a worker, what a cold launch needs that belongs to no runtime, so that it is ready by the time
    /// the game reaches it; the window can open meanwhile.
    /// </summary>
    public static Task Prepare() => LaunchPreparation.Start();

    /// <summary>A cold launch: a new runtime, current on this thread, that shows the boot scene from its first frame.</summary>
    public static Runtime Launch(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        Scenes.Load(BootScene.Definition);
        return runtime;
    }
}
