using Tumbleward.Battle.Levels;
using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Panels;
using Tumbleward.Services.Rating;

namespace Tumbleward.Interface.Rating;

/// <summary>Asks for one to five stars after a won level, now and then, until the player has given them.</summary>
public sealed class RatingPopup : BasePanel
{
    /// <summary>
    /// More than this many ends of levels, won or lost, must pass after the popup shows before it can show again.
    /// </summary>
    public const int LevelsToCompleteBetweenShowAttempts = 9;
    public const int MostStars = 5;

    private const int FirstLevelsWithoutPrompt = 2;
    private const string RatedKey = "VELSOR_RP_Rated";
    private const string RatedValueKey = "VELSOR_RP_RatedValue";
    private const string LastRatedAppVersionKey = "VELSOR_RP_LastRatedAppVersion";
    private const string LevelsCompletedKey = "VELSOR_RP_LevelsCompletedSinceLastShowAttempt";

    public static RatingPopup? Instance => UiManager.Instance.GetOverlay<RatingPopup>();

    public required string AppStoreID { get; init; }

    /// <summary>From this many stars, the player is sent on to the store.</summary>
    public required int MinRatingToPublish { get; init; }

    public required INativePopup StorePage { get; init; }
    public required RatingPopupView RatingPopupView { get; init; }
    public required RatingThanksView RatingThanksView { get; init; }

    /// <summary>Carries the stars given, before the store page opens.</summary>
    public Signal<int> OnInGameRated { get; } = new();
    public Signal OnNativeFlowCompleted { get; } = new();

    private static int LevelsCompletedSinceLastShowAttempt
    {
        get => Preferences.GetInt(LevelsCompletedKey, LevelsToCompleteBetweenShowAttempts);
        set => Preferences.SetInt(LevelsCompletedKey, value);
    }

    private static string AppVersion => typeof(RatingPopup).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Counts the end of a level, won or lost.</summary>
    public static void LevelCompleted() => LevelsCompletedSinceLastShowAttempt++;

    /// <summary>
    /// Never once the player has rated, nor in the first levels of the first world, and only after enough ends of
    /// levels since it last showed.
    /// </summary>
    public static bool CanShowPopup(int level, LevelGenerator levelGenerator)
    {
        bool isTooEarly =
            levelGenerator.GetWorldIndex(level) <= 0
            && levelGenerator.GetLevelIndexInWorld(level) < FirstLevelsWithoutPrompt;
        return !isTooEarly
            && Preferences.GetInt(RatedKey) != 1
            && LevelsCompletedSinceLastShowAttempt > LevelsToCompleteBetweenShowAttempts;
    }

    public override void Show()
    {
        LevelsCompletedSinceLastShowAttempt = 0;
        base.Show();
        RatingPopupView.Show();
    }

    public void Later() => RatingPopupView.Hide(then: Hide);

    /// <summary>
    /// Keeps the rating, 0 to <see cref="MostStars"/>, so the popup never asks again; a rating high enough opens the
    /// store page.
    /// </summary>
    public void Rate(int rating)
    {
        OnInGameRated.Invoke(rating);
        Preferences.SetInt(RatedKey, 1);
        Preferences.SetInt(RatedValueKey, Math.Clamp(rating, 0, MostStars));
        Preferences.SetString(LastRatedAppVersionKey, AppVersion);
        if (rating < MinRatingToPublish)
            OnNativeFlowEnded();
        else
            StorePage.Show(_ => OnNativeFlowEnded());
    }

    protected override void OnCreated()
    {
        Log.Info($"Last rated version: \"{Preferences.GetString(LastRatedAppVersionKey)}\".");
        StorePage.Init(AppStoreID);
        RatingPopupView.OnRate.Add(Rate);
    }

    private void OnNativeFlowEnded()
    {
        OnNativeFlowCompleted.Invoke();
        RatingPopupView.Hide(then: null);
        RatingThanksView.Show(onClose: Hide);
    }
}
