/*
 * Runs the screen after a battle as steps whose order the caller decides. Show clears the last
 * result, CountProgressCo or DisplayTitleAndHideProgressBar presents the outcome, UpdateRewards
 * fills the list, and one of the ShowButtons methods opens the choice. The answer is left in
 * State, together with Page and Hero if the defeat prompt was followed. Throughout, a progress of
 * 1 or more counts as won.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.LevelEnd;

/// <summary>
/// Closes every battle: it counts the level's progress, lists what the chest drops, and holds the player's choice of
/// taking that once or twice.
/// </summary>
public sealed class EndOfLevelPanel : PanelBase
{
    public enum ChoiceState
    {
        Waiting,
        GetSingle,
        GetDouble,
    }

    public required Label Title { get; init; }

    /// <summary>What is shown about the title of a won level, and of a lost one.</summary>
    public required IReadOnlyList<SceneObject> WonDecorations { get; init; }
    public required IReadOnlyList<SceneObject> LostDecorations { get; init; }
    public required EolProgressCounter ProgressCounter { get; init; }
    public required EolRewardsContainer ResourcesContainer { get; init; }
    public required EolDefeatPrompt DefeatPrompt { get; init; }
    public required EolButtonContainer ButtonContainer { get; init; }
    public required SceneObject DailyChallengeButtonsContainer { get; init; }
    public required SceneObject DailyChallengeClaimButtonGo { get; init; }
    public required SceneObject DailyChallengeContinueButtonGo { get; init; }
    public required LocalizedText LocalizationStringWon { get; init; }
    public required LocalizedText LocalizationStringLost { get; init; }

    /// <summary>Whether the rewards are shown as missed.</summary>
    public bool ShouldDisplayCrossedOutIndicator { get; set; }
    public new ChoiceState State { get; private set; }

    /// <summary>Whether the player followed the advice to <see cref="Page"/>, and there to <see cref="Hero"/>.</summary>
    public bool PageOverride { get; private set; }
    /// <summary>
    /// Only meaningful while PageOverride is true: Show resets that flag but leaves the old page
    /// and hero in place.
    /// </summary>
    public MainPanelPage.PageID Page { get; private set; }
    public HeroInstance? Hero { get; private set; }

    public override void Show()
    {
        base.Show();
        State = ChoiceState.Waiting;
        PageOverride = false;
        HideChoices();
        // The list stays hidden until UpdateRewards has something to put in it.
        ResourcesContainer.SetActive(false);
    }

    /// <summary>Counts the bar up to <paramref name="progress"/>, 0 to 1, where 1 is a won level.</summary>
    public IEnumerator<Wait> CountProgressCo(float progress, int wavesInLevel, bool openChestAtTheEnd)
    {
        // Nothing here runs until a routine steps through it. The fixed pauses come to 1.6
        // seconds, on top of the count itself and, with a chest, the 0.33 seconds of its opening.
        ProgressCounter.SetActive(true);
        ProgressCounter.Init(wavesInLevel);
        Title.Localize(progress >= 1 ? LocalizationStringWon : LocalizationStringLost);
        Decorate(progress);
        yield return Wait.Seconds(0.4f);
        yield return Wait.For(ProgressCounter.CountCo(progress, wavesInLevel));
        yield return Wait.Seconds(0.8f);

        ProgressCounter.Exit();
        yield return Wait.Seconds(0.4f);
        // Without a chest to open, the routine ends once the bar has had time to leave.
        if (!openChestAtTheEnd)
            yield break;

        ProgressCounter.OpenChest();
        // Holds the caller back until the opening is over, so that what follows does not start too
        // soon.
        yield return Wait.Seconds(EolProgressCounter.OpenSeconds);
    }

    public void DisplayTitleAndHideProgressBar(float progress)
    {
        ProgressCounter.SetActive(false);
        Title.Text = "fight \n" + (progress >= 1 ? " won" : " lost");
        Decorate(progress);
    }

    public void UpdateRewards(IReadOnlyDictionary<ChestDropID, int> drops)
    {
        ResourcesContainer.SetActive(true);
        // The crossed-out flag is read here, so it has to be set before this call.
        ResourcesContainer.UpdateCount(drops, ShouldDisplayCrossedOutIndicator);
    }

    public void ShowButtons(float progress)
    {
        if (progress < 1)
        {
            // Activated before Init, because Init hides the prompt again when it has no advice;
            // the other order would undo nothing but leave an empty prompt showing.
            DefeatPrompt.SetActive(true);
            DefeatPrompt.Init();
        }
        DailyChallengeButtonsContainer.SetActive(false);
        ButtonContainer.SetActive(true);
    }

    public void ShowButtonsDailyChallengeWon() => ShowDailyChallengeButtons(won: true);

    public void ShowButtonsDailyChallengeLost() => ShowDailyChallengeButtons(won: false);

    public void NoThanksClickedHandler() => CompleteFlow();

    public void DoubleRvDoneHandler(bool success)
    {
        // A failed video leaves State at Waiting and the buttons as they are, so the player can
        // still choose.
        if (success)
            Choose(ChoiceState.GetDouble);
    }

    public void CompleteFlow() => Choose(ChoiceState.GetSingle);

    protected override void OnCreated() => DefeatPrompt.OnUpgradeProgress += OnDefeatPromptUpgradeProgress;

    private void OnDefeatPromptUpgradeProgress(MainPanelPage.PageID page, HeroInstance? hero)
    {
        (Page, PageOverride, Hero) = (page, true, hero);
        // The destination is stored before State changes, so code that waits on State finds it
        // ready. Following the advice takes the rewards once.
        CompleteFlow();
    }

    private void Decorate(float progress)
    {
        // Both lists are set each time, so a panel used again after the opposite result keeps none
        // of its pieces.
        foreach (var piece in WonDecorations)
            piece.SetActive(progress >= 1);
        foreach (var piece in LostDecorations)
            piece.SetActive(progress < 1);
    }

    private void ShowDailyChallengeButtons(bool won)
    {
        // The ordinary and the daily challenge buttons exclude each other, and each path hides the
        // other's container.
        ButtonContainer.SetActive(false);
        DailyChallengeClaimButtonGo.SetActive(won);
        DailyChallengeContinueButtonGo.SetActive(!won);
        DailyChallengeButtonsContainer.SetActive(true);
    }

    private void Choose(ChoiceState choice)
    {
        // The one way out of Waiting: each choice passes through here and takes the buttons and
        // the prompt with it, so no second click can follow from them.
        HideChoices();
        State = choice;
    }

    private void HideChoices()
    {
        ButtonContainer.SetActive(false);
        DailyChallengeButtonsContainer.SetActive(false);
        DefeatPrompt.SetActive(false);
    }
}

/// <summary>The choice between one chest and two. Both buttons come back with it.</summary>
public sealed class EolButtonContainer : Component
{
    public required Button NoThanksButton { get; init; }
    public required ZentorAdsRvButtonBase DoubleButton { get; init; }

    protected override void OnEnabled()
    {
        // Restores a button that was hidden on its own during an earlier showing.
        NoThanksButton.SetActive(true);
        DoubleButton.SetActive(true);
    }
}
