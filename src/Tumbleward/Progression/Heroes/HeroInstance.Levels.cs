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

    public void AddXp(int amount) => Xp = Math.Max(0, Xp + amount);

    /// <summary>Whether the cheapest level can be paid for, even if its attack is still locked.</summary>
    public bool CanBeLeveledUp() => Xp >= GetXpRequiredToLevelUpLowestGoal(1);

    public Projectile.Type LowestGoalTypeToLevelUp() => AttackKinds.All.MinBy(type => GetXpRequiredToLevelUp(type, 1));

    public int GetXpRequiredToLevelUp(Projectile.Type type, int times) =>
        Enumerable
            .Range(Level.GetValueForType(type), Math.Max(0, times))
            .Sum(level => Main.Instance.Variables.HeroDB.GetXpGoal(type, level));

    public int GetXpRequiredToLevelUpLowestGoal(int times) => GetXpRequiredToLevelUp(LowestGoalTypeToLevelUp(), times);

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

    public void UnlockFancy(int cost)
    {
        if (!TrySpendXp(cost))
            return;

        FancyUnlock = true;
        RefreshStatsAndUpgrades();
    }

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
