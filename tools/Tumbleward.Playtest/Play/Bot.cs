using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Playtest.Driver;
using Tumbleward.Screens.Challenges;
using Tumbleward.Screens.Fight;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Playtest.Play;

/// <summary>A sensible player who pays no money and takes no revive. It reads the game's state, but acts only by pointer.</summary>
public sealed partial class Bot(GameDriver game)
{
    private const int BattlesPerDay = 10;
    private const int MostTries = 20;

    private readonly HashSet<GameModes> wonModes = [];

    /// <summary>Whether it buys upgrades beyond those that a tutorial demands.</summary>
    public bool Spends { get; init; } = true;

    private static SaveGameManager Save => SaveGameManager.Instance;

    private bool IsInBattle => game.Arena.GameStateValue.Value == GameState.Ingame;

    /// <summary>Plays until that level is won, battle by battle as the reports are read.</summary>
    /// <exception cref="StalledException">A level was lost too often.</exception>
    /// <exception cref="TimeoutException">A screen or a battle has no way on.</exception>
    public IEnumerable<BattleReport> Play(int lastLevel)
    {
        int lostTries = 0;
        for (int battles = 0; Save.Level <= lastLevel; battles++)
        {
            if (battles > 0 && battles % BattlesPerDay == 0)
                game.Restart(after: TimeSpan.FromDays(1));
            PrepareAndStartBattle();

            var report = Fight();
            yield return report;
            game.FinishLevelEnd();

            if (report.Won)
                wonModes.Add(report.Mode);
            if (report.Mode == GameModes.Standard)
                lostTries = report.Won ? 0 : lostTries + 1;
            if (lostTries == MostTries)
                throw new StalledException(report.Level, lostTries);
        }
    }

    /// <summary>A tutorial may start the battle at any point, and the errands that are left then wait for the next visit.</summary>
    private void PrepareAndStartBattle()
    {
        foreach (var errand in (Action[])[.. Errands(), StartChallenge, StartSurvival, StartCursedReplay])
        {
            ReturnToMenu();
            if (IsInBattle)
                return;
            errand();
        }

        const int MostAttempts = 5;
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            ReturnToMenu();
            if (IsInBattle)
                return;
            StartStandardBattle();
        }
        throw Stuck("No battle starts");
    }

    private void StartStandardBattle()
    {
        if (OpenFightPage() is not { } page)
            return;
        while (page.WorldsNavigator.WorldNavigationNextArrow.IsRunning)
        {
            if (!Press(page.WorldsNavigator.WorldNavigationNextArrow))
                return;
        }
        if (page.PlayButton.IsRunning || Press(page.SwapButton))
            Press(page.PlayButton.Button);
    }

    private void StartChallenge()
    {
        if (
            !WantsToTry(GameModes.DailyChallenge, tickets: 0)
            || !OpenPage(PageID.Fight)
            || !Press(Find<UIDailyChallengeButton>())
        )
            return;
        if (Find<DailyChallengeScreen>() is not { } screen)
            return;

        ReturnTo(screen.CloseButton);
        if (screen.PlayFreeButton.IsRunning)
            Press(screen.PlayFreeButton);
        else if (Save.Tickets >= DVR.DailychallengeTicketcost)
            Press(screen.PlayTicketButton);
    }

    private void StartSurvival()
    {
        if (
            OpenFightPage() is not { SwapButton.IsRunning: true } page
            || !WantsToTry(GameModes.Survival, Main.Instance.Variables.SurvivalModePrice)
        )
            return;
        if (!page.SurvivalButton.IsRunning)
            Press(page.SwapButton);
        ReturnToMenu();
        Press(page.SurvivalButton);
    }

    private void StartCursedReplay()
    {
        if (
            OpenFightPage()?.WorldsNavigator is not { WorldNavigationPreviousArrow.IsRunning: true } worlds
            || !WantsToTry(GameModes.Cursed, Main.Instance.Variables.CursedModeTicketPrice)
        )
            return;
        Press(worlds.WorldNavigationPreviousArrow);
        ReturnToMenu();
        Press(worlds.SceneObject.FindAllInChildren<MainPanelCursedButton>().Find(button => button.IsRunning));
    }

    /// <summary>A side mode is tried while the tickets last, until it has been won once.</summary>
    private bool WantsToTry(GameModes mode, int tickets) =>
        Spends && Save.Tickets >= tickets && !wonModes.Contains(mode);

    private MainPanelPageFight? OpenFightPage() => OpenPage(PageID.Fight) ? Find<MainPanelPageFight>() : null;
}
