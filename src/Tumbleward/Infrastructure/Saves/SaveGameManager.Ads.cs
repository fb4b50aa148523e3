using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Remote;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    /// <summary>Raised by every assignment of <see cref="WasFirstInterstitialShown"/>, not only the first.</summary>
    public event Action? OnFirstInterstitialShown;

    public bool IsNoAdsStandardForcedAdsPurchased
    {
        get => main.Data.IsNoAdsStandardForcedAdsPurchased;
        set => main.Data.IsNoAdsStandardForcedAdsPurchased = value;
    }

    public bool IsNoAdsRemoveAllAdsPurchased
    {
        get => main.Data.IsNoAdsRemoveAllAdsPurchased;
        set => main.Data.IsNoAdsRemoveAllAdsPurchased = value;
    }

    public bool WasFirstInterstitialShown
    {
        get => main.Data.WasFirstInterstitialShown;
        set
        {
            main.Data.WasFirstInterstitialShown = value;
            OnFirstInterstitialShown?.Invoke();
        }
    }

    /// <summary><see cref="Time.RealNow"/> at the last interstitial between waves: 0 for none, negative for an earlier run's.</summary>
    public float TimeOfLastWaveIS { get; set; }

    /// <summary><see cref="Time.RealNow"/> at the last rewarded video: 0 for none, negative for an earlier run's.</summary>
    public float TimeOfLastRV { get; set; }

    public bool CanShowWavesIS =>
        AreISForWavesAvailable
        && HasWaited(TimeOfLastRV, DVR.RvCooldown)
        && HasWaited(TimeOfLastWaveIS, DVR.IsFrequency);

    private bool AreISForWavesAvailable =>
        DVR.IsEnabled && Level >= DVR.IsLevelAppearance && DaysManager.Instance.DayIndex >= DVR.IsDayAppearance;

    public int GetRVScenarioUses(RVScenario scenario) =>
        main.Data.RVLimitations.Find(counter => counter.Scenario == scenario)?.Uses ?? 0;

    public void AddRVScenarioUse(RVScenario scenario)
    {
        var counters = main.Data.RVLimitations;
        if (!counters.Exists(counter => counter.Scenario == scenario))
            counters.Add(new() { Scenario = scenario });

        foreach (var counter in counters.Where(counter => counter.Scenario == scenario))
        {
            counter.Uses++;
            counter.DateTime = Time.UtcNow;
        }
    }

    /// <summary>Forgets the scenario's uses if the last was at least <paramref name="hourOffset"/> hours ago.</summary>
    public void ResetRVScenarioUses(RVScenario scenario, int hourOffset)
    {
        foreach (var counter in main.Data.RVLimitations.Where(counter => counter.Scenario == scenario))
            counter.DateTime = StoredTime.Mended(
                counter.DateTime,
                Time.UtcNow,
                $"The last use of the video {ScenarioName(scenario)}"
            );
        int index = main.Data.RVLimitations.FindLastIndex(counter =>
            counter.Scenario == scenario && (Time.UtcNow - counter.DateTime).TotalHours >= hourOffset
        );
        if (index >= 0)
            main.Data.RVLimitations.RemoveAt(index);
    }

    private static bool HasWaited(float clock, int seconds) => clock == 0 || Time.RealNow - clock >= seconds;

    private static float SecondsSince(float clock) => clock == 0 ? 0 : Math.Max(0, Time.RealNow - clock);

    /// <summary>Only elapsed times are saved, so the waits stand still while the game is closed.</summary>
    private void StoreAdClocks()
    {
        if (AreISForWavesAvailable)
            main.Data.ElapsedISTimeWhenClosed = SecondsSince(TimeOfLastWaveIS);
        main.Data.ElapsedRVTimeWhenClosed = SecondsSince(TimeOfLastRV);
    }

    private void RestoreAdClocks()
    {
        if (main.Data.ElapsedISTimeWhenClosed > 0 && AreISForWavesAvailable)
            TimeOfLastWaveIS = Time.RealNow - main.Data.ElapsedISTimeWhenClosed;
        if (main.Data.ElapsedRVTimeWhenClosed > 0)
            TimeOfLastRV = Time.RealNow - main.Data.ElapsedRVTimeWhenClosed;
    }
}
