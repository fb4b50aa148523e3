/*
 * Builds the map on first use and keeps it for later openings. Show compares the saved level with
 * the one it last showed to choose between the completion routine and a plain display. A click on
 * the saved level hides the panel and raises the event for a standard game.
 */
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Panels;

namespace Tumbleward.Screens.Maps;

/// <summary>Shows the map. It ticks off the latest level won since it was last open, and the next level's marker starts the fight.</summary>
public sealed class WorldMapOverlay : PanelWithFadeAnimation
{
    private int? levelLastShown;

    public required UiRect MapHolder { get; init; }

    public WorldMap Map => field ??= CreateMap();

    public override void Show()
    {
        base.Show();
        int level = SaveGameManager.Instance.Level;
        // A null levelLastShown makes the comparison false, so the first opening plays nothing.
        // With 4 last shown and 6 saved, level 5 is ticked off.
        if (level > levelLastShown)
            StartRoutine(Map.ShowAndPlayLevelCompleted(level - 1));
        else
            Map.SetActive(true);
        levelLastShown = level;
    }

    protected override void OnDisabled() => Map.SetActive(false);

    private WorldMap CreateMap()
    {
        var map = Main.Instance.Variables.LevelGenerator.WorldMapFab.Instantiate(MapHolder.SceneObject);
        map.OnLevelClick.Add(OnLevelClicked);
        return map;
    }

    private void OnLevelClicked(int level)
    {
        if (level != SaveGameManager.Instance.Level)
            return;

        Hide();
        CentralBus.Raise(new UiPlayClicked(GameModes.Standard));
    }
}
