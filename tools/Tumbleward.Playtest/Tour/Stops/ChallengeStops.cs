/*
 * Photographs the daily challenges, first through a partly won pack and a lost battle, then with a
 * whole pack won. Days are skipped and wins written through the manager, so the order matters:
 * each state is set before the screen that shows it is opened.
 */
using Tumbleward.Live.DailyChallenges;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class ChallengeStops : TourStops
{
    private static DailyChallengeManager Manager => DailyChallengeManager.Instance;

    public void Challenge()
    {
        Game.OpenMenu(level: 10);
        Shoot("challenge-countdown");

        Game.ReturnAfterDays(1);
        Game.ReturnAfterDays(9);
        // Wins days 0, 1, 3 and 4 and leaves day 2 as the gap clicked later; indices count from 0.
        foreach (int day in (int[])[0, 1, 3, 4])
            Manager.SetChallengeWon(0, day);
        // Marks day 6 as attempted but not won, for the retry picture.
        Manager.IncreaseAttemptsCount(0, 6);
        var screen = Game.OpenChallenges();
        Game.Run(0.3f);
        Shoot("challenge-new-wins");
        Game.Run(3);
        Shoot("challenge-milestone");
        Game.Click("Shop.Continue");
        Game.Run(3);
        Shoot();

        Game.Click(screen.VisiblePage.DayWidgetsList.Widgets[2].Button);
        Game.Run(0.5f);
        Shoot("challenge-missed-day");
        Game.Click(screen.VisiblePage.DayWidgetsList.Widgets[6].Button);
        Game.Run(0.5f);
        Shoot("challenge-retry");
        Game.Click(screen.PlayTicketButton);
        Game.Run(1.5f);
        Shoot("challenge-rules");
        Game.Click("Challenge.Rules.Continue");
        Game.WaitForChoice();
        Game.Run(1);
        Shoot("challenge-heroes");
        // Waits until the fight is on and no choice is open before the battle is ended as lost.
        Game.FightUntil(() => Game.Arena is { IsFighting: true, IsChoosing: false });
        Game.EndBattle(won: false);
        Game.WaitForChestChoice();
        Game.Run(1);
        Shoot("challenge-lost");
    }

    public void ChallengeCompleted()
    {
        Game.OpenMenu(level: 10, daysLater: 1);
        Game.ReturnAfterDays(32);
        // Takes the length from the pack itself, so that no day is left unwon.
        for (int day = 0; day < Manager.Packs[0].Days.Length; day++)
            Manager.SetChallengeWon(0, day);
        Game.OpenChallenges();
        Game.Run(2.5f);
        Shoot();
    }
}
