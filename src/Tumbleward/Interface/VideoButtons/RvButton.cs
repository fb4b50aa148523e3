using Tumbleward.Engine.Animation;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Services.Ads;

namespace Tumbleward.Interface.VideoButtons;

/// <summary>A plain button that shows a rewarded video, with no limit and no gem price.</summary>
public sealed class RvButton : Button
{
    private const string InteractableAvailable = "Interactable Available";
    private const string NotInteractableAvailable = "Not Interactable Available";
    private const string NotAvailable = "Not Available";

    private bool hasIntroducedItself;

    public RvButton() => Clicked.Add(OnButtonClicked);

    public required string PlacementName { get; init; }

    /// <summary>Told of each change of state, where the look needs more than the usual greying.</summary>
    public Animator? Animator { get; init; }

    /// <summary>The video was watched to its end and its reward is due.</summary>
    public Signal OnSuccess { get; } = new();

    /// <summary>The video could not be shown, or was cancelled before its end.</summary>
    public Signal OnFailure { get; } = new();

    /// <summary>As last heard from the ads; false from each enabling until the button's first frame.</summary>
    public bool IsRewardedVideoAvailable { get; private set; }

    private static ZentorAds Ads => Main.Instance.Ads;

    protected override void OnEnabled()
    {
        (IsRewardedVideoAvailable, hasIntroducedItself) = (false, false);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Ads.RewardVideoAvailabilityChanged -= OnAvailabilityChanged;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (hasIntroducedItself)
            return;

        hasIntroducedItself = true;
        Ads.RewardVideoAvailabilityChanged += OnAvailabilityChanged;
        OnAvailabilityChanged(Ads.IsRewardedVideoAvailable());
        if (PlacementName.Length > 0)
            Main.Instance.Analytics.OnRewardedVideoSuggested(PlacementName);
    }

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        Animator?.ResetTriggers();
        Animator?.SetTrigger(
            !IsRewardedVideoAvailable ? NotAvailable
            : Interactable ? InteractableAvailable
            : NotInteractableAvailable
        );
        base.DoStateTransition(state, instant);
    }

    private void OnAvailabilityChanged(bool isAvailable)
    {
        IsRewardedVideoAvailable = isAvailable;
        DoStateTransition(State, instant: false);
    }

    private void OnButtonClicked()
    {
        if (!IsRewardedVideoAvailable)
            return;

        Interactable = false;
        Ads.ShowRewardVideo(PlacementName, () => OnVideoEnded(watched: true), () => OnVideoEnded(watched: false));
    }

    private void OnVideoEnded(bool watched)
    {
        Interactable = true;
        (watched ? OnSuccess : OnFailure).Invoke();
        if (watched)
            CentralBus.Raise(new RewardedVideoSuccess());
        SaveGameManager.Instance.TimeOfLastRV = Time.RealNow;
    }
}
