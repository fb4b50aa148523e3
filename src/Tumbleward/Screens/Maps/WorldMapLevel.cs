/*
 * Sets up one marker in a single pass: Init stores the level number and writes it, starts the
 * animation for the state, picks the reward icon and tints the coloured parts. PlayJustCompleted
 * later moves the same marker on to its completing animation. A click sends the stored number to
 * the map above it, so Init has to run before the marker can report its level.
 */
using Tumbleward.Battle.Levels;
using Tumbleward.Engine.Animation;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Screens.Maps;

/// <summary>One level's marker on the map, with the extra reward that it still holds.</summary>
public sealed class WorldMapLevel : Component
{
    public const string CompletingTrigger = "Completing";
    public const string CompletedTrigger = "Completed";
    public const string CurrentTrigger = "Current";
    public const string FutureTrigger = "Future";

    public enum State
    {
        Next = 0,
        Past = 1,
        Future = 2,
    }

    /// <summary>Holds <see cref="RewardIcon"/>.</summary>
    public required SceneObject RewardBubble { get; init; }

    public required Image RewardIcon { get; init; }
    public required Animator Animator { get; init; }
    public required Label LevelNrText { get; init; }

    public int LevelNr { get; private set; }

    public void Init(int thisLevelNr, State state, LevelGenerator levelGenerator)
    {
        LevelNr = thisLevelNr;
        LevelNrText.Text = $"{LevelNr}";
        Animator.ResetTriggers();
        Animator.SetTrigger(TriggerOf(state));

        // A past level shows no reward, and its lookup is skipped. The bubble below follows the
        // icon, so a level without a reward hides both.
        RewardIcon.Sprite =
            state != State.Past && CentralizedEconomyManager.Instance.TryGetExtraReward(LevelNr, false, out var reward)
                ? reward.GetWorldMapIcon()
                : null;
        RewardBubble.SetActive(RewardIcon.Sprite is not null);
        foreach (var part in SceneObject.FindAllInChildren<WorldMapColorHelper>(includeInactive: true))
            part.SetColor(levelGenerator.GetWorldVisuals(LevelNr).MainColor);
    }

    public void PlayJustCompleted()
    {
        RewardBubble.SetActive(false);
        Animator.ResetTriggers();
        Animator.SetTrigger(CompletingTrigger);
    }

    public void ClickedHandler() => SceneObject.FindInParents<WorldMap>()?.OnLevelClick.Invoke(LevelNr);

    /// <summary>
    /// Next maps to the Current trigger; Future, and a value outside the enum, fall through to the
    /// last arm.
    /// </summary>
    private static string TriggerOf(State state) =>
        state switch
        {
            State.Past => CompletedTrigger,
            State.Next => CurrentTrigger,
            _ => FutureTrigger,
        };
}
