/*
 * Ties the castle page together by subscribing to the upgrade group's events on creation.
 * UpgradeStarted sets the animator going and completes the tutorial, Upgrade goes straight to the
 * features group, and UpgradeDone resets the animator and shows the new level. The label thus
 * keeps the old level until the reveal is over, although the save has the new one from the start.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Navigation;
using Tumbleward.Progression.CastleUpgrades;
using Tumbleward.Screens.PetScreens;
using Tumbleward.Screens.TalismanScreens;

namespace Tumbleward.Screens.CastleYard;

/// <summary>The page on which the castle is upgraded, and its pet and talismans are chosen.</summary>
public sealed class MainPanelPageCastle : MainPanelPage
{
    public const string CanAffordParameter = "CanAfford";
    public const string UpgradeTrigger = "Upgrade";
    public const string ResetTrigger = "Reset";

    public required Label CastleLevelTxt { get; init; }
    public required Animator Animator { get; init; }
    public required CastleFeaturesGroup FeaturesGroup { get; init; }
    public required CastleUpgradeGroup UpgradeGroup { get; init; }
    public required CastleData CastleData { get; init; }
    public required PetCollection PetCollection { get; init; }
    public required TalismanCollection TalismanCollection { get; init; }
    public string UpgradeTutorialKey { get; init; } = TutorialIds.CastleUpgrade;
    public required LocalizedText LevelString { get; init; }

    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>
    /// Having exactly the price is enough, in line with the check on the click in
    /// CastleUpgradeGroup.
    /// </summary>
    public bool CanAffordNextUpgrade() => Save.Coins >= CastleData.GetNextPriceFromSave();

    public override void Show()
    {
        base.Show();
        Animator.SetBool(CanAffordParameter, CanAffordNextUpgrade());
    }

    protected override void OnCreated()
    {
        UpgradeGroup.UpgradeStarted += UpgradeStartedHandler;
        UpgradeGroup.Upgrade += FeaturesGroup.OnUpgrade;
        UpgradeGroup.UpgradeDone += UpgradeDoneHandler;
    }

    protected override void OnEnabled() => ShowLevel();

    // The collection lies over the tabs, outside the page.
    protected override void OnDisabled() => PetCollection.SetActive(false);

    private void UpgradeStartedHandler()
    {
        Animator.SetTrigger(UpgradeTrigger);
        // Completed at the start of the purchase, before CastleUpgradeGroup chooses between its
        // two buttons again at the end.
        Save.CompleteTutorial(UpgradeTutorialKey);
    }

    private void UpgradeDoneHandler()
    {
        // Compares with the price after the one just paid, and is set before the reset trigger so
        // that the animator has the new answer by then.
        Animator.SetBool(CanAffordParameter, CanAffordNextUpgrade());
        Animator.SetTrigger(ResetTrigger);
        ShowLevel();
    }

    private void ShowLevel() => CastleLevelTxt.Localize(LevelString, Save.CastleLevel);
}
