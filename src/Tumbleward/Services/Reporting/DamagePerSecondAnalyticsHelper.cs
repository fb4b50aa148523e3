using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Reporting;

/// <summary>Follows each source's damage per second over a sliding minute, and keeps its lowest and highest of the level.</summary>
internal sealed class DamagePerSecondAnalyticsHelper
{
    private const int DpsCalculationTimeFrame = 60;

    private readonly OrderedDictionary<string, Source> sources = [];
    private int currentSecond;

    public void Reset()
    {
        currentSecond = 0;
        sources.Clear();
    }

    /// <summary>
    /// Counts the damage, in health points, towards the source's current second; a new source starts its record now.
    /// </summary>
    public void AddDamage(string sourceId, float damage)
    {
        if (!sources.TryGetValue(sourceId, out var source))
            sources[sourceId] = source = new Source(currentSecond);
        source.DamageInCurrentSecond += damage;
    }

    /// <summary>
    /// Ends the current second of the level, counted from its start, and moves each source's minute on.
    /// </summary>
    public void CloseSecond(int secondReached)
    {
        currentSecond = secondReached;
        foreach (var source in sources.Values)
            source.CloseSecond(secondReached);
    }

    /// <summary>
    /// One event for each source with a second closed, giving the lowest and highest of its damage per second, each
    /// averaged over up to the minute before.
    /// </summary>
    public IEnumerable<DesignEvent> Summarize(int playerLevel)
    {
        foreach (var (id, source) in sources)
        {
            if (source.Range is var (min, max))
                yield return new(
                    "DamagePerSecond",
                    DesignDimensions.Of(
                        playerLevel,
                        id,
                        MathF.Round(min, 3),
                        MathF.Round(max, 3),
                        source.AppearanceSecond
                    )
                );
        }
    }

    private sealed class Source(int appearanceSecond)
    {
        private readonly float[] damageBySecond = new float[DpsCalculationTimeFrame];

        public int AppearanceSecond => appearanceSecond;
        public float DamageInCurrentSecond { get; set; }
        public (float Min, float Max)? Range { get; private set; }

        public void CloseSecond(int now)
        {
            damageBySecond[(now - 1 + DpsCalculationTimeFrame) % DpsCalculationTimeFrame] = DamageInCurrentSecond;
            DamageInCurrentSecond = 0;

            int start = Math.Max(appearanceSecond, now - DpsCalculationTimeFrame);
            if (now <= start)
                return;

            float total = 0;
            for (int second = start; second < now; second++)
                total += damageBySecond[second % DpsCalculationTimeFrame];
            float average = total / (now - start);
            Range = Range is var (min, max) ? (MathF.Min(min, average), MathF.Max(max, average)) : (average, average);
        }
    }
}
