namespace Tumbleward.Live.Dailies;

/// <summary>Names a tab of the daily popup, and its page.</summary>
public enum DailyFeatures
{
    DailyRewards,
    DailyMissions,
}

/// <summary>
/// The popup that the rewards calendar and the missions share, as the live events see it. The popup is a screen,
/// above them.
/// </summary>
public interface IDailyFeaturesPopup
{
    void ClickTab(DailyFeatures id);
}
