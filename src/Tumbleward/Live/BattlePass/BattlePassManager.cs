using Tumbleward.Engine.Input;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Utilities;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Shortcuts;

namespace Tumbleward.Live.BattlePass;

/// <summary>Turns the saved battle-pass experience into levels. Its other half hands out their rewards.</summary>
public sealed partial class BattlePassManager : Singleton<BattlePassManager>
{
    /// <summary>Raised once for each newly reached level.</summary>
    public event Action<int>? OnLevelUp;

    /// <summary>Carries the total experience and what the next level takes.</summary>
    public event Action<int, int>? OnXPChanged;

    /// <summary>Carries the experience toward the next end reward and how many have been claimed.</summary>
    public event Action<int, int>? OnInfiniteRewardProgressChanged;

    public required BattlePassSO Season { get; init; }

    public string BattlePassName => Season.BattlePassName;
    public bool IsBattlePassActive => Season.IsActive && (Season.EndDate is not { } end || end > Time.LocalNow);

    /// <summary>Pass experience gathered this season.</summary>
    public int CurrentXP => Save.BattlePassXP;

    /// <summary>The number of levels on the track.</summary>
    public int MaxLevel => Season.Levels.Count;
    public bool IsMaxLevel => CurrentLevel >= MaxLevel;

    /// <summary>Level 0 is reached from the start. The last level is never current: reaching it completes the track.</summary>
    /// <remarks>
    /// Counted in one pass along the track. Summed afresh for each level, with sequences made for each sum, its
    /// garbage came to about 1.1 MB of the frame thread's allocations in the screens trial on the JIT, by the
    /// runtime's samples, 0.7 MB of it in the second that a chest's coins were collected.
    /// </remarks>
    public int CurrentLevel
    {
        get
        {
            int xp = CurrentXP;
            if (xp >= GetTotalXPForLevel(MaxLevel - 1))
                return MaxLevel;

            var levels = Season.Levels;
            int total = levels[0].XpRequirement;
            int reached = 0;
            for (int level = 1; level < levels.Count; level++)
            {
                total = checked(total + levels[level].XpRequirement);
                if (xp >= total)
                    reached++;
            }
            return reached;
        }
    }

    private static SaveGameManager Save => SaveGameManager.Instance;
    private static ZentorAnalytics Reports => Main.Instance.Analytics;

    /// <summary>None beyond the track; levels are counted from 0.</summary>
    public BattlePassLevelData? GetLevelData(int level) => Season.Levels.ElementAtOrDefault(level);

    public int GetLevelXPRequirement(int level) => GetLevelData(level)?.XpRequirement ?? 0;

    /// <summary>
    /// The pass experience that reaches <paramref name="level"/>, counting the requirements of it and every level
    /// before.
    /// </summary>
    public int GetTotalXPForLevel(int level)
    {
        var levels = Season.Levels;
        int total = 0;
        for (int each = 0; each <= level && each < levels.Count; each++)
            total = checked(total + levels[each].XpRequirement);
        return total;
    }

    /// <summary>The experience gathered toward that level.</summary>
    public int GetXPAtLevel(int level) => GetLevelData(level) is null ? 0 : CurrentXP - GetTotalXPForLevel(level - 1);

    public int GetXPForNextLevel() => GetLevelXPRequirement(CurrentLevel + 1);

    /// <summary>0 on the last level.</summary>
    public int GetRemainingXPForNextLevel() => IsMaxLevel ? 0 : GetTotalXPForLevel(CurrentLevel + 1) - CurrentXP;

    /// <summary>0 to 1.</summary>
    public float GetProgressToNextLevel() =>
        IsMaxLevel
            ? 1
            : Calc.InverseLerp(GetTotalXPForLevel(CurrentLevel), GetTotalXPForLevel(CurrentLevel + 1), CurrentXP);

    /// <summary>In gems; 0 beyond the track.</summary>
    public int GetLevelPurchaseCost(int level) => GetLevelData(level)?.LevelPurchaseCost ?? 0;

    public int GetNextLevelPurchaseCost() => GetLevelPurchaseCost(CurrentLevel + 1);

    /// <summary>The one entry for battle-pass experience.</summary>
    public void AddXP(int amount)
    {
        if (amount <= 0 || !IsBattlePassActive)
            return;

        int oldLevel = CurrentLevel;
        Save.BattlePassXP += amount;
        if (IsMaxLevel)
            SetInfiniteRewardXp(Math.Min(InfiniteRewardXp + amount, EndLevelXPRequirement));
        OnXPChanged?.Invoke(CurrentXP, GetXPForNextLevel());
        for (int level = oldLevel + 1; level <= CurrentLevel; level++)
            Reach(level);
    }

    /// <summary>Buys the rest of the next level with gems, or offers more gems.</summary>
    public void PurchaseLevel()
    {
        if (!IsBattlePassActive || IsMaxLevel)
            return;

        int level = CurrentLevel + 1;
        int cost = GetNextLevelPurchaseCost();
        if (Save.Gems < cost)
        {
            EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(CurrencyType.Gem, cost);
            return;
        }

        Save.Gems -= cost;
        AddXP(GetRemainingXPForNextLevel());
        Reports.BattlePassPurchaseLevel(level, cost);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.U))
            UiManager.Instance.ShowOverlay<BattlePassUI>();
    }

    private void Reach(int level)
    {
        Reports.BattlePassRewardUnlocked(paid: false, CurrentLevel, level);
        if (IsPaidTrackActive)
            Reports.BattlePassRewardUnlocked(paid: true, CurrentLevel, level);
        OnLevelUp?.Invoke(level);
    }

    private void SetInfiniteRewardXp(int xp)
    {
        Save.InfiniteBattlePassXP = xp;
        OnInfiniteRewardProgressChanged?.Invoke(xp, ClaimedInfiniteRewards);
    }
}
