namespace Tumbleward.Battle.Enemies;

/// <summary>A monster's class within its family.</summary>
public enum EnemySize
{
    Weak = 0,
    Regular = 1,
    Tank = 2,
    Fast = 3,
    MiniBoss = 4,
    Boss = 5,

    /// <summary>Spawned by a boss, outside the wave plan.</summary>
    Additional = 100,
}
