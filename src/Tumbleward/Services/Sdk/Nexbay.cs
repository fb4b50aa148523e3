/*
 * Passes the game's ad requests to an INexbay mediation and its tracking calls to Analytics or
 * EventTracker. Initialize supplies the mediation and raises OnInitialized; the outcome of a load
 * or show comes back through Events, not as a return value. Before that, availability checks
 * answer false, show, hide and banner calls do nothing, and high-value loads wait for the event.
 * Tracking doesn't depend on the mediation and works from the start.
 */
using System.Text.Json;
using Tumbleward.Foundation.Analytics;

namespace Tumbleward.Services.Sdk;

/// <summary>The publisher's SDK: the game's only door to ads. A null placement id means the default ad unit.</summary>
public sealed class Nexbay
{
    private const string DefaultUnit = "default";

    private static readonly AdInfo HighValueVideo = new("high_value", AdType.RewardedVideo, AdPlacementType.HighValue);
    /// <summary>
    /// Shares its placement id with the high-value video, so only AdType tells the two apart.
    /// </summary>
    private static readonly AdInfo HighValueInterstitial = HighValueVideo with { AdType = AdType.Interstitial };

    private INexbay? mediation;

    public static Nexbay Instance => Runtime.Local<Nexbay>();
    public static AdEvents Events => Runtime.Local<AdEvents>();

    public bool IsInitialized => mediation is not null;

    public void Initialize(INexbay implementation)
    {
        // Must be set before the event is raised, because the waiting loads read this field when
        // they run.
        mediation = implementation;
        Events.OnInitialized.Handlers?.Invoke();
    }

    public void ValidateIntegration() => Log.Info($"[Nexbay] Ad mediation: {mediation?.GetType().Name ?? "none"}.");

    public bool IsRewardedVideoAdAvailable(string? placementId = null) =>
        IsAvailable(Unit(AdType.RewardedVideo, placementId));

    public void ShowRewardedVideoAd(string placementName, string? placementId = null) =>
        mediation?.Show(Unit(AdType.RewardedVideo, placementId), placementName);

    public bool IsHighValueRewardedVideoAdAvailable() => IsAvailable(HighValueVideo);

    /// <summary>
    /// The lambda reads the mediation when it runs, not when it is queued, so a load asked for
    /// early reaches the one set later.
    /// </summary>
    public void LoadHighValueRewardedVideoAd() => WhenInitialized(() => mediation?.Load(HighValueVideo));

    public void ShowHighValueRewardedVideoAd(string placementName) => mediation?.Show(HighValueVideo, placementName);

    public bool IsInterstitialAvailable(string? placementId = null) =>
        IsAvailable(Unit(AdType.Interstitial, placementId));

    public void ShowInterstitial(string placementName, string? placementId = null) =>
        mediation?.Show(Unit(AdType.Interstitial, placementId), placementName);

    public bool IsHighValueInterstitialAvailable() => IsAvailable(HighValueInterstitial);

    public void LoadHighValueInterstitial() => WhenInitialized(() => mediation?.Load(HighValueInterstitial));

    public void ShowHighValueInterstitial(string placementName) =>
        mediation?.Show(HighValueInterstitial, placementName);

    public void LoadBanner(BannerSize size, BannerPosition position, string? placementId, Color background)
    {
        Log.Info($"[Nexbay] Asked for a {size} banner at the {position} on #{background.ToHex()}.");
        mediation?.Load(Unit(AdType.Banner, placementId));
    }

    public void ShowBanner(string? placementId = null) =>
        mediation?.Show(Unit(AdType.Banner, placementId), placementName: null);

    public void HideBanner(string? placementId = null) => mediation?.Dismiss(Unit(AdType.Banner, placementId));

    public void DestroyBanner(string? placementId = null) => HideBanner(placementId);

    public void TrackResourceEvent(
        ResourceFlowTypes flowType,
        string currency,
        float amount,
        string itemType,
        string itemId
    )
    {
        Analytics.ResourceFlowEvent(
            flowType,
            currency,
            amount,
            finalAmount: 0,
            itemType,
            itemId,
            ResourceFlowReasons.Obsolete
        );
        // Without an item id only the resource flow is recorded.
        if (string.IsNullOrEmpty(itemId))
            return;

        // The item record depends on the direction alone; flow types other than Source and Sink
        // add none.
        if (flowType == ResourceFlowTypes.Source)
            Analytics.ItemObtained(itemId, itemLevel: 0, ItemFlowReasons.Obsolete);
        else if (flowType == ResourceFlowTypes.Sink)
            Analytics.ItemConsumed(itemId, itemLevel: 0, ItemFlowReasons.Obsolete);
    }

