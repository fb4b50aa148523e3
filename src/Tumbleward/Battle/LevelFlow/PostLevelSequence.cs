/*
 * Plays the steps between a finished battle and the menu as one routine: progress, chest, the
 * choice to double it, collecting, forge, new heroes, offers, rating. Play waits for each step to
 * end before it begins the next, and ReturnToMenu then hides the arena, saves and opens a page.
 * The steps share the end panel, opened on construction, and the chest, which stays null when none
 * was earned. Figures about the battle come from the LevelResult, since the arena has already been
 * cleared.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Interface.LevelUps;
using Tumbleward.Interface.Rating;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;
using Tumbleward.Screens.CardPacks;
using Tumbleward.Screens.Forge;
using Tumbleward.Screens.HeroAnnouncements;
using Tumbleward.Screens.HeroLists;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Shop.Offers;

namespace Tumbleward.Battle.LevelFlow;

/// <summary>All that the player sees between the end of a level and the menu, one step after the other.</summary>
public sealed class PostLevelSequence(Arena arena, LevelResult result)
{
    private const float CollectionSeconds = 1.6f;
    private const float BetweenOverlaysSeconds = 0.05f;

    private static readonly Wait Beat = Wait.Seconds(0.2f);
    private static readonly Vector3 ChestPosition = new(0, 0, -2);

    /// <summary>
    /// Opened by the initializer, so the panel is up as soon as the sequence is constructed, before
    /// Play takes its first step. It is still read at the very end for the page the player asked
    /// for.
    /// </summary>
    private readonly EndOfLevelPanel endPanel = OpenEndPanel();
    /// <summary>
    /// Set by OpenChest and left null for a lost daily challenge, so later steps have to check it.
    /// </summary>
    private Chest? chest;

    public LevelResult Result => result;
    public bool IsDone { get; private set; }
    public bool HasPendingCardPack => chest.OrNull()?.HasCardPack ?? false;

    private static UiManager Ui => UiManager.Instance;

    public IEnumerator<Wait> Play()
    {
        arena.OnLevelComplete();
        yield return Wait.For(ShowProgress());
        yield return Wait.For(OpenChest());
        yield return Beat;
        yield return Wait.For(AskSingleOrDouble());
        yield return Wait.For(CollectDrops());
        yield return Wait.For(ShowForge());
        yield return Wait.For(IntroduceNewHeroes());
        yield return Wait.For(ShowEndGameOffer());
        // A card pack may still be open at this point; the rating popup and the menu wait until it
        // is closed.
        yield return Wait.While(Ui.IsOverlayActive<CardPackOverlay>);
        yield return Wait.For(AskForRating());
        ReturnToMenu();
    }

    private static EndOfLevelPanel OpenEndPanel()
    {
        Ui.HideOverlay<LevelUpgradeOverlay>();
        return Ui.ShowPanel<EndOfLevelPanel>()
            ?? throw new InvalidOperationException("The end panel is not registered.");
    }

    private IEnumerator<Wait> ShowProgress()
    {
        endPanel.ShouldDisplayCrossedOutIndicator = !result.EarnsChest;
        // The bar counts up towards the chest, so without a chest the title is shown and the bar
        // is hidden.
        if (result.EarnsChest)
            yield return Wait.For(
                endPanel.CountProgressCo(result.Progress, result.WavesInLevel, openChestAtTheEnd: true)
            );
        else
            endPanel.DisplayTitleAndHideProgressBar(result.Progress);
    }

    private IEnumerator<Wait> AskSingleOrDouble()
    {
        if (result.GameMode != GameModes.DailyChallenge)
            endPanel.ShowButtons(result.Progress);
        else if (result.Completed)
            endPanel.ShowButtonsDailyChallengeWon();
        else
            endPanel.ShowButtonsDailyChallengeLost();
        // Holds the whole sequence until the player has pressed one of the buttons.
        yield return Wait.While(() => endPanel.State == EndOfLevelPanel.ChoiceState.Waiting);

        // Doubling needs both the player's choice and a chest to double.
        if (endPanel.State != EndOfLevelPanel.ChoiceState.GetDouble || chest is null)
            yield break;
        yield return Beat;
        yield return Wait.For(chest.DoubleUp());
        yield return Wait.Seconds(0.8f);
    }

    /// <summary>
    /// Not an iterator itself: the chest is created at the moment of the call, and the routine
    /// returned is the one that fills it or shows the missed rewards.
    /// </summary>
    private IEnumerator<Wait> OpenChest()
    {
        // The level from before the win: a player who has just gone from 12 to 13 still gets the
        // chest for 12.
        var (level, pack, day) = (result.PlayerLevel, result.DailyChallengePackIndex, result.DailyChallengeDayIndex);
        if (!result.EarnsChest)
            return Chest.DisplayDailyChallengeRewardsAsIfTheyWonWithoutChestRoutine(pack, day, endPanel);

        var variables = Main.Instance.Variables;
        chest = variables.Gameplay.Chest.Instantiate(ChestPosition, Quaternion.Identity, arena.SceneObject);
        chest.ShowLookFor(result.Progress);
        switch (result.GameMode)
        {
            case GameModes.Survival:
                return chest.SpawnSurvivalResourcesCo(
                    level,
                    result.Completed,
                    variables.RewardsDB.GetSurvivalChestSize(result.Progress)
                );
            case GameModes.Cursed:
                var size = variables.RewardsDB.GetCursedModeChestSize(level, result.DifficultyLevel, result.Progress);
                return chest.SpawnResourcesCo(level, result.Completed, size, isReplayedLevel: true);
            case GameModes.DailyChallenge:
                // Can only be a won challenge, since a lost one earns no chest and has returned
                // above.
                return chest.SpawnDailyChallengeResourcesCo(level, completed: true, result.Progress, pack, day);
            default:
                if (result.GameMode != GameModes.Standard)
                    LevelMode.WarnOfUnhandledMode(result.GameMode);
                return chest.SpawnResourcesCo(
                    level,
                    result.Completed,
                    variables.RewardsDB.GetChestSize(result.Progress),
                    isReplayedLevel: false
                );
        }
    }

    /// <summary>The drops fly to the menu's counters, which are shown without the rest of the menu.</summary>
    private IEnumerator<Wait> CollectDrops()
    {
        Ui.ShowPanel<MainPanel>()?.CanDisplayBackgroundAndPages = false;
        yield return Beat;
        if (chest is not null)
        {
            // Has to finish before the chest's scene object is destroyed further down.
            yield return Wait.For(chest.CollectResourcesCo());
            Log.Info("Chest collected");
        }

        // Also without a chest, or what was dropped in the battle would lie on the field of the next.
        CentralBus.Raise(new ResourcesCollected(CollectionSeconds));
        yield return Beat;
        chest?.SceneObject.Destroy();
        yield return Wait.Seconds(0.4f);
    }

    private IEnumerator<Wait> ShowForge()
    {
        CentralizedEconomyManager.Instance.TryGetExtraReward(result.PlayerLevel, result.IsReplayed, out var reward);
        // The type test turns away a missing reward as well as one of another kind, so the result
        // of the Try call is not needed.
        if (!result.Completed || reward is not ExtraRewardForge)
            yield break;
        Ui.ShowOverlay<ForgeOverlay>();
        yield return Wait.While(Ui.IsOverlayActive<ForgeOverlay>);
    }

    private IEnumerator<Wait> IntroduceNewHeroes()
    {
        // OnEnter makes the same call and discards both lists; here they decide which heroes are
        // introduced and offered.
        HeroManager.Instance.UnlockHeroes(out var unlocked, out var available);
        // Passes null when no hero has become available.
        SpecialOfferManager.Instance.OnLevelComplete(available.FirstOrDefault()?.Config);
        Main.Instance.Analytics.OnEolRewardsObtained();
        foreach (var hero in available)
            yield return Wait.For(Introduce<HeroAvailableOverlay>(hero.Config));
        foreach (var hero in unlocked)
            yield return Wait.For(Introduce<HeroUnlockedOverlay>(hero));
        // A second pass, so that offers do not interrupt the introductions: with A and B
        // available, both are introduced first, then A's offer is shown and closed before B's.
        foreach (var hero in available)
        {
            SpecialOfferManager.Instance.TryShowNewHeroOffer(hero.Config);
            yield return Wait.While(Ui.IsOverlayActive<SpecialOfferPopupOverlay>);
        }
    }

    private static IEnumerator<Wait> Introduce<TOverlay>(HeroConfig hero)
        where TOverlay : HeroOverlayBase
    {
        // An overlay that can't be shown is skipped, as waiting for its button would hold up the
        // sequence for good.
        if (Ui.ShowOverlay<TOverlay>() is not { } overlay)
            yield break;
        overlay.SetHero(hero);
        yield return Wait.Until(() => overlay.IsContinueButtonClicked);
        Ui.HideOverlay(overlay);
        // Lets the closing animation run out, plus a short gap, before the caller may show the
        // next hero in the same overlay type.
        yield return Wait.Seconds(overlay.AnimationDuration + BetweenOverlaysSeconds);
    }

    private IEnumerator<Wait> ShowEndGameOffer()
    {
        if (result.GameMode != GameModes.Standard)
            yield break;
        SpecialOfferManager.Instance.TryShowEndGameOffer(result.Completed);
        yield return Wait.While(Ui.IsOverlayActive<SpecialOfferPopupOverlay>);
    }

    private IEnumerator<Wait> AskForRating()
    {
        // Called for lost levels too, and before CanShowPopup is asked; the popup itself can
        // appear only after a win.
        RatingPopup.LevelCompleted();
        // Takes the level from the save and not from the result, so after a win it is the raised
        // one.
        if (!result.Completed || !RatingPopup.CanShowPopup(SaveGameManager.Instance.Level, arena.LevelGenerator))
            yield break;
        Ui.ShowOverlay<RatingPopup>();
        yield return Wait.While(Ui.IsOverlayActive<RatingPopup>);
    }

    private void ReturnToMenu()
    {
        arena.SetActive(false);
        SaveGameManager.Instance.WriteSaveToFile();
        // Lets play clicks through again, so it is set only after the arena is hidden and the
        // rewards are saved.
        IsDone = true;
        OpenChosenPage();
        Runtime.Current.Options.GiveBackMemory?.Invoke();
    }

    /// <summary>The end panel's advice may have asked for a page other than the fight page.</summary>
    private void OpenChosenPage()
    {
        // Without the main panel in front there is no page to open, and the panel showing is left
        // alone.
        if (Ui.GetCurrentPanelAs<MainPanel>() is not { } menu)
            return;
        if (!endPanel.PageOverride)
        {
            menu.ShowMainPage();
            return;
        }

        menu.ResetToMainMenu(endPanel.Page);
        // The hero is selected only if the page asked for is the heroes page; on any other page
        // the advice ends with opening it.
        if (endPanel.Hero is { } hero && menu.GetPage(endPanel.Page) is HeroesPage heroes)
            heroes.TryClickHero(hero);
    }
}
