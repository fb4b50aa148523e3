using Tumbleward.Battle.Arenas;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Interface.LevelEnd;

namespace Tumbleward.Playtest.Driver;

// The way from a battle back to the menu.
public sealed partial class GameDriver
{
    private const float LongestLevelEndSeconds = 90;

    /// <summary>Ends the running battle at once, as a win or as a defeat without a revive.</summary>
    public void EndBattle(bool won = true)
    {
        Arena.DismissChoice();
        Arena.EndLevel(won ? GameState.LevelCompleted : GameState.LevelFailed);
    }

    /// <summary>Waits until the chest has opened and the end panel asks for the player's choice.</summary>
    public EndOfLevelPanel WaitForChestChoice()
    {
        WaitUntil(() =>
            EndPanel is { } panel
            && (panel.ButtonContainer.IsRunning || panel.DailyChallengeButtonsContainer.ActiveSelf)
        );
        return EndPanel ?? throw new InvalidOperationException("The end panel has gone.");
    }

    /// <summary>Takes the chest of a battle that has ended, and presses through whatever follows until the menu is back.</summary>
    public void FinishLevelEnd(bool doubled = false)
    {
        if (EndPanel is { State: EndOfLevelPanel.ChoiceState.Waiting })
        {
            var panel = WaitForChestChoice();
            Click(
                !panel.ButtonContainer.IsRunning ? panel.DailyChallengeButtonsContainer
                : doubled ? panel.ButtonContainer.DoubleButton.Button
                : panel.ButtonContainer.NoThanksButton
            );
        }

        float giveUpAt = Time.RealNow + LongestLevelEndSeconds;
        for (int presses = 0; Main.Instance.LevelMode.IsInPostLevel; Run(0.25f))
        {
            if (Time.RealNow > giveUpAt)
                throw new TimeoutException($"The level's end is stuck. On offer: {string.Join(", ", Pressables())}");

            if (Main.Instance.LevelMode.IsInPostLevel && Pressables().Where(IsFreeWayOn).ToList() is [_, ..] ways)
                Tap(ways[presses++ % ways.Count].Spot);
        }
    }

    private static EndOfLevelPanel? EndPanel => UiManager.Instance.GetCurrentPanelAs<EndOfLevelPanel>();

    /// <summary>A control of an overlay that asks for no video.</summary>
    private static bool IsFreeWayOn(Pressable pressable) =>
        pressable.IsFree
        && pressable.Control.SceneObject.FindInParents<BasePanel>() is { } panel
        && UiManager.Instance.IsOverlayActive(panel);
}
