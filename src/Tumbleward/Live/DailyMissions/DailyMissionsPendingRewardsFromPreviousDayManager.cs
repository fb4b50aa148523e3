using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Navigation;
using Tumbleward.Live.Dailies;

namespace Tumbleward.Live.DailyMissions;

/// <summary>Brings up the missions page, once, when a day has ended with rewards unclaimed.</summary>
public sealed class DailyMissionsPendingRewardsFromPreviousDayManager : Component
{
    public enum States
    {
        None,
        WaitingToDisplayScreen,
        DisplayingScreen,
    }

    public States State { get; private set; }

    public static bool CanDisplayScreen() =>
        UiManager.Instance.GetCurrentPanel()
            is IMainMenu { CurrentPage: MainPanelPage.PageID.Fight, CanDisplayBackgroundAndPages: true };

    /// <summary>To be called again and again until the page could be shown.</summary>
    public void DisplayScreenWhenPossible()
    {
        if (State == States.DisplayingScreen)
            return;
        State = CanDisplayScreen() ? States.DisplayingScreen : States.WaitingToDisplayScreen;
        if (State == States.DisplayingScreen)
            UiManager.Instance.ShowOverlayAs<IDailyFeaturesPopup>()?.ClickTab(DailyFeatures.DailyMissions);
    }

    public void OnMissionsReset() => State = States.None;
}
