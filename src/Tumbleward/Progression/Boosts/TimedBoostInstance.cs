using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Progression.Boosts;

/// <summary>One boost with its saved state.</summary>
public sealed class TimedBoostInstance(TimedBoostData data)
{
    /// <summary>Raised with the new value of <see cref="Activated"/>.</summary>
    public event Action<bool>? OnStateChanged;

    public TimedBoostData Data => data;
    public int LevelCap => data.UpgradeData.Count - 1;
    public float Duration => data.Duration;

    /// <summary>Active for good.</summary>
    public bool Purchased { get; private set; }

    /// <summary>Seconds of battle left.</summary>
    public float RemainingTime
    {
        get => Saved.RemainingTime;
        set => Saved.RemainingTime = value;
    }

    public int Level
    {
        get => Math.Clamp(Saved.Level, 0, LevelCap);
        set => Saved.Level = value;
    }

    public bool Activated => RemainingTime > 0 || Purchased || SaveGameManager.Instance.IsNoAdsRemoveAllAdsPurchased;
    public bool IsMaxLevel => Level == LevelCap;
    public TimedBoostUpgradeData CurrentUpgradeData => data.UpgradeData[Level];
    public float Multiplier => Activated ? CurrentUpgradeData.Multiplier : 1;
    public float RemainingTimePercentage => RemainingTime / Duration;

    public TimedBoostSave Saved =>
        data.Type switch
        {
            TimedBoostType.Damage => SaveGameManager.Instance.TimedBoostDamage,
            TimedBoostType.Cooldown => SaveGameManager.Instance.TimedBoostCooldown,
            _ => SaveGameManager.Instance.TimedBoostRewards,
        };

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

    public void SubtractTime(float seconds)
    {
        if (!Activated)
            return;
        RemainingTime -= seconds;
        if (!Activated)
            OnStateChanged?.Invoke(false);
    }

    public void SetPurchased(bool purchased)
    {
        if (Purchased == purchased)
            return;
        Purchased = purchased;
        OnStateChanged?.Invoke(Activated);
    }
}
