/*
 * Drives the timed boost screen through its first card and checks what happens to the boost and to
 * the gems. Both tests reach the card through OpenFirstCard, then press its buttons and compare
 * the card's texts with the shared controller's Damage boost, which is looked up anew at each use.
 */
using Tumbleward.Progression.Boosts;
using Tumbleward.Screens.TimedBoosts;
using Tumbleward.Shop.Shortcuts;

namespace Tumbleward.Tests.Screens;

public sealed class TimedBoostScreenTests : MenuTest
{
    private static TimedBoostInstance Damage => TimedBoostController.Instance.GetBoostOfType(TimedBoostType.Damage)!;

    [Fact]
    public void A_boost_is_free_once_and_then_starts_for_a_video()
    {
        Game.OpenMenu(level: 6);
        Assert.False(Game.CanClick("boost"));

        var card = OpenFirstCard();
        Game.Click(card.ActivateButtonFree);
        Assert.Equal("05:00", card.ActivatedText.Text);

        // Using up the whole duration ends the free five minutes at once; the refresh then lets
        // the card drop its free button.
        TimedBoostController.Instance.SubtractTime(Damage.Duration);
        TimedBoostController.Instance.RefreshInstances();
        Assert.False(card.ActivateButtonFree.ActiveSelf);
        Game.Click(card.ActivateButtonRV);
        Assert.False(Damage.Activated);
        Game.WaitUntil(() => Damage.Activated, atMostSeconds: 4);
    }

    [Fact]
    public void An_upgrade_takes_its_price_and_a_short_balance_takes_nothing()
    {
        var card = OpenFirstCard();
        // One gem more than the price, so the first upgrade leaves 1 and the second is refused.
        Save.Gems = Damage.CurrentUpgradeData.Cost + 1;
        Game.Click(card.UpgradePanel);
        Assert.Equal((1, 1, "+30%"), (Damage.Level, Save.Gems, card.MultiplierText.Text));

        Game.Click(card.UpgradePanel);
        Assert.Equal((1, 1), (Damage.Level, Save.Gems));
        Assert.True(Ui.IsOverlayActive<BuyMoreResourcesPopUpOverlay>());

        TimedBoostController.Instance.PurchaseMaxActivation();
        Assert.False(card.UpgradePanel.ActiveSelf);
        Assert.Equal("Forever", card.ActivatedText.Text);
    }

    private TimedBoostCard OpenFirstCard()
    {
        Game.OpenMenu(level: 7);
        Game.Click("boost");
        return OnMenu<TimedBoostScreen>().TimedBoostCards[0];
    }
}
