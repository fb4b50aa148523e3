/*
 * Starts a test at level 1 with that level's heroes unlocked, and grants reward lines through the
 * shared managers, so that the effects can be read back from the save.
 */
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Tests.Progression;

/// <summary>Base of tests that need a player at some level, with the heroes of that level.</summary>
public abstract class EconomyTest : GameTest
{
    protected EconomyTest() => ReachLevel(1);

    protected static SaveGameManager Save => SaveGameManager.Instance;
    protected static CentralizedEconomyManager Economy => CentralizedEconomyManager.Instance;

    protected static void ReachLevel(int level)
    {
        // Levels go up but not down: a target at or below the saved level finishes no level, yet
        // the heroes are still unlocked afterwards.
        while (Save.Level < level)
            Save.OnLevelDone(new(0, 0, 0, 0, 0, ""));
        HeroManager.Instance.UnlockHeroes(out _, out _);
    }

    protected static IReadOnlyList<GrantedRewardData> Grant(CentralizedRewardSO line) =>
        line.GrantReward(BuyMethod.Free.ReasonFor("test", ""));
}
