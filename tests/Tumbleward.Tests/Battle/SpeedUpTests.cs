/*
 * Checks the battle speed-up through the SpeedUpController and SaveGameManager singletons. The
 * tests buy it, toggle it and let time pass with Game.Run, then read Time.Scale, the time left and
 * the purchase counts. State builds up within a test, so its steps depend on their order.
 */
using Tumbleward.Battle.LevelFlow;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Tests.Battle;

public sealed class SpeedUpTests : BattleTest
{
    private static SpeedUpController SpeedUp => SpeedUpController.Instance;
    private static SaveGameManager Save => SaveGameManager.Instance;

    [Fact]
    public void It_doubles_only_battles_and_drains_in_real_time_until_it_runs_out()
    {
        SpeedUp.Purchase(andActivate: true);
        SpeedUp.TimeLeft = 5;
        Game.Run(1);
        Assert.Equal((1, 5), (Time.Scale, SpeedUp.TimeLeft));

        Game.StartEmptyBattle();
        SpeedUp.TimeLeft = 2;
        Game.Run(1);
        Assert.Equal(2, Time.Scale);
        Main.Instance.PauseTime();
        Game.Run(3);
        // Run(1) took 1 of the 2 seconds although the scale was 2, and the 3 paused seconds took
        // nothing, so about 1 is left.
        Assert.Equal(1, SpeedUp.TimeLeft, 0.05f);

        Main.Instance.ResumeTime();
        Game.Run(1.1f);
        Assert.Equal((1, SpeedUpController.OwnershipStates.NotOwned), (Time.Scale, SpeedUp.OwnershipState));
        SpeedUp.ToggleActivation();
        Assert.Contains("[Speed-Up] Can not toggle on because it is NotOwned", Game.Complaints);
    }

    [Fact]
    public void A_grant_tops_the_time_up_and_is_counted_by_day()
    {
        Assert.True(SpeedUp.IsNextPurchaseFree);
        SpeedUp.Purchase(andActivate: true);
        SpeedUp.Purchase(andActivate: true);
        // Two purchases leave one full Duration, not two.
        Assert.Equal(
            (SpeedUp.Duration, 2, false),
            (SpeedUp.TimeLeft, Save.X2SpeedPurchasesInDayCount, SpeedUp.IsNextPurchaseFree)
        );

        Game.Restart(after: TimeSpan.FromDays(1));
        SpeedUp.Purchase(andActivate: true);
        // The next day starts its own count at 1, while PurchasesCount goes on from 2 to 3.
        Assert.Equal((3, 1), (SpeedUp.PurchasesCount, Save.X2SpeedPurchasesInDayCount));
    }

    [Fact]
    public void Owned_for_good_it_never_runs_out_and_still_has_its_switch()
    {
        (Save.X2SpeedPurchasedForever, Save.X2SpeedActive) = (true, false);
        Game.StartEmptyBattle();
        // The save starts switched off, so this first toggle turns it on.
        SpeedUp.ToggleActivation();
        Game.Run(1);
        Assert.Equal(2, Time.Scale);
        SpeedUp.ToggleActivation();
        Assert.Equal(1, Time.Scale);
    }
}
