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

    public int GetRVScenarioUses(RVScenario scenario) => main.GetRVScenarioUses(scenario);

    public void AddRVScenarioUse(RVScenario scenario) => main.AddRVScenarioUse(scenario);

    /// <inheritdoc cref="MainRecordStore.ResetRVScenarioUses"/>
    public void ResetRVScenarioUses(RVScenario scenario, int hourOffset) =>
        main.ResetRVScenarioUses(scenario, hourOffset);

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
