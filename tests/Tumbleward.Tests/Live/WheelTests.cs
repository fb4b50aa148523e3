/*
 * Plays the wheel of fortune that appears in a battle, from the first spin to the return to the
 * fight. The constructor brings each test to the open wheel, so the tests start by clicking a spin
 * button. One test compares the player's coins, gems and dice around each spin with the slice
 * shown, and the other follows the free spin's cooldown through a killed game.
 */
using Tumbleward.Content.Sounds;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.Wheel;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Tests.Live;

public sealed class WheelTests : GameTest
{
    /// <summary>
    /// Half a second beyond the spin's length, so the wheel has stopped and paid before the
    /// holdings are read.
    /// </summary>
    private const float LongerThanASpin = WheelSounds.SpinSeconds + 0.5f;

    private readonly UIWheelOfFortunePanel panel;

    public WheelTests()
    {
        Game.OpenMenu(level: 9);
        Game.OpenBattle();
        Game.PickCard();
        // The overlay opens some time after the card is picked, so the panel can be looked up only
        // once it is active.
        Game.WaitUntil(UiManager.Instance.IsOverlayActive<UIWheelOfFortunePanel>);
        panel = Scenes.Find<UIWheelOfFortunePanel>()!;
    }

    private static SaveGameManager Save => SaveGameManager.Instance;
    private (int Coins, int Gems, int Dice) Holdings =>
        (Save.Coins, Save.Gems, Game.Arena.DiceArea.GetAllDice().Length);

    [Fact]
    public void Each_spin_pays_the_slice_under_the_arrow_and_the_battle_goes_on_when_the_spins_are_used_up()
    {
        var won = new HashSet<int>();
        foreach (string button in (string[])["Wheel.Spin", "Wheel.SpinAgain", "Wheel.SpinAgain"])
        {
            var (coins, gems, dice) = Holdings;
            Game.Click(button);
            Game.WaitUntil(() => panel.Wheel.IsSpinning);
            // Closing is barred during a spin, so the player can't leave before the prize is paid.
            Assert.False(Game.CanClick(panel.CloseButton));
            Game.Run(LongerThanASpin);

            int slice = panel.Wheel.GetCurrentPartIndex();
            // Add returns false for a slice already won, so the three spins must land on three
            // different slices.
            Assert.True(won.Add(slice));
            Assert.Equal(
                panel.Wheel.Bonuses[slice].Bonus?.GetBonus switch
                {
                    WheelOfFortuneGetCentralizedCurrency { Currency: CurrencyCoinSO } prize => (
                        coins + prize.Amount,
                        gems,
                        dice
                    ),
                    WheelOfFortuneGetCentralizedCurrency prize => (coins, gems + prize.Amount, dice),
                    _ => (coins, gems, dice + 1),
                },
                Holdings
            );
        }

        Assert.Equal([panel.CloseButton], Game.Pressables().Select(pressable => pressable.Control));
        Game.Click(panel.CloseButton);
        Game.WaitUntil(() => !Main.Instance.IsPaused);
    }

    [Fact]
    public void The_free_spin_comes_back_after_its_cooldown_even_when_the_game_was_killed()
    {
        var parameters = CentralizedEconomyManager.Instance.GetWheelOfFortuneParameters();
        Game.Click("Wheel.Spin");
        Game.Step();
        // The cooldown is 30 minutes; the display may already have lost a moment, so 00:29:5x
        // passes too.
        Assert.True(Game.Shows("00:29:5") || Game.Shows("00:30:00"));

        // 29 minutes is still too early, and one more makes the full 30. New clock objects are
        // asked, so the start time must have outlived the kill.
        Game.Restart(after: TimeSpan.FromMinutes(29), kill: true);
        Assert.False(new FreeSpinClock(parameters).FreeSpinAvailable);
        Game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(new FreeSpinClock(parameters).FreeSpinAvailable);
    }
}
