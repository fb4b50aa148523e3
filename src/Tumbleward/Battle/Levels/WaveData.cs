using Tumbleward.Battle.Enemies;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Settings;

namespace Tumbleward.Battle.Levels;

/// <summary>A group of monsters in fixed numbers, scattered over a strip of the lane.</summary>
public class WaveData : ConfigAsset
{
    /// <summary>Weak monsters in the group; likewise the sizes below.</summary>
    public int Weak { get; init; }
    public int Regular { get; init; }
    public int Tank { get; init; }
    public int Fast { get; init; }
    public int Miniboss { get; init; }
    public int Boss { get; init; }

    /// <summary>Seconds that the group adds to its wave's time.</summary>
    public float Cooldown { get; init; } = 5;

    /// <summary>The strip's depth along the lane, in units.</summary>
    public float Length { get; init; } = 5;

    /// <summary>The strip's width across the lane, in units.</summary>
    public float Width { get; init; } = 5;

    /// <summary>The gap between this group and the next, in units.</summary>
    public float Offset { get; init; }

    /// <summary>Whether what is left of the wave is swept away when its time runs out.</summary>
    public bool HasWipeOutOnTimeOut { get; init; }

    public virtual bool IsWaveRushWave => false;

    /// <summary>Minibosses come from the waves only in their first version; in the second the arena places them.</summary>
    private protected static bool CountsMinibosses =>
        Main.Instance.Variables.MinibossesVersion == MinibossesVersions.V1ChestMinibossOnly;

    public List<GuaranteedMinAmountData> GetFixedEnemyList()
    {
        List<GuaranteedMinAmountData> enemies =
        [
            new(EnemySize.Weak, Weak),
            new(EnemySize.Regular, Regular),
            new(EnemySize.Tank, Tank),
            new(EnemySize.Fast, Fast),
            new(EnemySize.Boss, Boss),
        ];
        if (CountsMinibosses)
            enemies.Add(new(EnemySize.MiniBoss, Miniboss));
        return enemies;
    }

    public virtual EnemySizeGenerator GetEnemySizeGenerator() => new() { GuaranteedEnemies = GetFixedEnemyList() };
}
