using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Battle.Arenas;

// The one revive of a level, and the sweep that it shares with the wipe-out of a wave.
public sealed partial class Arena
{
    /// <summary>Game seconds for which the field stays empty after a sweep, at most.</summary>
    private const float BreatherAfterSweep = 1;

    private readonly ReviveFlow reviveFlow;

    public bool IsReviveAllowed => GameMode != GameModes.DailyChallenge;

    /// <summary>Whether the game is paused on the question that <see cref="ReviveHandler"/> answers.</summary>
    public bool IsReviveOffered => reviveFlow.IsOffered;

    /// <summary>Takes the player's answer to the revive offer.</summary>
    public void ReviveHandler(bool revive) => reviveFlow.Answer(revive);

    /// <summary>Jumps to just before the next monster or the end of the wave, as the swept field is empty.</summary>
    internal void SkipTimeLeftEmptyBySweep()
    {
        if (spawnCooldown > 0 || currentWaveIndex >= plannedWaves.Count)
            return;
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
