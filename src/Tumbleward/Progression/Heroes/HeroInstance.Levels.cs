using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Progression.Heroes;

public sealed partial class HeroInstance
{
    public HeroLevel Level { get; set; }
    public bool FancyUnlock { get; set; }
    public bool CrazyUnlock { get; set; }

    /// <summary>One pool that pays for all three attacks.</summary>
    public int Xp { get; set; }

    /// <summary>Adds experience, or takes it away with a negative amount, never below 0.</summary>
    public void AddXp(int amount) => Xp = Math.Max(0, Xp + amount);

    /// <summary>Whether the cheapest level can be paid for, even if its attack is still locked.</summary>
    public bool CanBeLeveledUp() => Xp >= GetXpRequiredToLevelUpLowestGoal(1);

    public Projectile.Type LowestGoalTypeToLevelUp() => AttackKinds.All.MinBy(type => GetXpRequiredToLevelUp(type, 1));

    /// <summary>The experience that raises the attack of that kind by that many levels from where it stands.</summary>
    public int GetXpRequiredToLevelUp(Projectile.Type type, int times) =>
        Enumerable
            .Range(Level.GetValueForType(type), Math.Max(0, times))
            .Sum(level => Main.Instance.Variables.HeroDB.GetXpGoal(type, level));

    public int GetXpRequiredToLevelUpLowestGoal(int times) => GetXpRequiredToLevelUp(LowestGoalTypeToLevelUp(), times);

    /// <summary>
    /// Spends the experience for one more level of that attack; false, changing nothing, when the hero has too little.
    /// </summary>
    public bool LevelUp(Projectile.Type type)
    {
        if (!TrySpendXp(GetXpRequiredToLevelUp(type, 1)))
            return false;

        Level.LevelUpForType(type);
        RefreshStatsAndUpgrades();

        // Three attacks at level 1 count as a hero at level 1.
        Main.Instance.Analytics.OnItemUpgraded(Config.Id, Level.TotalValue - 2, ItemFlowReasons.Other);
        return true;
    }

    /// <summary>
    /// Spends <paramref name="cost"/> experience on the second attack; with too little, nothing changes.
    /// </summary>
    public void UnlockFancy(int cost)
    {
        if (!TrySpendXp(cost))
            return;

        FancyUnlock = true;
        RefreshStatsAndUpgrades();
    }

    /// <summary>
    /// Spends <paramref name="cost"/> experience on the third attack; with too little, nothing changes.
    /// </summary>
    public void UnlockCrazy(int cost)
    {
        if (!TrySpendXp(cost))
            return;

        CrazyUnlock = true;
        RefreshStatsAndUpgrades();
    }

    private bool TrySpendXp(int cost)
    {
        if (Xp < cost)
            return false;

        Xp -= cost;
        return true;
    }
}
