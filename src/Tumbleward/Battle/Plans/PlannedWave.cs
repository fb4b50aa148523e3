namespace Tumbleward.Battle.Plans;

/// <summary>The monsters of one wave, nearest first, and the time that it has left.</summary>
public sealed class PlannedWave
{
    private readonly List<PlannedEnemy> plannedEnemies = [];

    public IReadOnlyList<PlannedEnemy> PlannedEnemies => plannedEnemies;

    /// <summary>Whether the wave wipes out its monsters when its time runs out.</summary>
    public bool CleanOnTimeCompleted { get; set; }

    public bool HasBeenCleaned { get; set; }
    public bool IsWaveRushWave { get; set; }

    /// <summary>Seconds; never below 0.</summary>
    public float RemainingTime
    {
        get;
        set => field = MathF.Max(value, 0);
    }

    public void AddPlannedEnemies(IEnumerable<PlannedEnemy> enemies) => plannedEnemies.AddRange(enemies);

    /// <summary>Adds the seconds of one more group to the wave's time.</summary>
    public void AddRemainingTime(float seconds) => RemainingTime += seconds;

    /// <summary>Takes the seconds of game time that have passed off the wave's time.</summary>
    public void OnTimeRunning(float seconds) => RemainingTime -= seconds;

    public bool IsTimeCompleted() => RemainingTime <= 0;

    public void OrderEnemiesByZ() => plannedEnemies.Sort(static (a, b) => a.Position.Z.CompareTo(b.Position.Z));
}
