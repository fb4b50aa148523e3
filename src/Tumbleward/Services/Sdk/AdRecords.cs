/*
 * Values that identify an ad, its reward and its banner layout for Nexbay, the mediation and the
 * event handlers.
 */
namespace Tumbleward.Services.Sdk;

public enum AdType
{
    Undefined,
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
}

public enum AdPlacementType
{
    HighValue,
    Default,
    User,
}

/// <summary>
/// TrackAdEvent records these members by name, so renaming one changes the analytics output.
/// </summary>
public enum AdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}

public enum BannerSize
{
    Standard,
    Large,
}

public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>Which ad an event is about.</summary>
public readonly record struct AdInfo(string PlacementId, AdType AdType, AdPlacementType AdPlacementType);

public readonly record struct VideoAdReward(string RewardName, int RewardAmount, string PlacementName);
