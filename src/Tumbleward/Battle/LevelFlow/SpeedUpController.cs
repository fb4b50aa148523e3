/*
 * Decides when battles run at the faster time scale and keeps account of the time the player has
 * left. Ownership, the on/off switch and the remaining seconds live in the save, and the state is
 * worked out from them on each read. Purchase, ToggleActivation and SubtractTime change those
 * values and then call ApplyTimeScale, which also runs on each change of the game state. The time
 * scale is raised only while a battle is running and the speed-up is both owned and switched on.
 */
using Tumbleward.Foundation.Base;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;

namespace Tumbleward.Battle.LevelFlow;

/// <summary>Double battle speed, which the player owns for a while or for good and can switch on and off.</summary>
public sealed class SpeedUpController : Singleton<SpeedUpController>
{
    public enum OwnershipStates
    {
        NotOwned,
        OwnedTemporarily,
        OwnedForever,
    }

    public required GameStateValue GameStateValue { get; init; }

    /// <summary>The real seconds of battle that one grant tops the time up to.</summary>
    public int Duration { get; init; } = 60;
    public float X2TimeScale { get; init; } = 2;
    public int FirstPurchasesFreeCount { get; init; } = 1;
    public bool CanBePurchasedThroughRv { get; init; }
    public string ActivateTutorialId { get; init; } = "activate_speed_up";

    /// <summary>
    /// Permanent ownership comes first, so seconds left over from an earlier grant no longer
    /// matter.
    /// </summary>
    public OwnershipStates OwnershipState =>
        Save.X2SpeedPurchasedForever ? OwnershipStates.OwnedForever
        : TimeLeft > 0 ? OwnershipStates.OwnedTemporarily
        : OwnershipStates.NotOwned;

    public bool CanBeActive => OwnershipState != OwnershipStates.NotOwned;
    /// <summary>
    /// A player can own the speed-up and still have it switched off.
    /// </summary>
    public bool IsActive => CanBeActive && Save.X2SpeedActive;

    /// <summary>Real seconds of battle.</summary>
    public float TimeLeft
    {
        get => Save.X2SpeedTimeLeft;
        // Keeps an overshoot from going negative: 0.2 seconds left minus 0.5 is stored as 0.
        set => Save.X2SpeedTimeLeft = Math.Max(value, 0);
    }

    public TimeSpan TimeLeftSpan => TimeSpan.FromSeconds(Calc.RoundToInt(TimeLeft));

    public int PurchasesCount
    {
        get => Save.X2SpeedPurchasesCount;
        set => Save.X2SpeedPurchasesCount = value;
    }

    /// <summary>
    /// With the default of 1, a count of 0 makes the first grant free and a count of 1 ends that.
    /// </summary>
    public bool IsNextPurchaseFree => PurchasesCount < FirstPurchasesFreeCount;

    public int LevelAppearance =>
        Main.Instance.Variables.LevelAppearance.GetLevelAppearanceForFeature(
            LevelAppearanceVars.ScheduledFeature.SpeedUp
        );

    public bool IsAvailablePerLevel => Save.Level >= LevelAppearance;
    /// <summary>
    /// A speed-up that is already running stays available even below the level at which the feature
    /// appears.
    /// </summary>
    public bool IsAvailable => IsActive || IsAvailablePerLevel;

    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>Grants the speed-up for <see cref="Duration"/> and switches it on.</summary>
    /// <param name="andActivate">Whether a running battle speeds up at once.</param>
    public void Purchase(bool andActivate)
    {
        if (OwnershipState == OwnershipStates.OwnedForever)
            return;

        // Tops up instead of adding: with a Duration of 60, 20 seconds left become 60 and not 80,
        // while a longer remainder is kept.
        TimeLeft = Math.Max(TimeLeft, Duration);
        Save.X2SpeedActive = true;
        CountPurchase();
        Save.CompleteTutorial(ActivateTutorialId);
        if (andActivate)
            ApplyTimeScale();
    }

    public void ToggleActivation()
    {
        if (!CanBeActive)
        {
            Log.Error($"[Speed-Up] Can not toggle on because it is {OwnershipState}");
            return;
        }

        Save.X2SpeedActive = !Save.X2SpeedActive;
        if (IsActive)
            Save.CompleteTutorial(ActivateTutorialId);
        ApplyTimeScale();
    }

    /// <summary>Uses up real seconds of a speed-up that is on and not owned for good.</summary>
    public void SubtractTime(float seconds)
    {
        // Time spent in a full-screen ad is not charged to the player.
        if (!IsActive || OwnershipState != OwnershipStates.OwnedTemporarily || Main.Instance.Ads.IsWatchingFullScreenAd)
            return;

        TimeLeft -= seconds;
        if (TimeLeft > 0)
            return;
        // Running out does not change the game state, so the normal speed has to be restored here
        // or the battle would stay fast.
        Save.X2SpeedActive = false;
        ApplyTimeScale();
    }

    protected override void OnStarted()
    {
        // A save from before the grants were counted shows one only by its date.
        if (PurchasesCount == 0 && Save.X2SpeedLastPurchaseTime != default)
        {
            PurchasesCount = 1;
            Save.CompleteTutorial(ActivateTutorialId);
        }
        // The listener hears only of later changes, so the current state is applied once by hand.
        ApplyTimeScale();
        GameStateValue.AddListener(OnGameStateChanged);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameStateValue.RemoveListener(OnGameStateChanged);
    }

    private void CountPurchase()
    {
        PurchasesCount++;
        // Compared before the date is overwritten below. A third grant on one day takes the day's
        // count from 2 to 3; the first on another day sets it to 1.
        var isSameDay = DateTimeUtils.AreSameDay(Time.UtcNow, Save.X2SpeedLastPurchaseTime);
        Save.X2SpeedPurchasesInDayCount = isSameDay ? Save.X2SpeedPurchasesInDayCount + 1 : 1;
        Save.X2SpeedLastPurchaseTime = Time.UtcNow;
    }

    private void OnGameStateChanged(GameState state) => ApplyTimeScale();

    private void ApplyTimeScale()
    {
        if (GameStateValue.Value == GameState.Ingame && IsActive)
            Main.Instance.SetStandardTimeScaleOverride(X2TimeScale);
        else
            Main.InstanceOrNull?.UnsetStandardTimeScaleOverride();
    }
}
