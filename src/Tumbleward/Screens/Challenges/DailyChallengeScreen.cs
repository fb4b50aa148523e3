/*
 * Opens on the pack that most needs attention, plays what the player has not yet seen there, then
 * pays out milestones. OnEnabled locks the buttons and fills a page, and OnScreenOpened starts
 * CatchUp, which ends in FinishCatchingUp, where the buttons are unlocked. An arrow click goes
 * through CanTurn and Turn, and the end of the flip runs the same catch-up for the new page. Two
 * page widgets swap roles as the navigator flips, while pageIndex says which pack is on show.
 * OnFrame renews the countdowns and starts over when the day changes.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Panels;
using Tumbleward.Live.DailyChallenges;
using Tumbleward.Screens.HeroAnnouncements;
using Tumbleward.Shop.Management;

namespace Tumbleward.Screens.Challenges;

/// <summary>The daily challenge's packs, one to a page. Showing a page celebrates its new wins and pays its milestones.</summary>
public sealed partial class DailyChallengeScreen : PanelWithOpenCloseAnimation
{
    /// <summary>
    /// Index into Manager.Packs, or -1 when there are no packs; HasPage tests for that before the
    /// page's data is used.
    /// </summary>
    private int pageIndex;
    private int shownOnDay;
    /// <summary>
    /// Set from the arrow click to the end of the flip. While it is set, further arrow clicks are
    /// refused and OnScreenOpened starts no catch-up.
    /// </summary>
    private bool isNavigating;
    private float timeSinceLastTimeUpdate;
    private LocalizedText packCompletedText;

    public required Button CloseButton { get; init; }
    public required DailyChallengeMilestonesWidget MilestonesWidget { get; init; }
    public required DailyChallengeCalendarNavigator PacksNavigator { get; init; }
    public required Label NextAvailableInLabel { get; init; }
    public required SceneObject PackIncompleteGo { get; init; }
    public required SceneObject PackCompletedGo { get; init; }
    public required Label PackCompletedLabel { get; init; }

    public DailyChallengePackWidget VisiblePage => PageIn(PacksNavigator.ActiveOrEnteringPage);

    private static DailyChallengeManager Manager => DailyChallengeManager.Instance;
    private DailyChallengePackWidget SparePage => PageIn(PacksNavigator.InactiveOrExitingPage);
    /// <summary>
    /// Reads the visible widget's data, so FillPage must have run first.
    /// </summary>
    private DailyChallengePackState Pack => VisiblePage.Data.State;
    private bool HasPage => pageIndex >= 0;

    public void OnScreenOpened()
    {
        // With a page, the buttons stay locked until the catch-up is over. Without one there is
        // nothing to play, so they are unlocked at once and the player can close the screen.
        SetAllButtonsInteractability(!HasPage);
        if (HasPage && !isNavigating)
            StartRoutine(CatchUp(Pack));
    }

    public void OnLeftArrowClicked()
    {
        string complaint = $"pageIndex (which is {pageIndex}) is less than or equal to zero";
        if (CanTurn("left", pageIndex > 0, complaint))
            Turn(-1, PacksNavigator.NavigateLeft);
    }

    public void OnRightArrowClicked()
    {
        int count = Manager.Packs.Count;
        string complaint =
            $"pageIndex (which is {pageIndex}) is greater or equal to amount of packs (which is {count}) minus one";
        // The last page has no right neighbour: with 3 packs, index 1 may turn (1 < 2) but index 2
        // may not.
        if (CanTurn("right", pageIndex < count - 1, complaint))
            Turn(1, PacksNavigator.NavigateRight);
    }

    public void ClosePopup() => Hide();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both widgets are hooked up once, because each flip swaps which of them is visible.
        VisiblePage.DayWidgetClicked += OnDayWidgetClicked;
        SparePage.DayWidgetClicked += OnDayWidgetClicked;
    }

    protected override void OnEnabled()
    {
        CentralBus.Subscribe<TicketsChanged>(OnTicketsChanged);
        SetAllButtonsInteractability(false);
        ShowMostPressingPage();
    }

    protected override void OnDisabled()
    {
        // A flip cut short by closing may never reach EndFlip; a flag left set would block the
        // arrows and the catch-up at the next opening.
        isNavigating = false;
        CentralBus.Unsubscribe<TicketsChanged>(OnTicketsChanged);
        if (DailyChallengeManager.InstanceOrNull is { } manager)
            manager.SelectedIndexInPacksArray = manager.SelectedDayIndex = DailyChallengeManager.NoSelection;
    }

    protected override void OnFrame()
    {
        // Midnight changes every price, and may drop a pack from under the page.
        if (shownOnDay != DaysManager.Instance.DayIndex && State == States.Open && CloseButton.Interactable)
        {
            ShowMostPressingPage();
            OnScreenOpened();
        }

        // Unscaled time keeps the countdowns running when game time is slowed or paused.
        timeSinceLastTimeUpdate += Time.UnscaledDelta;
        if (timeSinceLastTimeUpdate >= 1)
            RefreshCountdowns();
    }

    private static DailyChallengePackWidget PageIn(UiRect page) => page.SceneObject.Get<DailyChallengePackWidget>();

    private static bool HasPlayableDay(DailyChallengePackState pack) =>
        Manager.TryGetLatestPlayableDay(pack, out _, out _);

    /// <summary>A pack with a reward to claim, else one with a win to show, else the newest.</summary>
    private static int ChoosePage()
    {
        var packs = Manager.Packs.ToList();
        int page = packs.FindIndex(Manager.IsAnyRewardClaimable);
        if (page < 0)
            page = packs.FindIndex(HasUnseenWins);
        // With no packs both searches give -1, and Count - 1 is -1 too, which HasPage reads as no
        // page. With 3 packs and nothing to claim or show, the result is 2.
        return page < 0 ? packs.Count - 1 : page;
    }

    private static bool HasUnseenWins(DailyChallengePackState pack) =>
        Manager.GetPoints(pack) != Manager.GetPlayerSeenPoints(pack);

    private void ShowMostPressingPage()
    {
        // Recorded before the early return, or an empty screen would log the error again on each
        // frame.
        shownOnDay = DaysManager.Instance.DayIndex;
        pageIndex = ChoosePage();
        if (!HasPage)
        {
            ChallengeLog.Error("Should not have opened the DailyChallengeScreen if there is no active pack.");
            return;
        }

        FillPage();
        RefreshAroundPage();
    }

    private void FillPage() => VisiblePage.Data = new(pageIndex, Manager.Packs[pageIndex]);

    /// <summary>
    /// Needs FillPage first, since the milestones widget shares the visible page's data. After a
    /// flip it runs only at the end, so the arrows and milestones change once the new page has
    /// arrived.
    /// </summary>
    private void RefreshAroundPage()
    {
        PacksNavigator.LeftButton.SetActive(pageIndex > 0);
        PacksNavigator.RightButton.SetActive(pageIndex < Manager.Packs.Count - 1);
        MilestonesWidget.Data = VisiblePage.Data;
        Manager.TryGetLatestPlayableDay(Pack, out _, out int dayIndex);
        ChallengeLog.Info($"Selected latest playable day #{dayIndex + 1} of pack #{pageIndex + 1}.");
        Select(dayIndex);
    }

    private void RefreshScreenOnly()
    {
        if (!HasPage)
            return;

        bool isComplete = Manager.IsComplete(Pack);
        PackIncompleteGo.SetActive(!isComplete);
        PackCompletedGo.SetActive(isComplete);
        // Later packs are looked at before earlier ones: on page 1 of 0 to 2, with playable days
        // in both 0 and 2, the text points to the next pack. The text must be chosen before
        // RefreshCountdowns, which puts it on the label.
        packCompletedText =
            Manager.Packs.Skip(pageIndex + 1).Any(HasPlayableDay) ? "Challenge.Completed.NextPack"
            : Manager.Packs.Take(pageIndex).Any(HasPlayableDay) ? "Challenge.Completed.PreviousPack"
            : "Challenge.Completed.ComeBack";
        RefreshCountdowns();
        RefreshPlayButtons();
    }

    private void RefreshCountdowns()
    {
        timeSinceLastTimeUpdate = 0;
        // The time to the next local midnight: at 21:30 that is 2 hours 30 minutes.
        string left = TimeSpanFormatHelper.GetSimplified(Time.LocalNow.Date.PlusDays(1) - Time.LocalNow);
        NextAvailableInLabel.Localize("Challenge.NextIn", left);
        PackCompletedLabel.Localize(packCompletedText, left);
    }

    private void OnTicketsChanged(TicketsChanged change) => RefreshScreenOnly();

    private void SetAllButtonsInteractability(bool interactable)
    {
        CloseButton.Interactable = PlayButtons.Interactable = interactable;
        PacksNavigator.LeftButton.Interactable = PacksNavigator.RightButton.Interactable = interactable;
        VisiblePage.SetAllButtonsInteractability(interactable);
        SparePage.SetAllButtonsInteractability(interactable);
    }

    /// <summary>
    /// Each step waits for the animation before it, so the progress bar and the completion are seen
    /// before any reward covers them. The pack is passed in, so the whole routine deals with the
    /// same one.
    /// </summary>
    private IEnumerator<Wait> CatchUp(DailyChallengePackState pack)
    {
        VisiblePage.OnScreenOpened();
        if (HasUnseenWins(pack))
            yield return Wait.For(MilestonesWidget.PlayProgressBarAnimation());
        if (!pack.PlayerSeen_PackCompletedAnimation && Manager.IsComplete(pack))
            yield return Wait.For(VisiblePage.PlayCompletedAnimationRoutine());

        if (Manager.IsAnyRewardClaimable(pack))
            PayMilestones(pack);
        else
            FinishCatchingUp(pack);
    }

    private void PayMilestones(DailyChallengePackState pack)
    {
        var announcer = HeroBecameAvailableAfterShopPurchaseOverlayDisplayer.Instance;
        // Announced before the claim and finished only when the rewards are closed, so the two
        // calls bracket everything the claim may grant. The buttons stay locked until then as
        // well.
        announcer.OnPotentialRewardGrantingStarted();
        Manager.TryClaimAllClaimableRewards(pack, out _, out var granted);
        VelsorPurchaseShopManager.Instance.ShowGrantedRewards(
            granted,
            onClosed: () =>
            {
                FinishCatchingUp(pack);
                announcer.OnPotentialRewardGrantingFinished();
            }
        );
    }

    private void FinishCatchingUp(DailyChallengePackState pack)
    {
        // All of them, since the game may have been closed on an earlier claim's rewards.
        foreach (int milestone in pack.ClaimedMilestoneRewards)
            Manager.UpdatePlayerSeenIsRewardClaimed(pack, milestone);
        MilestonesWidget.Refresh();
        SetAllButtonsInteractability(true);
    }

    /// <summary>
    /// Checks for a running flip first, because pageIndex already names the new page then and the
    /// test against the ends would mislead.
    /// </summary>
    private bool CanTurn(string side, bool hasPageThere, string complaint)
    {
        string prefix = $"Should not be possible to click the {side} arrow if";
        if (!isNavigating)
            return ChallengeLog.Check(hasPageThere, $"{prefix} {complaint}.");

        ChallengeLog.Warning($"{prefix} it's already navigating.");
        return false;
    }

    private void Turn(int step, Action<Action, Action> navigate)
    {
        isNavigating = true;
        // Moved before the navigator starts, since BeginFlip fills the entering page from the new
        // index.
        pageIndex += step;
        navigate(BeginFlip, EndFlip);

        void BeginFlip()
        {
            SetAllButtonsInteractability(false);
            FillPage();
        }

        void EndFlip()
        {
            isNavigating = false;
            RefreshAroundPage();
            // The flag is cleared above because OnScreenOpened would otherwise lock the buttons
            // and start no routine to unlock them.
            OnScreenOpened();
        }
    }
}
