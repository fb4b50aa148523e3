/*
 * Checks the coins that fly to a wallet, the general reward effect and the counter that counts
 * coins up. The tests start a burst by hand, run the game forward and then look at the icons on
 * screen and at the callbacks. The wallet burst runs on while the game is paused, but the general
 * effect waits until time resumes.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Menu;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Wallets;

namespace Tumbleward.Tests.Screens;

public sealed class WalletTests : MenuTest
{
    private static Template<SceneObject> Coin => WalletPieces.FlyingIcon(Currencies.Coin);
    /// <summary>
    /// Counts the images made from the coin template anywhere under the interface root.
    /// </summary>
    private static int IconsInFlight =>
        Ui.SceneObject.FindAllInChildren<Image>().Count(icon => icon.SceneObject.Template == Coin);

    /// <summary>
    /// The timings grow with the icons: 40 take 0.39 s longer than one, which is 0.01 s for each of
    /// the 39 others. Without coins the callback still comes, after 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(1, 1, 1.25f)]
    [InlineData(100, 40, 1.64f)]
    public void A_wallet_burst_is_capped_plays_while_paused_and_reports_after_its_last_bounce(
        int amount,
        int icons,
        float seconds
    )
    {
        var wallet = AddWallet();
        Main.Instance.PauseTime();
        float start = Time.RealNow;
        float? end = null;

        wallet.SendCurrency(amount, new(500, 500), Ease.OutBack, Ease.OutBack, Ease.OutQuad, () => end = Time.RealNow);
        Game.Run(0.45f);
        Assert.Equal(icons, IconsInFlight);

        Game.WaitUntil(() => end is not null, atMostSeconds: 2);
        Assert.InRange(Time.RealNow - start, seconds - 0.02f, seconds + 0.1f);
        Assert.Equal((0, Vector3.One), (IconsInFlight, wallet.CurrencyIcon.SceneObject.LocalScale));
    }

    [Fact]
    public void A_wallet_that_is_closed_leaves_no_icon_behind()
    {
        var wallet = AddWallet();
        wallet.SendCurrency(
            10,
            new(500, 500),
            Ease.OutBack,
            Ease.OutBack,
            Ease.OutQuad,
            () => Assert.Fail("It was cut short.")
        );
        Game.Run(0.3f);
        wallet.SetActive(false);
        wallet.SetActive(true);
        Assert.Equal(0, IconsInFlight);
        // Runs past the time a burst needs, so that a callback left over from the closed wallet
        // would fail the test.
        Game.Run(2);
    }

    [Fact]
    public void The_general_effect_waits_out_a_pause_and_reports_arrival_before_its_end()
    {
        var menu = Game.OpenMenu();
        List<string> reports = [];
        Main.Instance.PauseTime();
        Game.Step();
        new RewardVfxHandler().SendRewardVfx(
            60,
            menu.BattlePassSlot,
            menu.CoinCounterRectTransform,
            Coin,
            () => reports.Add("done"),
            () => reports.Add("arriving"),
            null
        );
        Game.Run(1);
        Assert.Empty(reports);

        Main.Instance.ResumeTime();
        Game.Run(1.5f);
        Assert.Equal(["arriving", "done"], reports);
    }

    [Fact]
    public void A_counter_counts_each_coin_and_ends_once_on_the_last_total_it_was_promised()
    {
        Ui.ShowOverlay<CurrencyCounterOverlay>()?.SetCount(10);
        var counter = Overlay<CurrencyCounterOverlay>().Counter;
        (int Starts, int Ends) calls = default;
        counter.OnCountStart.Add(() => calls.Starts++);
        counter.OnCountDone.Add(() => calls.Ends++);

        counter.RewardCoins(new(500, 500, 0), 5);
        // The second reward arrives in the middle of the first count, at 12 of 15. The two then
        // form one count, with one start and one end, and the promised 99 wins over the sum of 10
        // + 5 + 2 = 17.
        Game.WaitUntil(() => counter.Text.Text == "12");
        counter.RewardCoins(new(500, 500, 0), 2, endTotalAmount: 99);
        Game.WaitUntil(() => !counter.IsCounting);

        Assert.Equal(("99", (1, 1)), (counter.Text.Text, calls));
    }

    private static CentralizedCurrencyWalletUi AddWallet() =>
        Template.Of(root => root.Wallet(Currencies.Coin)).Instantiate(Ui.SceneObject);
}
