using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Interface.Panels;
using Tumbleward.Live.Dailies;

namespace Tumbleward.Screens.Dailies;

/// <summary>The popup that the rewards calendar and the missions share. It opens on the tab where something waits.</summary>
public sealed class UIDailyFeaturesPopup : PanelWithOpenCloseAnimation, IDailyFeaturesPopup
{
    public UIDailyFeaturesPopup() => Closed.Add(() => CentralBus.Raise(new DailyFeaturesPopupClosedEvent()));

    public required IReadOnlyList<DailyFeaturesPage> Pages { get; init; }
    public required DailyFeaturesNavigationBar NavigationBar { get; init; }

    /// <summary>The missions when only they have a reward to claim; the rewards calendar otherwise.</summary>
    public static DailyFeatures GetScreenToShowOnOpen() =>
        !DailyFeatures.DailyRewards.HasAnyPendingRewardToClaim()
        && DailyFeatures.DailyMissions.HasAnyPendingRewardToClaim()
            ? DailyFeatures.DailyMissions
            : DailyFeatures.DailyRewards;

    public override void Show()
    {
        var page = GetScreenToShowOnOpen();
        NavigationBar.ActivateTab(page);
        ShowPage(page);
        base.Show();
    }

    public void ShowPage(DailyFeatures id)
    {
        foreach (var page in Pages)
        {
            if (page.Id == id)
                page.Show();
            else
                page.Hide();
        }
    }

    public void ClickTab(DailyFeatures id) => NavigationBar.ClickTab(id);

    public void OnCloseButtonClicked() => UiManager.Instance.HideOverlay(this);
}

public sealed class DailyFeaturesPage : PanelBase
{
    public required DailyFeatures Id { get; init; }
}
