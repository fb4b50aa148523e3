namespace Tumbleward.Infrastructure.Boot;

/// <summary>Shows the progress of loading the game's scene, then takes the boot scene away.</summary>
public sealed class LoadScene : Component
{
    public const string SceneName = "Load";

    public required SceneDefinition GameScene { get; init; }

    protected override void OnStarted() => StartRoutine(LoadSceneAsync());

    private IEnumerator<Wait> LoadSceneAsync()
    {
        var sceneLoad = Scenes.BeginLoad(GameScene);
        while (!sceneLoad.IsDone)
            yield return Wait.Frame;

        Scenes.Unload(SceneName);
    }
}
