using Tumbleward.Content.Stages;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Content;

/// <summary>The way into the game, for the window and for windowless runs alike.</summary>
public static class Game
{
    /// <summary>Whether the boot scene has handed over to the game's own.</summary>
    public static bool HasLoaded => !Scenes.IsLoaded(LoadScene.SceneName);

    /// <summary>A cold launch: a new runtime, current on this thread, that shows the boot scene from its first frame.</summary>
    public static Runtime Launch(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        Scenes.Load(BootScene.Definition);
        return runtime;
    }
}
