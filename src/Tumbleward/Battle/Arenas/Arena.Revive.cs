using Tumbleward.Battle.DiceBoard;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Revival;

namespace Tumbleward.Battle.Arenas;

// The one revive of a level, and the sweep that it shares with the wipe-out of a wave.
public sealed partial class Arena
{
    /// <summary>Game seconds after a revive in which no choice opens.</summary>
    private const float CalmAfterRevive = 0.6f;

    /// <summary>Game seconds for which the field stays empty after a sweep, at most.</summary>
    private const float BreatherAfterSweep = 1;

    private int reviveCountOnLevel;
    private bool reviveWaiting;
    private bool isReviving;
    private float lastReviveDoneTime = float.NegativeInfinity;
    private RoutineHandle? sweep;
    private ReviveOverlay? reviveOverlay;

    public bool IsReviveAllowed => GameMode != GameModes.DailyChallenge;

    /// <summary>Whether the game is paused on the question that <see cref="ReviveHandler"/> answers.</summary>
    public bool IsReviveOffered { get; private set; }

    /// <summary>Takes the player's answer to the revive offer.</summary>
    public void ReviveHandler(bool revive)
    {
        if (!IsReviveOffered)
            return;
        IsReviveOffered = false;
        reviveWaiting = false;
        UiManager.Instance.HideOverlay(reviveOverlay);
        reviveOverlay?.Revive -= ReviveHandler;
        Main.Instance.ResumeTime();
        SoundManager.Instance.PlayMusic(MusicType.Game);
        if (revive)
            StartSweep(isRevive: true);
        else
            HandleLevelLoss();
    }

    private void ResetRevive()
    {
        reviveCountOnLevel = 0;
        reviveWaiting = false;
        isReviving = false;
        IsReviveOffered = false;
        lastReviveDoneTime = float.NegativeInfinity;
        Basics.Revive.SetActive(false);
    }

    private void OfferReviveWhenReady()
    {
        if (!IsReviveOffered && !isReviving && DiceArea.AreAllDiceOnGround())
            ShowReviveOverlay();
    }

    private void ShowReviveOverlay()
    {
        Main.Instance.PauseTime();
        reviveCountOnLevel++;
        IsReviveOffered = true;
        levelUps.Postpone();
        DiceArea.SetShadeActive(false);

        var ui = UiManager.Instance;
        reviveOverlay =
            GameMode == GameModes.Survival ? ui.ShowOverlay<ReviveOverlaySurvival>() : ui.ShowOverlay<ReviveOverlay>();
        reviveOverlay?.Revive += ReviveHandler;
    }

    /// <param name="isRevive">A revive heals the castle; the wipe-out of a wave only clears the field.</param>
    private void StartSweep(bool isRevive)
    {
        sweep?.Stop();
        sweep = StartRoutine(ReviveCo(isRevive));
    }

    private IEnumerator<Wait> ReviveCo(bool isRevive)
    {
        isReviving = true;
        DiceArea.OnReviveStarted(shouldHeal: isRevive);
        Basics.Revive.SetActive(true);
        yield return Wait.For(Basics.Revive.Animate());

        Basics.Revive.SetActive(false);
        DiceArea.OnReviveDone();
        isReviving = false;
        // The dice stay down for what fell due during the sweep: a revive, a level-up or a prize.
        if (reviveWaiting || levelUps.IsWaiting || prizes.HasCardsWaiting)
            DiceArea.SetRollAllowed(false);
        if (isRevive)
            lastReviveDoneTime = Time.Now;
        if (spawnCooldown <= 0 && currentWaveIndex < plannedWaves.Count)
            SkipEmptyTime();
    }

    /// <summary>Jumps to just before the next monster or the end of the wave, as the swept field is empty.</summary>
    private void SkipEmptyTime()
    {
        var (emptySeconds, reason) = NextPlannedEnemy is { } next
            ? ((next.Position.Z - SpawnReach) / WaveSpeed, "to spawn the next enemy immediately")
            : (CurrentPlannedWave.RemainingTime, "because all enemies of current wave have been spawned");
        var seconds = emptySeconds - BreatherAfterSweep;
        if (seconds <= 0)
            return;
        Log.Info($"Advancing {seconds}s and {seconds * WaveSpeed}m {reason}.");
        AdvanceSpawnLine(seconds);
    }
}
