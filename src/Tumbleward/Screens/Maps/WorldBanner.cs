/*
 * Fills a banner with a world's localized name and title colour; WorldMap calls Init again
 * whenever the worlds it shows are set up.
 */
using Tumbleward.Battle.Levels;

namespace Tumbleward.Screens.Maps;

/// <summary>A world's name on the map.</summary>
public sealed class WorldBanner : Component
{
    public required Label NameText { get; init; }
    public required Image Background { get; init; }

    public void Init(WorldVisualsConfig worldVisuals)
    {
        NameText.Localize(worldVisuals.NameString);
        Background.Color = worldVisuals.MainScreenTitleBackgroundColor;
    }
}
