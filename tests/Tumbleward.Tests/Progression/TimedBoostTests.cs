/*
 * Spends a timed boost's battle time to its last unit around a restart, and checks that the top
 * purchase never runs out. Controller and Damage are looked up anew at each use, so nothing read
 * after Game.Restart comes from a reference taken before it.
 */
using Tumbleward.Progression.Boosts;

namespace Tumbleward.Tests.Progression;

public sealed class TimedBoostTests : GameTest
{
    private static TimedBoostController Controller => TimedBoostController.Instance;
    private static TimedBoostInstance Damage => Controller.GetBoostOfType(TimedBoostType.Damage)!;

    [Fact]
    public void A_boost_runs_for_its_battle_time_across_a_restart_and_then_says_so_once()
    {
        Assert.True(Controller.TryActivateBoostOfType(TimedBoostType.Damage));
        // Leaves exactly 1 unit of battle time, so the boost still runs, a second activation is
        // refused, and the hour away must cost nothing.
        Controller.SubtractTime(Damage.Duration - 1);
        Assert.False(Controller.TryActivateBoostOfType(TimedBoostType.Damage));
        Game.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal(Damage.Data.UpgradeData[0].Multiplier, Controller.GetMultiplierOfType(TimedBoostType.Damage));
        Assert.Equal(1, Controller.GetMultiplierOfType(TimedBoostType.Reward));

        List<bool> states = [];
        // The first subtraction goes from 1 to 0 and reports false. The second finds nothing
        // running and must stay silent.
        Damage.OnStateChanged += states.Add;
        Controller.SubtractTime(1);
        Controller.SubtractTime(1);

        Assert.Equal([false], states);
        Assert.Equal(1, Controller.GetMultiplierOfType(TimedBoostType.Damage));
    }

    [Fact]
    public void The_top_purchase_keeps_every_boost_at_its_best_for_good()
    {
        Controller.PurchaseMaxActivation();
        Game.Restart();
        Controller.SubtractTime(10_000);

        Assert.All(
            Controller.CurrentBoosts,
            boost => Assert.Equal(boost.Data.UpgradeData[^1].Multiplier, boost.Multiplier)
        );
        Assert.False(Controller.TryUpgradeBoostOfType(TimedBoostType.Damage));
    }
}
