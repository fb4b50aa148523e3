using Tumbleward.Foundation.Panels;
using Tumbleward.Live.Dailies;

namespace Tumbleward.Screens.Dailies;

/// <summary>The menu's entry for the daily popup. It takes no room until one of the features has begun.</summary>
public sealed class UIDailyFeaturesButton : DailyFeaturesWatcher
{
    /// <summary>A child, so that the entry goes on listening while the button is hidden.</summary>
    public required Button Button { get; init; }

    protected override Control Control => Button;
    protected override bool WantsAttention => IsAnyRewardClaimable();

    public static bool IsAnyFeatureEnabled() => Enum.GetValues<DailyFeatures>().Any(feature => feature.IsAvailable());

    public static bool IsAnyRewardClaimable() =>
        Enum.GetValues<DailyFeatures>().Any(feature => feature.HasAnyPendingRewardToClaim());

    public static void OnButtonClick() => UiManager.Instance.ShowOverlay<UIDailyFeaturesPopup>();

    protected override void RefreshControl()
    {
        bool isShown = IsAnyFeatureEnabled();
        Button.SetActive(isShown);
        this.Rect.IgnoresLayout = !isShown;
    }
}
