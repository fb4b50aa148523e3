using Tumbleward.Battle.Levels;
using Tumbleward.Engine.Animation;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Screens.Maps;

/// <summary>The path through the player's world, with the worlds that follow lying beyond it.</summary>
public sealed class WorldMap : Component
{
    public const string WorldCompleteTrigger = "WorldComplete";

    private bool autoInit = true;

    /// <summary>Floor and banner i belong to the world that comes i worlds after the one shown.</summary>
    public required IReadOnlyList<UiRect> WorldFloors { get; init; }

    public required IReadOnlyList<WorldBanner> WorldNames { get; init; }

    /// <summary>In the order in which they are played.</summary>
    public required IReadOnlyList<WorldMapLevel> Levels { get; init; }

    public required Animator Animator { get; init; }

    public Signal<int> OnLevelClick { get; } = new();

    private static LevelGenerator Generator => Main.Instance.Variables.LevelGenerator;

    /// <param name="completing">Whether <paramref name="nextLevel"/> has just been won, and is to be ticked off.</param>
    public void Init(int nextLevel, bool completing)
    {
        InitLevels(nextLevel, completing);
        foreach (var (ahead, floor) in WorldFloors.Index())
        {
            var world = Generator.GetWorldVisuals(nextLevel + ahead * Generator.LevelsPerWorld);
            floor.SceneObject.DestroyChildren();
            world.WorldMapFloor.Instantiate(floor.SceneObject);
            WorldNames[ahead].Init(world);
        }
    }

    /// <summary>
    /// Marks the levels of <paramref name="nextLevel"/>'s world as past, next or future; while <paramref
    /// name="completing"/>, the level after it opens too and it plays its completion.
    /// </summary>
    public void InitLevels(int nextLevel, bool completing)
    {
        int first = Generator.GetMinLevel(Generator.GetWorldIndex(nextLevel));
        int lastOpen = completing ? nextLevel + 1 : nextLevel;
        foreach (var (index, marker) in Levels.Index())
        {
            int level = first + index;
            var state =
                level < nextLevel ? WorldMapLevel.State.Past
                : level <= lastOpen ? WorldMapLevel.State.Next
                : WorldMapLevel.State.Future;
            marker.Init(level, state, Generator);
            if (completing && level == nextLevel)
                marker.PlayJustCompleted();
        }
    }

    /// <summary>Ticks a level off, and travels on to the next world if it was the last of its own.</summary>
    public IEnumerator<Wait> ShowAndPlayLevelCompleted(int levelCompleted)
    {
        autoInit = false;
        SetActive(true);
        Init(levelCompleted, completing: true);
        if (Generator.GetWorldIndex(levelCompleted) == Generator.GetWorldIndex(levelCompleted + 1))
            yield break;

        yield return Wait.Seconds(0.6f);
        Animator.SetTrigger(WorldCompleteTrigger);
        yield return Wait.Seconds(1.5f);
        InitLevels(levelCompleted + 1, completing: false);
        yield return Wait.Seconds(0.5f);
    }

    protected override void OnEnabled()
    {
        if (autoInit)
            Init(SaveGameManager.Instance.Level, completing: false);
    }

    protected override void OnDisabled() => autoInit = true;
}