    /// <summary>A whole number is taken as a level; anything else becomes a design event.</summary>
    public void TrackProgressionEvent(ProgressionStatus status, string progression01, int score)
    {
        // "12" with Start begins level 12, while "world_1" or an Undefined status becomes a design
        // event. For Complete and Fail the number only picks the branch, since Analytics reports
        // the level last started. The score is used only for design events.
        bool isLevel = int.TryParse(progression01, CultureInfo.InvariantCulture, out int level);
        if (isLevel && status == ProgressionStatus.Start)
            Analytics.LevelStarted(level);
        else if (isLevel && status == ProgressionStatus.Complete)
            Analytics.LevelCompleted();
        else if (isLevel && status == ProgressionStatus.Fail)
            Analytics.LevelFailed("progression_status_fail", percentCompleted: null);
        else
            TrackProgressionEvent(status, progression01, progression02: null, progression03: null, score);
    }

    public void TrackProgressionEvent(
        ProgressionStatus status,
        string progression01,
        string progression02,
        int score
    ) => TrackProgressionEvent(status, progression01, progression02, progression03: null, score);

    /// <summary>
    /// The status takes Key1, so the progression parts move to Key2, Key3 and Key4, and null parts
    /// are left out. The other overloads end here; passing progression03 by name is what selects
    /// this one.
    /// </summary>
    public void TrackProgressionEvent(
        ProgressionStatus status,
        string progression01,
        string? progression02,
        string? progression03,
        int score
    ) =>
        Analytics.DesignEvent(
            "progression_event",
            new(status.ToString(), progression01, progression02, progression03, Score: score)
        );

    /// <summary>
    /// A value of 0 counts as no value, so the event is recorded without dimensions.
    /// </summary>
    public void TrackDesignEvent(string eventName, float eventValue = 0) =>
        Analytics.DesignEvent(eventName, eventValue == 0 ? null : new DesignDimensions(Score: eventValue));

    public void TrackAdEvent(AdAction adAction, AdType adType, string adNetwork, string adPlacementId) =>
        Analytics.DesignEvent("TrackAdEvent", DesignDimensions.Of(adAction, adType, adNetwork, adPlacementId));

    public void TrackErrorEvent(ErrorSeverity severity, string message) =>
        EventTracker.Track(
            "Error",
            writer =>
            {
                writer.WriteEnum(nameof(severity), severity);
                writer.WriteOptional(nameof(message), message);
            }
        );

    public void TrackAttributionEvent(string eventName, IReadOnlyDictionary<string, string>? arguments) =>
        EventTracker.Track(
            "Attribution",
            writer =>
            {
                writer.WriteOptional(nameof(eventName), eventName);
                // Returning here is fine for the JSON because no object has been opened yet. Null
                // leaves the field out, while an empty dictionary writes an empty object.
                if (arguments is null)
                    return;
                writer.WriteStartObject(nameof(arguments));
                foreach (var (key, value) in arguments)
                    writer.WriteString(key, value);
                writer.WriteEndObject();
            }
        );

    public void TrackAdRevenue(AdRevenueData revenue) => EventTracker.Track("AdRevenue", revenue.WriteTo);

    /// <summary>
    /// Only null selects the default unit; an empty id is passed on as it is.
    /// </summary>
    private static AdInfo Unit(AdType type, string? placementId) =>
        new(placementId ?? DefaultUnit, type, AdPlacementType.Default);

    /// <summary>
    /// Comparing with true turns the null of a missing mediation into false.
    /// </summary>
    private bool IsAvailable(AdInfo ad) => mediation?.IsAvailable(ad) == true;

    /// <summary>
    /// Runs the action at once when a mediation is set, and otherwise hands it to OnInitialized.
    /// </summary>
    private void WhenInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Events.OnInitialized.Add(action);
    }
}
