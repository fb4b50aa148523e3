using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Content.Stages;

/// <summary>The scene that shows while the game's own is loading.</summary>
public static class BootScene
{
    public static SceneDefinition Definition => new(LoadScene.SceneName, [AddLoader]);

    private static void AddLoader(SceneObject root) =>
        root.AddChild("Loader", new LoadScene { GameScene = MainScene.Definition });
}
