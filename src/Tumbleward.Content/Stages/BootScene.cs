using Tumbleward.Content.Theme;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Content.Stages;

/// <summary>The scene that shows while the game's own is loading.</summary>
public static class BootScene
{
    /// <summary>In front of all that the game's scene puts up while it loads.</summary>
    private const int SortingOrder = 1000;

    public static SceneDefinition Definition => new(LoadScene.SceneName, [AddLoader]);

    private static void AddLoader(SceneObject root)
    {
        var screen = root.AddChild("Loader", new Canvas { SortingOrder = SortingOrder });
        screen.Sky();
        screen.Sunburst(1300, Palette.Sheen).AtY(240);
        screen.Icon("app/icon", 460).AtY(240).Bobbing();
        screen.Text(size: 140).Saying("Tumbleward").AtY(-140);
        var bar = screen.Bar(Palette.Go).Size(720, 64).Bottom(320);
        screen.SceneObject.Add(new LoadScene { GameScene = MainScene.Definition, BarFill = bar.Fill });
    }
}
