using Tumbleward.Foundation.Panels;
using Tumbleward.Live.Dailies;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.DailyRewards.Cells;
using Tumbleward.Screens.Dailies;

namespace Tumbleward.Playtest.Driver;

// The daily popup, as a player works it.
public sealed partial class GameDriver
{
    public UIDailyFeaturesPopup DailyPopup =>
        UiManager.Instance.GetOverlay<UIDailyFeaturesPopup>() is { SceneObject.ActiveSelf: true } popup
            ? popup
            : throw new InvalidOperationException("The daily popup is not on screen.");

    /// <summary>The chests of the page that is showing.</summary>
    public IReadOnlyList<UIDailyFeaturesChestCheckpoint> DailyChests =>
        DailyPopup.SceneObject.FindAllInChildren<UIDailyFeaturesChestCheckpoint>();

    /// <summary>Opens the popup from the fight page, unless it is open, and turns to a tab.</summary>
    public void OpenDailies(DailyFeatures page)
    {
        if (!UiManager.Instance.IsOverlayActive<UIDailyFeaturesPopup>())
            Click("Features/SideButton/calendar");
        Run(0.4f);
        Click($"{page}Tab");
        Run(0.3f);
    }

    /// <summary>Clicks the day that can be claimed, and answers whether there was one.</summary>
    public bool ClaimCalendarDay()
    {
        if (DailyRewardsPanel.Instance?.CurrentReward is not UIDailyRewardBase cell)
            return false;
        Click(cell);
        return true;
    }
}
