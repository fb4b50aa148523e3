/*
 * Gives other code one object through which to reach the game's shared controllers and services.
 * On awake it ends any pause and sets the frame rate, and on start it sends the game controller to
 * the level mode. Time-scale calls are passed on to TimeScaleController, which outside code cannot
 * get from here.
 */
using Tumbleward.Battle.LevelFlow;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Base;
using Tumbleward.Foundation.Modes;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Screens.Intro;
using Tumbleward.Services.Ads;

namespace Tumbleward.Infrastructure.Boot;

/// <summary>The application root: the way to the tuning, the game modes, the time scale, analytics and ads.</summary>
public sealed class Main : Singleton<Main>
{
    private const int FramesPerSecond = 60;

    public required Variables Variables { get; init; }
    public required GameModeController GameController { get; init; }
    public required TimeScaleController TimeScaleController { private get; init; }
    public required ZentorAnalytics Analytics { get; set; }

    public ZentorAds Ads { get; set; } = new ZentorAdsVelsor();

    /// <summary>
    /// Looked up anew on each read; a missing mode throws here instead of passing null to the
    /// members below.
    /// </summary>
    public LevelMode LevelMode =>
        GameController.GetGameMode<LevelMode>()
        ?? throw new InvalidOperationException("The level mode is not registered.");

    /// <summary>
    /// Includes the override and stays the same during a pause, when Time.Scale itself is 0.
    /// </summary>
    public float TimeScaleStd => TimeScaleController.StandardTimeScale;
    public bool IsPaused => TimeScaleController.IsPaused;

    public IntroOverlayHandler GetIntroOverlayHandler() => LevelMode.IntroOverlayHandler;

    public bool HasPendingCardPack() => LevelMode.HasPendingCardPack;

    /// <summary>
    /// During a pause or under an override the new speed is only stored, and shows once that ends.
    /// </summary>
    public void SetTimeScale(float timeScale) => TimeScaleController.SetStandardTimeScale(timeScale);

    public void SetStandardTimeScaleOverride(float timeScale) =>
        TimeScaleController.SetStandardTimeScaleOverride(timeScale);

    public void UnsetStandardTimeScaleOverride() => TimeScaleController.UnsetStandardTimeScaleOverride();

    public void PauseTime() => TimeScaleController.PauseTime();

    public void ResumeTime() => TimeScaleController.ResumeTime();

    protected override void OnStarted() => GameController.GoTo<LevelMode>();

    protected override void OnAwake()
    {
        ResumeTime();
        Time.TargetFrameRate = FramesPerSecond;
    }
}
