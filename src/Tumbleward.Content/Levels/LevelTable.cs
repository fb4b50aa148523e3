/*
 * Turns short rows of formations into levels by giving each wave a strength that follows from its
 * position. The catalogue hands a world's rows one by one to ToLevel, which fills each formation
 * with the threat from ThreatOf and puts a miniboss into the wave before the last. Survival takes
 * the same path, but SurvivalRun first expands eight formations into nineteen waves, so the
 * miniboss lands on the last formation of the second round. The daily pool goes round the rows and
 * fills its formations with fixed strengths.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using static Tumbleward.Content.Levels.Formation;

namespace Tumbleward.Content.Levels;

/// <summary>Every level's waves. A row gives the threat of the first and of the last wave, then the formations in order.</summary>
public static class LevelTable
{
    /// <summary>
    /// Goes unchanged into each level as MinibossesV2MinWave. It does not choose the wave that
    /// ToLevel marks with withMiniboss, which depends on the row's length alone.
    /// </summary>
    private const int FirstMinibossWave = 2;

    /// <summary>A world's own miniboss is this many times as likely as each of the others.</summary>
    private const float HomeMinibossWeight = 4;

    /// <summary>
    /// The order of the rows is the order of the levels. In the first row five waves climb from 5
    /// to 22, so they get 5, 9.25, 13.5, 17.75 and 22, and the Swarm at 17.75 takes the miniboss.
    /// Adding a formation makes the climb of its whole row gentler and can move the miniboss to
    /// another formation.
    /// </summary>
    public static Row[] Meadow =>
        [
            new(5, 22, Scouts, Scouts, Patrol, Swarm, Patrol),
            new(6, 26, Scouts, Patrol, Allies, Swarm, Column, Patrol),
            new(6, 30, Scouts, Patrol, Raid, Allies, Swarm, Wall),
            new(6, 34, Scouts, Allies, Column, Raid, Rush, Wall),
            new(6, 36, Scouts, Patrol, Swarm, Wall, Raid, Allies, Horde),
            new(6, 38, Scouts, Column, Allies, Raid, Swarm, Wall, Horde),
            new(6, 42, Scouts, Patrol, Raid, Wall, Allies, Rush, Column, Horde),
        ];

    /// <summary>
    /// The two rows that end at 45 both have eight waves, so their threats match wave for wave and
    /// only the formations differ. In the first the miniboss joins the second Raid, in the other
    /// the Horde, because a Rush stands last there.
    /// </summary>
    public static Row[] Graveyard =>
        [
            new(6, 39, Scouts, Patrol, Column, Swarm, Allies, Raid, Wall),
            new(6, 41, Scouts, Allies, Raid, Patrol, Wall, Swarm, Horde),
            new(6, 43, Scouts, Patrol, Swarm, Column, Rush, Allies, Wall),
            new(6, 45, Scouts, Column, Raid, Allies, Wall, Swarm, Raid, Horde),
            new(6, 45, Scouts, Patrol, Wall, Swarm, Allies, Column, Horde, Rush),
            new(6, 47, Scouts, Allies, Swarm, Raid, Column, Wall, Patrol, Horde),
            new(6, 51, Scouts, Patrol, Raid, Wall, Rush, Allies, Swarm, Wall, Horde),
        ];

    /// <summary>
    /// A formation may stand twice in a row and is filled for each place separately. In the first
    /// row the Swarm at index 1 gets about 12.6, and the one at index 6 about 45.4 and the
    /// miniboss.
    /// </summary>
    public static Row[] Manor =>
        [
            new(6, 52, Scouts, Swarm, Patrol, Raid, Allies, Column, Swarm, Wall),
            new(6, 54, Scouts, Patrol, Raid, Swarm, Wall, Allies, Raid, Horde),
            new(6, 56, Scouts, Allies, Column, Raid, Rush, Patrol, Wall, Horde),
            new(6, 56, Scouts, Swarm, Wall, Allies, Raid, Column, Swarm, Horde),
            new(6, 58, Scouts, Patrol, Swarm, Raid, Wall, Allies, Horde, Rush),
            new(6, 60, Scouts, Column, Raid, Allies, Swarm, Wall, Raid, Patrol, Horde),
            new(6, 64, Scouts, Patrol, Raid, Swarm, Wall, Rush, Allies, Column, Horde),
        ];

    /// <summary>
    /// Starts with a peak of 51, below the 64 that closes the manor. Peaks never fall within a
    /// world, but they may drop from one world to the next.
    /// </summary>
    public static Row[] Volcano =>
        [
            new(6, 51, Scouts, Patrol, Column, Wall, Swarm, Allies, Raid, Wall),
            new(6, 53, Scouts, Allies, Raid, Column, Wall, Swarm, Patrol, Horde),
            new(6, 55, Scouts, Patrol, Wall, Raid, Rush, Column, Allies, Wall),
            new(6, 57, Scouts, Swarm, Column, Allies, Wall, Raid, Swarm, Wall, Horde),
            new(6, 57, Scouts, Patrol, Raid, Wall, Allies, Column, Swarm, Horde, Rush),
            new(6, 59, Scouts, Column, Swarm, Wall, Raid, Allies, Wall, Raid, Horde),
            new(6, 63, Scouts, Patrol, Allies, Wall, Raid, Rush, Column, Swarm, Wall, Horde),
        ];

    public static Row[] Grove =>
        [
            new(6, 64, Scouts, Swarm, Patrol, Allies, Swarm, Raid, Column, Wall),
            new(6, 66, Scouts, Patrol, Swarm, Raid, Wall, Swarm, Allies, Column, Horde),
            new(6, 68, Scouts, Allies, Swarm, Column, Rush, Raid, Patrol, Wall, Horde),
            new(6, 70, Scouts, Swarm, Raid, Wall, Allies, Swarm, Column, Raid, Horde),
            new(6, 70, Scouts, Patrol, Column, Swarm, Wall, Raid, Allies, Horde, Rush),
            new(6, 72, Scouts, Allies, Raid, Swarm, Column, Wall, Swarm, Patrol, Horde),
            new(6, 76, Scouts, Patrol, Swarm, Rush, Wall, Raid, Allies, Column, Horde, Rush),
        ];

    public static Row[] Reef =>
        [
            new(6, 70, Scouts, Patrol, Raid, Allies, Column, Swarm, Raid, Patrol, Wall),
            new(6, 72, Scouts, Column, Swarm, Raid, Wall, Allies, Raid, Swarm, Horde),
            new(6, 74, Scouts, Patrol, Raid, Wall, Rush, Allies, Column, Raid, Horde),
            new(6, 76, Scouts, Allies, Wall, Raid, Swarm, Column, Raid, Wall, Horde),
            new(6, 76, Scouts, Swarm, Raid, Patrol, Wall, Allies, Column, Horde, Rush),
            new(6, 78, Scouts, Patrol, Column, Raid, Allies, Wall, Swarm, Raid, Wall, Horde),
            new(6, 84, Scouts, Allies, Raid, Wall, Swarm, Rush, Column, Raid, Wall, Horde),
        ];

    public static Row[] Tundra =>
        [
            new(6, 75, Scouts, Patrol, Wall, Raid, Allies, Swarm, Column, Wall, Horde),
            new(6, 77, Scouts, Allies, Raid, Column, Wall, Swarm, Horde, Raid, Wall),
            new(6, 79, Scouts, Patrol, Swarm, Wall, Rush, Raid, Allies, Column, Horde),
            new(6, 81, Scouts, Column, Raid, Allies, Wall, Swarm, Horde, Raid, Wall, Horde),
            new(6, 83, Scouts, Patrol, Wall, Swarm, Raid, Allies, Column, Wall, Horde, Rush),
            new(6, 85, Scouts, Allies, Swarm, Raid, Wall, Column, Horde, Raid, Wall, Horde),
            new(6, 91, Scouts, Patrol, Raid, Wall, Rush, Allies, Swarm, Wall, Horde, Rush),
        ];

    /// <summary>Survival repeats its level at four times the strength, so one pass lasts nearly the whole run.</summary>
    public static Row[] Survival =>
        [
            SurvivalRun(Patrol, Allies, Swarm, Raid, Column, Wall, Allies, Rush),
            SurvivalRun(Swarm, Patrol, Column, Allies, Raid, Wall, Rush, Patrol),
            SurvivalRun(Allies, Column, Swarm, Patrol, Wall, Raid, Swarm, Rush),
        ];

    /// <summary>A challenge draws its waves in any order, so they are all of a middling strength.</summary>
    public static WaveCluster[] DailyChallengePool =>
        [
            Scouts.Fill(18),
            Patrol.Fill(22),
            Patrol.Fill(30),
            Allies.Fill(24),
            Allies.Fill(32),
            Swarm.Fill(26),
            Column.Fill(24),
            Raid.Fill(22),
            Wall.Fill(26),
            Horde.Fill(32),
        ];

    /// <summary>A gentle opening, as every card costs a penalty, and then the same round twice.</summary>
    private static Row SurvivalRun(params Formation[] round) => new(6, 52, [Scouts, Scouts, .. round, .. round, Horde]);

    /// <summary>One level.</summary>
    public sealed record Row(float FirstThreat, float LastThreat, params Formation[] Waves)
    {
        /// <summary>
        /// The Waves being set belongs to the level, and the Waves being read to this row. Only
        /// index Waves.Length - 2 gets a miniboss, so in a row of nine it is index 7. The chances
        /// cover every MinibossTypes value, 4 for the home one and 1 for each other, so a new enum
        /// value enters all levels without a change here.
        /// </summary>
        public Level ToLevel(MinibossTypes homeMiniboss) =>
            new()
            {
                Waves =
                [
                    .. Waves.Select((formation, i) => formation.Fill(ThreatOf(i), withMiniboss: i == Waves.Length - 2)),
                ],
                MinibossesV2MinWave = FirstMinibossWave,
                MinibossChances =
                [
                    .. Enum.GetValues<MinibossTypes>()
                        .Select(type => (type, type == homeMiniboss ? HomeMinibossWeight : 1)),
                ],
            };

        /// <summary>
        /// Spreads the climb evenly, with the first wave at FirstThreat and the last at LastThreat.
        /// The 1f keeps the division from being an integer one, which would give 0 for every wave
        /// but the last. A row needs two waves or more, as a single one makes the share 0 / 0,
        /// which is NaN. In a survival run a step is 46 / 18, so a formation returns eight waves
        /// later about 20.4 stronger.
        /// </summary>
        private float ThreatOf(int wave) => float.Lerp(FirstThreat, LastThreat, wave / (Waves.Length - 1f));
    }
}
