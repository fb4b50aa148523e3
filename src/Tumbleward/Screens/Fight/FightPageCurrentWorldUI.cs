/*
 * Presents the world that contains a given level: sky, title, picture, level number and a row of
 * dots. Display derives the world and the position inside it from the level through the generator,
 * and leaves title and picture to the base class.
 */
using Tumbleward.Battle.Levels;
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.Widgets;

namespace Tumbleward.Screens.Fight;

/// <summary>The world of the player's level, under its own sky, with a dot for each of its levels.</summary>
public sealed class FightPageCurrentWorldUI : FightPageWorldUI
{
    public required GradientFill Sky { get; init; }
    public required Label LevelLabel { get; init; }
    public required Label LevelInWorldLabel { get; init; }
    public required WidgetList<LevelInWorldUI> LevelInWorldIndicators { get; init; }

    /// <summary>Given the level's number in its world, and the world's size.</summary>
    public LocalizedText AreaString { get; init; } = "Fight.Area";

    public LocalizedText LevelString { get; init; } = "Fight.Level";

    public void Display(int level, LevelGenerator levelGenerator)
    {
        var world = levelGenerator.GetWorldVisuals(level);
        (Sky.Top, Sky.Bottom) = (world.SkyTop, world.SkyBottom);
        LevelLabel.Localize(LevelString, level);
        // The base method takes a world index rather than a level, hence the conversion.
        UpdateWorldVisuals(levelGenerator.GetWorldIndex(level), levelGenerator);
        UpdateLevelInWorldIndicators(levelGenerator.GetLevelIndexInWorld(level), levelGenerator.LevelsPerWorld);
    }

    private void UpdateLevelInWorldIndicators(int current, int worldSize)
    {
        // The position counts from zero, so one is added for the player: index 2 in a world of 5
        // is shown as 3 and 5.
        LevelInWorldLabel.Localize(AreaString, current + 1, worldSize);
        LevelInWorldIndicators.SetItemCount(worldSize);
        foreach (var (index, dot) in LevelInWorldIndicators.Widgets.Index())
        {
            // With current at 2 and five dots, 0 and 1 are completed, 2 is current, and 3 and 4
            // are not reached.
            dot.State =
                index < current ? LevelInWorldUI.States.Completed
                : index == current ? LevelInWorldUI.States.Current
                : LevelInWorldUI.States.NotReached;
        }
    }
}
