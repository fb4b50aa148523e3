using Tumbleward.Engine.Localization;

namespace Tumbleward.Battle.Levels;

/// <summary>How a world looks and what it is called.</summary>
public sealed class WorldVisualsConfig : ConfigAsset
{
    /// <summary>The world's id, which is also the folder of its pictures under "worlds".</summary>
    public required string WorldName { get; init; }

    public required LocalizedText NameString { get; init; }
    public required Color MainColor { get; init; }
    public required Color MainScreenTitleBackgroundColor { get; init; }

    public required Color SkyTop { get; init; }
    public required Color SkyBottom { get; init; }

    /// <summary>Its picture on the fight page.</summary>
    public required ITemplate<SceneObject> MainScreenVisualsPrefab { get; init; }

    public required ITemplate<SceneObject> WorldMapFloor { get; init; }

    /// <summary>The ground, the lane and the props of its battlefield.</summary>
    public required ITemplate<SceneObject> Scenery { get; init; }

    public string LocalizedWorldName => NameString.Value;
}
