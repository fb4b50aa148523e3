using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Navigation;
using Tumbleward.Live.Dailies;

namespace Tumbleward.Screens.Dailies;

public sealed class DailyFeaturesNavigationBar : NavigationBar<DailyFeatures>;

/// <summary>A tab that sounds at every tap, also while it is on or locked.</summary>
public sealed class DailyFeaturesNavigationBarButton : NavigationBarButton<DailyFeatures>
{
    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        SoundManager.Instance.PlaySFX(SFXType.MainMenuButtonTap);
    }
}

/// <summary>Locks a tab until its feature has begun, and marks it while something waits on its hidden page.</summary>
public sealed class DailyFeaturesTab : DailyFeaturesWatcher
{
    public required DailyFeaturesNavigationBarButton Toggle
    {
        get;
        init
        {
            field = value;
            value.Changed.Add(_ => Refresh());
        }
    }

    protected override Control Control => Toggle;
    protected override bool WantsAttention => !Toggle.IsOn && Toggle.PageID.HasAnyPendingRewardToClaim();

    protected override void RefreshControl() => Toggle.IsLocked = !Toggle.PageID.IsAvailable();
}
