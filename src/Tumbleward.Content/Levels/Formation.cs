using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Content.Monsters;
using static Tumbleward.Battle.Levels.WorldConfig.WorldFamilyEnum;

namespace Tumbleward.Content.Levels;

/// <summary>
/// The shape of a wave, which can be filled to any strength. Strength is counted in threat, the experience that its
/// monsters pay: 1 for a weak one, 2 for a regular or fast one, 5 for a tank.
/// </summary>
public sealed class Formation
{
    /// <summary>The seconds that the spawn line takes for one unit of a wave's depth.</summary>
    private const float SecondsPerUnit = 2.5f;

    /// <summary>How long after its last monster has appeared a wave waits for the player before the next one starts.</summary>
    private const float GraceSeconds = 13;

    private const float GapBetweenGroups = 0.5f;
    private const float RushMonstersPerThreat = 2;
    private const int LargestRush = 150;

    private readonly Func<float, bool, WaveCluster> fill;

    private Formation(Func<float, bool, WaveCluster> fill) => this.fill = fill;

    /// <summary>Weak monsters, strung out.</summary>
    public static Formation Scouts => Of(new Group(Family01, Weak: 1));

    /// <summary>Weak monsters with regular ones behind them.</summary>
    public static Formation Patrol => Of(new Group(Family01, Weak: 0.5f), new Group(Family01, Regular: 0.5f));

    /// <summary>Locals and their neighbours, side by side.</summary>
    public static Formation Allies =>
        Of(new Group(Family01, Weak: 0.25f, Regular: 0.25f), new Group(Family02, Weak: 0.2f, Regular: 0.3f));

    /// <summary>A dense crowd of weak monsters.</summary>
    public static Formation Swarm =>
        Of(new Group(Family01, Weak: 0.65f, Spread: 0.6f), new Group(Family03, Weak: 0.35f, Spread: 0.6f));

    /// <summary>A narrow file, which rewards piercing shots.</summary>
    public static Formation Column => Of(new Group(Family01, Weak: 0.2f, Regular: 0.8f, Width: 1.6f, Spread: 1.2f));

    /// <summary>Fast monsters that overtake the weak ones before them.</summary>
    public static Formation Raid => Of(new Group(Family02, Weak: 0.4f), new Group(Family01, Fast: 0.6f));

    /// <summary>Tanks that shield what follows.</summary>
    public static Formation Wall =>
        Of(new Group(Family01, Tank: 0.45f, Spread: 0.5f), new Group(Family01, Weak: 0.25f, Regular: 0.3f));

    /// <summary>Some of everything, from all three families.</summary>
    public static Formation Horde =>
        Of(
            new Group(Family03, Weak: 0.15f, Regular: 0.1f),
            new Group(Family01, Weak: 0.1f, Regular: 0.15f, Tank: 0.25f),
            new Group(Family02, Regular: 0.1f, Fast: 0.15f)
        );

    /// <summary>A flood that need only be outlasted.</summary>
    public static Formation Rush => new((threat, _) => new WaveCluster(new Wave(Flood(threat), Family01)));

    /// <param name="withMiniboss">Counts only while minibosses come from the waves.</param>
    public WaveCluster Fill(float threat, bool withMiniboss = false) => fill(threat, withMiniboss);

    private static Formation Of(params Group[] groups) =>
        new(
            (threat, withMiniboss) =>
                new WaveCluster([
                    .. groups.Select((group, i) => group.Fill(threat, isLast: i == groups.Length - 1, withMiniboss)),
                ])
        );

    private static WaveDataRush Flood(float threat) =>
        new()
        {
            Weak = 17,
            Regular = 2,
            Fast = 1,
            GuaranteedMinAmounts = [new(EnemySize.Tank, (int)(threat / 25))],
            Saturation = MathF.Min(MathF.Round(threat * RushMonstersPerThreat), LargestRush),
            SpeedMultiplier = 0.9f,
            Length = 5,
            Cooldown = 22,
            HasWipeOutOnTimeOut = true,
        };

    /// <summary>One group of a formation, with the shares of the wave's threat that it spends on each size.</summary>
    private sealed record Group(
        WorldConfig.WorldFamilyEnum Family,
        float Weak = 0,
        float Regular = 0,
        float Tank = 0,
        float Fast = 0,
        float Width = 4.8f,
        float Spread = 1
    )
    {
        public Wave Fill(float threat, bool isLast, bool withMiniboss)
        {
            // Stronger groups grow denser as well as longer, so that late waves do not drag.
            float length = Spread * 0.6f * MathF.Sqrt(threat * (Weak + Regular + Tank + Fast));
            var spawn = new WaveData
            {
                Weak = Count(threat * Weak, MonsterStats.Weak),
                Regular = Count(threat * Regular, MonsterStats.Regular),
                Tank = Count(threat * Tank, MonsterStats.Tank),
                Fast = Count(threat * Fast, MonsterStats.Fast),
                Miniboss = withMiniboss && isLast ? 1 : 0,
                Length = length,
                Width = Width,
                Offset = isLast ? 0 : GapBetweenGroups,
                Cooldown = ((length + GapBetweenGroups) * SecondsPerUnit) + (isLast ? GraceSeconds : 0),
            };
            return new Wave(spawn, Family);
        }

        private static int Count(float threat, EnemyBaseStatsSettings monster) =>
            threat > 0 ? Math.Max(1, Calc.RoundToInt(threat / monster.AwardedXp)) : 0;
    }
}
