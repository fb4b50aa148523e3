/*
 * Sells one benefit along three paths that start from a click: a rewarded video, a payment in
 * gems, or an offer of more gems. Enabling the button reads the scenario's limit into IsLimited
 * and GemCost, then passes the current ad availability to the subclass's redraw. Both ways of
 * playing out a video request, shown or unavailable, end in OnVideoEnded, while a gem payment only
 * raises RewardVideoDone.
 */
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Labels;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Shortcuts;
using Tumbleward.Services.Ads;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Interface.VideoButtons;

/// <summary>
/// Sells a benefit for a rewarded video or, once its scenario's videos are used up, for gems. Its owner listens to
/// <see cref="RewardVideoDone"/> and grants the benefit itself.
/// </summary>
public abstract class ZentorAdsRvButtonBase : UiElement
{
    public required Button Button { get; init; }
    public required Label GemCostText { get; init; }
    public IReadOnlyList<CurrencyButtonLabel> GemCostLabels { get; init; } = [];
    public required string PlacementName { get; init; }
    public required RVScenario Scenario { get; init; }

    /// <summary>Whether the button hides itself after a video, watched or not.</summary>
    public bool DisableAfterInteraction { get; set; } = true;

    /// <summary>After a video's outcome; not after a payment in gems.</summary>
    public Signal ButtonClicked { get; } = new();

    /// <summary>True when the benefit is to be granted.</summary>
    public Signal<bool> RewardVideoDone { get; } = new();

    public Signal EconomyShortcutOpened { get; } = new();
    public Signal EconomyShortcutClosed { get; } = new();

    /// <summary>Whether it sells for gems now.</summary>
    public bool IsLimited { get; private set; }

    protected bool IsAvailable { get; private set; }
    protected int GemCost { get; private set; }
    protected bool CanPayGems => Save.Gems >= GemCost;

    private static SaveGameManager Save => SaveGameManager.Instance;
    private static ZentorAds Ads => Main.Instance.Ads;

    /// <summary>Redraws the button.</summary>
    protected abstract void SetRewardVideoAvailable();

    protected override void OnEnabled()
    {
        Button.Clicked.Add(OnClicked);
        Ads.RewardVideoAvailabilityChanged += OnAvailabilityChanged;
        CentralBus.Subscribe<GemsChanged>(OnGemsChanged);

        int uses = Save.GetRVScenarioUses(Scenario);
        // The limit must be read before the cost is shown and the button redrawn, because
        // ReadLimit also sets GemCost, on which both depend.
        IsLimited = ReadLimit(uses);
        ShowCost(Save.Gems);
        Log.Info(
            $"[ZentorAdsRvButton] {ScenarioName(Scenario)} RV limitation {(IsLimited ? "enabled" : "disabled")}. Uses: {uses}"
        );
        // Availability is read here by hand, since the event just subscribed to reports only later
        // changes; this also gives the button its first drawing.
        OnAvailabilityChanged(Ads.IsRewardedVideoAvailable());
    }

    protected override void OnDisabled()
    {
        Button.Clicked.Remove(OnClicked);
        Ads.RewardVideoAvailabilityChanged -= OnAvailabilityChanged;
        CentralBus.Unsubscribe<GemsChanged>(OnGemsChanged);
    }

    protected override void OnStarted() => Main.Instance.Analytics.OnRewardedVideoSuggested(PlacementName);

    /// <summary>
    /// Returns whether the scenario is limited after this many uses and, as a side effect, stores
    /// the matching price in GemCost.
    /// </summary>
    private bool ReadLimit(int uses)
    {
        bool isLimited = Main.Instance.Variables.RvLimitation.IsRVLimited(Scenario, uses, out int gemCost);
        GemCost = gemCost;
        return isLimited;
    }

    /// <summary>
    /// An unlimited button marks its labels as purchasable whatever the balance. When limited at a
    /// cost of 30, a balance of 30 passes and 29 does not.
    /// </summary>
    private void ShowCost(int gems)
    {
        GemCostText.Text = $"{GemCost}";
        foreach (var label in GemCostLabels)
            label.CanPurchase = !IsLimited || gems >= GemCost;
    }

    private void OnGemsChanged(GemsChanged change)
    {
        // Called for its price alone: the returned flag is dropped, so IsLimited keeps the value
        // it got when the button was enabled.
        ReadLimit(Save.GetRVScenarioUses(Scenario));
        ShowCost(change.Gems);
    }

    private void OnAvailabilityChanged(bool isAvailable)
    {
        IsAvailable = isAvailable;
        SetRewardVideoAvailable();
    }

    private void OnClicked()
    {
        if (!IsLimited)
            AskForVideo();
        else if (CanPayGems)
            PayGems();
        else
            OfferGems();
    }

    private void AskForVideo()
    {
        // With no video to show, the request ends at once as unwatched and no use is counted.
        if (!IsAvailable)
        {
            OnVideoEnded(watched: false);
            return;
        }

        Ads.ShowRewardVideo(PlacementName, () => OnVideoEnded(watched: true), () => OnVideoEnded(watched: false));
        // The use is counted for the request, whether or not the video is watched to its end.
        Save.AddRVScenarioUse(Scenario);
    }

    /// <summary>
    /// Relies on OnClicked having checked CanPayGems; nothing here keeps the balance from going
    /// below zero.
    /// </summary>
    private void PayGems()
    {
        Save.Gems -= GemCost;
        RewardVideoDone.Invoke(true);
    }

    private void OfferGems()
    {
        var shortcuts = EconomyShortcutsManager.Instance;
        EconomyShortcutOpened.Invoke();
        // Added for one firing only, so that repeated offers do not pile up handlers and report a
        // single closing several times.
        shortcuts.OnShortcutHidden.AddOnce(EconomyShortcutClosed.Invoke);
        shortcuts.TriedBuyingWithMissingCurrency(CurrencyType.Gem, GemCost, SetRewardVideoAvailable);
    }

    private void OnVideoEnded(bool watched)
    {
        RewardVideoDone.Invoke(watched);
        if (watched)
            CentralBus.Raise(new RewardedVideoSuccess());

        ButtonClicked.Invoke();
        Save.TimeOfLastRV = Time.RealNow;
        // Hiding comes last, after the listeners have heard the outcome and the time has been
        // saved.
        if (DisableAfterInteraction)
            SetActive(false);
    }
}
