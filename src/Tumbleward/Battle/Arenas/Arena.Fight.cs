/*
 * Runs a fight frame by frame and decides how it ends. OnFrame drains the real-time clocks,
 * advances the survival timer and the waves, then lets a revive or a level-up open and counts the
 * seconds. Kills and the fall of the dice area arrive through handlers, which lead to WinLevel or
 * LoseLevel and so to EndLevel. IsFighting guards the frame and both of those handlers, so a
 * decided fight is not decided again.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.LevelFlow;
using Tumbleward.Foundation.Values;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Progression.Boosts;

namespace Tumbleward.Battle.Arenas;

// The frame loop: the clocks, the count of kills, and winning and losing.
public sealed partial class Arena
{
    private const float DailyChallengeOpeningPause = 1;

    // Game seconds.
    private float timePlayed;
    private float survivedTime;
    private float maxTimer;

    private bool applicationOnHold;

    /// <summary>The frame that follows a hold may be as long as the hold, so it drains no clock.</summary>
    private bool skipNextDrain;

    /// <summary>For the HUD: the seconds that are left to survive.</summary>
    public required FloatValue SurvivalTimer { get; init; }

    public int DefeatedEnemiesCount { get; private set; }

    /// <summary>The share of the survival time that has passed.</summary>
    public float TimerProgress => survivedTime / maxTimer;

    /// <summary>Lets a monster that a boss made join the fight.</summary>
    public void AddAdditionalEnemy(Enemy enemy) => waves.AddAdditional(enemy);

    /// <summary>
    /// Survival goes by time alone, whatever monsters are left; the other modes need the last wave
    /// both spawned and cleared.
    /// </summary>
    public bool IsLevelWon() =>
        GameMode == GameModes.Survival ? survivedTime >= maxTimer : waves.LastWaveSpawned && waves.IsWaveCleared();

    protected override void OnFrame()
    {
        if (!IsFighting)
            return;

        DrainRealTimeClocks();
        if (GameMode == GameModes.Survival)
            RunSurvivalTimer();
        waves.Run();
        // Running the waves can end the fight, and then no revive or level-up may open.
        if (!IsFighting)
            return;

        // A waiting revive goes first and keeps level-ups closed; during a sweep neither is
        // opened.
        if (reviveFlow.IsWaiting)
            reviveFlow.OfferWhenReady();
        else if (!reviveFlow.IsSweeping)
            levelUps.OpenWaiting(reviveFlow.HasCalmed);
        CountSeconds();
    }

    protected override void OnApplicationPaused(bool paused)
    {
        applicationOnHold = paused;
        // Or-ing keeps the flag through the resume call, which passes false. DrainRealTimeClocks
        // clears it in the first frame that it would otherwise drain.
        skipNextDrain |= paused;
    }

    private void ResetFight()
    {
        waves.Reset(openingPause: GameMode == GameModes.DailyChallenge ? DailyChallengeOpeningPause : 0);
        DefeatedEnemiesCount = 0;
        survivedTime = 0;
        // The setting is in minutes: 2 gives 120 seconds.
        maxTimer = (float)TimeSpan.FromMinutes(DVR.SurvivalModeTimeDuration.Value).TotalSeconds;
    }

    private void DrainRealTimeClocks()
    {
        if (Main.Instance.IsPaused || applicationOnHold)
            return;
        if (skipNextDrain)
        {
            skipNextDrain = false;
            return;
        }

        // Unscaled time makes these clocks run in real seconds at any game speed.
        SpeedUpController.Instance.SubtractTime(Time.UnscaledDelta);
        TimedBoostController.Instance.SubtractTime(Time.UnscaledDelta);
        if (assistance.ShouldCheck)
            assistance.CheckAssistance(waves.RemainingEnemies, DiceArea.Health.NormalizedHealth);
    }

    private void RunSurvivalTimer()
    {
        survivedTime += Time.Delta;
        // Only the display stops at 0; survivedTime runs on.
        SurvivalTimer.Value = Math.Max(maxTimer - survivedTime, 0);
    }

    private void CountSeconds()
    {
        var secondBefore = (int)timePlayed;
        timePlayed += Time.Delta;
        // A long frame reports just the second it lands in: going from 3.9 to 6.1 reports 6, not 4
        // or 5.
        if ((int)timePlayed != secondBefore)
            Main.Instance.Analytics.OnSecondInLevelReached((int)timePlayed);
    }

    private void OnAssistanceEnabled(bool enabled)
    {
        DiceArea.Health.TakenDamageMultiplier = enabled ? assistance.AssistanceVars.EnemyDamageMultiplier : 1;
        if (!assistance.ShouldKillOnNextHit)
            return;
        // This marks the monsters present now; later arrivals are not touched by the loop.
        foreach (var enemy in EnemyContainer.FindAllInChildren<Enemy>())
            enemy.Health.KillOnNextHit = true;
    }

    private void EnemyKilledHandler(EnemyKilled kill)
    {
        // One blast can go on killing after its first victim has ended the level.
        if (!IsFighting)
            return;

        // The waves must hear of the kill before IsLevelWon asks them whether the wave is cleared.
        // A winning kill still earns its XP, but its prize is not handled.
        waves.OnEnemyKilled();
        DefeatedEnemiesCount++;
        reviveFlow.EndCalm();
        AwardXP(kill.XP);
        if (IsLevelWon())
            WinLevel();
        else
            HandleEnemyPrize(kill.Prize, kill.Position);
    }

    private void DiceAreaKilledHandler()
    {
        if (!IsFighting)
            return;
        // A successful hold puts off the loss and leaves the fight running, so that OnFrame can
        // offer the revive.
        if (!reviveFlow.TryHoldFallenCastle())
            LoseLevel();
    }

    internal void WinLevel()
    {
        Hud?.FinishWaveRush();
        SoundManager.Instance.PlaySFX(SFXType.Win);
        EndLevel(GameState.LevelCompleted);
    }

    internal void LoseLevel()
    {
        Hud?.FinishWaveRush();
        EndLevel(GameState.LevelFailed);
        SoundManager.Instance.PlaySFX(SFXType.Lose);
    }

    public void EndLevel(GameState outcome)
    {
        DiceArea.SetShadeActive(false);
        DiceArea.SetRollAllowed(false);
        // The outcome is written last, so whoever reacts to it finds the shade and the rolling
        // already switched off.
        GameStateValue.Value = outcome;
    }
}
