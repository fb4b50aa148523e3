using Tumbleward.Battle.Plans;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Interface.TalismanIcons;

namespace Tumbleward.Interface.Hud;

// The announcements of a wave rush and of a miniboss, which follow game time.
public sealed partial class IngamePanel
{
    private const float WarningSeconds = 3;

    private WaveRush? rush;
    private float minibossSetTime = float.NegativeInfinity;

    public required SceneObject WaveRushWarning { get; init; }
    public required IngameWaveRushBar WaveRushBar { get; init; }
    public required SceneObject MinibossWarning { get; init; }

    public required InGameEquippedTalismanInfoPanel TalismanInfoPanel { get; init; }

    /// <summary>Holds all that a level-up must not be cluttered with.</summary>
    public required CanvasGroup Warnings { get; init; }

    public void ShowWarnings() => Warnings.Alpha = 1;

    public void HideWarnings() => Warnings.Alpha = 0;

    public void PrepareMiniboss() => minibossSetTime = Time.Now;

    public void PrepareWaveRush(PlannedWave wave) => rush = new(wave, Time.Now, wave.RemainingTime);

    /// <summary>Takes down the running rush, if there is one. It counts as cleared whatever ended it, a fallen castle too.</summary>
    public void FinishWaveRush()
    {
        bool wasRunning = rush is not null;
        rush = null;
        WaveRushWarning.SetActive(false);
        WaveRushBar.SetActive(false);
        if (wasRunning)
            ScriptableEventsInvoker.Instance.OnWaveRushCleared();
    }

    protected override void OnFrame()
    {
        MinibossWarning.SetActive(Time.Now <= minibossSetTime + WarningSeconds);
        if (rush is null)
            return;

        bool isAnnouncing = Time.Now <= rush.AnnouncedAt + WarningSeconds;
        WaveRushWarning.SetActive(isAnnouncing);
        WaveRushBar.SetActive(!isAnnouncing);
        WaveRushBar.SetTimeLeft(rush.Wave.RemainingTime, rush.Duration);
        if (rush.Wave.IsTimeCompleted())
            FinishWaveRush();
    }

    private sealed record WaveRush(PlannedWave Wave, float AnnouncedAt, float Duration);
}
