/*
 * Holds what the current and the earlier worlds share on the fight page: title, picture and play
 * button. A click is sent on with the view itself, and UpdateWorldVisuals can be called again to
 * show another world in the same view.
 */
using Tumbleward.Battle.Levels;

namespace Tumbleward.Screens.Fight;

/// <summary>One world on the fight page: its name, its picture and a button to play it.</summary>
public abstract class FightPageWorldUI : UiElement
{
    public required Label WorldNameLabel { get; init; }
    public required Image WorldNameBackground { get; init; }
    public required UiRect WorldVisualsContainer { get; init; }
    public required MainPanelPlayButton PlayButton { get; init; }

    public Signal<FightPageWorldUI> OnPlayButtonClicked { get; } = new();

    public void OnPlayButtonClick() => OnPlayButtonClicked.Invoke(this);

    public virtual void UpdateWorldVisuals(int worldIndex, LevelGenerator levelGenerator)
    {
        var world = levelGenerator.GetWorldVisualsFromWorldIndex(worldIndex);
        // World indexes count from zero, so index 0 is titled with 1.
        WorldNameLabel.Localize(() => $"{worldIndex + 1}. {world.LocalizedWorldName}");
        WorldNameBackground.Color = world.MainScreenTitleBackgroundColor;
        // Hidden as well as destroyed, so no old picture shows beside the new one even if its
        // destruction takes effect later.
        foreach (var oldPicture in WorldVisualsContainer.SceneObject.Children)
            oldPicture.SetActive(false);
        WorldVisualsContainer.SceneObject.DestroyChildren();
        world.MainScreenVisualsPrefab.Instantiate(WorldVisualsContainer.SceneObject);
    }
}
