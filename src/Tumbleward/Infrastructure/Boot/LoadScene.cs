namespace Tumbleward.Infrastructure.Boot;

/// <summary>Shows the progress of loading the game's scene, then takes the boot scene away.</summary>
public sealed class LoadScene : Component
{
    public const string SceneName = "Load";

    public required SceneDefinition GameScene { get; init; }
    public required Image BarFill { get; init; }

    protected override void OnStarted() => StartRoutine(LoadSceneAsync());

    private IEnumerator<Wait> LoadSceneAsync()
    {
        var sceneLoad = Scenes.BeginLoad(GameScene);
        while (!sceneLoad.IsDone)
        {
            BarFill.FillAmount = float.Lerp(0.5f, 1, sceneLoad.Progress);
            yield return Wait.Frame;
        }

        BarFill.FillAmount = 1;
        Scenes.Unload(SceneName);
    }
}
