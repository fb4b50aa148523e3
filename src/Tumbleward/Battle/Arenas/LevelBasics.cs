using Tumbleward.Battle.DiceBoard;

namespace Tumbleward.Battle.Arenas;

/// <summary>The fixed parts of the battlefield. Its position is the castle line, by which pushes are measured.</summary>
public sealed class LevelBasics : Component
{
    private ITemplate<SceneObject>? shownScenery;

    /// <summary>The parent of the ground, the lane and the props.</summary>
    public required SceneObject Floor { get; init; }
    public required DiceArea DiceArea { get; init; }
    public required Revive Revive { get; init; }

    public void ShowScenery(ITemplate<SceneObject> scenery)
    {
        if (scenery == shownScenery)
            return;
        shownScenery = scenery;
        Floor.DestroyChildren();
        scenery.Instantiate(Floor);
    }
}
