using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Progression.Boosts;

/// <summary>One boost with its saved state.</summary>
public sealed class TimedBoostInstance(TimedBoostData data)
{
    /// <summary>Raised with the new value of <see cref="Activated"/>.</summary>
    public event Action<bool>? OnStateChanged;

    public TimedBoostData Data => data;

    /// <summary>The highest level, counting from 0.</summary>
    public int LevelCap => data.UpgradeData.Count - 1;

    /// <summary>Seconds of battle that one activation lasts.</summary>
    public float Duration => data.Duration;

    /// <summary>Active for good.</summary>
    public bool Purchased { get; private set; }

    /// <summary>Seconds of battle left.</summary>
    public float RemainingTime
    {
        get => Saved.RemainingTime;
        set => Saved.RemainingTime = value;
    }

    /// <summary>From 0 up to <see cref="LevelCap"/>, whatever the save holds.</summary>
    public int Level
    {
        get => Math.Clamp(Saved.Level, 0, LevelCap);
        set => Saved.Level = value;
    }

    /// <summary>While time is left, or for good once bought, or with every ad removed.</summary>
    public bool Activated => RemainingTime > 0 || Purchased || SaveGameManager.Instance.IsNoAdsRemoveAllAdsPurchased;
    public bool IsMaxLevel => Level == LevelCap;
    public TimedBoostUpgradeData CurrentUpgradeData => data.UpgradeData[Level];

    /// <summary>The factor of its current level while active; 1 otherwise.</summary>
    public float Multiplier => Activated ? CurrentUpgradeData.Multiplier : 1;

    /// <summary>The share of an activation left, 0 to 1.</summary>
    public float RemainingTimePercentage => RemainingTime / Duration;

    public TimedBoostSave Saved =>
        data.Type switch
        {
            TimedBoostType.Damage => SaveGameManager.Instance.TimedBoostDamage,
            TimedBoostType.Cooldown => SaveGameManager.Instance.TimedBoostCooldown,
            _ => SaveGameManager.Instance.TimedBoostRewards,
        };

    /// <summary>Starts a full activation; false, changing nothing, while it is already active.</summary>
    public bool TryActivate()
    {
        if (Activated)
            return false;
        RemainingTime = Duration;
        OnStateChanged?.Invoke(Activated);
        return true;
    }

    /// <summary>Raises the level. The caller takes the price.</summary>
    public bool TryUpgrade()
    {
        if (IsMaxLevel)
            return false;
        Level++;
        return true;
    }

    /// <summary>Drains an active boost by seconds of battle, and tells when that ends it.</summary>
    public void SubtractTime(float seconds)
    {
        if (!Activated)
            return;
        RemainingTime -= seconds;
        if (!Activated)
            OnStateChanged?.Invoke(false);
    }

    /// <summary>Makes the boost active for good, or no longer so.</summary>
    public void SetPurchased(bool purchased)
    {
        if (Purchased == purchased)
            return;
        Purchased = purchased;
        OnStateChanged?.Invoke(Activated);
    }
}
