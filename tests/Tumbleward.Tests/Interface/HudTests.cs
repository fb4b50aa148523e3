/*
 * Drives the battle HUD through clicks and shared values and checks both what it displays and what
 * it does to the battle. Tests start a battle through Game, change state through Arena, Board,
 * SharedValues or the save, then let time run before reading the panel. Several of them follow the
 * pause flag and Time.Scale, which the settings, choices, shop and speed button all influence.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.LevelFlow;
using Tumbleward.Battle.Plans;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Stages;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.Hud;
using Tumbleward.Interface.Revival;

namespace Tumbleward.Tests.Interface;

public sealed class HudTests : BattleTest
{
    private IngamePanel Hud => Game.Hud;

    [Fact]
    public void The_hud_follows_experience_waves_and_the_survival_timer()
    {
        Game.StartEmptyBattle(ArcherHero.Config);
        Arena.AwardXP(2);
        Assert.True(Game.Shows($"2/{Arena.GetXPGoal()}"));

        // Wave 7 of 5 must be displayed as 5 / 5: the counter is capped at the total.
        SharedValues.WaveCounter.Value = new(7, 5);
        Assert.Equal("Wave 5 / 5", Hud.WaveText.PlainText);

        SharedValues.SurvivalTimer.Value = 125.7f;
        // A total of -1 switches the text from waves to the survival timer. 125.7 seconds is 2
        // minutes and 5.7 seconds, with the fraction cut off and the seconds padded to two digits.
        SharedValues.WaveCounter.Value = new(3, -1);
        Assert.Equal("Survive 2 : 05", Hud.WaveText.PlainText);
    }

    [Fact]
    public void The_settings_pause_the_battle_until_they_are_closed()
    {
        Game.StartEmptyBattle(ArcherHero.Config);

        Game.Click("pause");
        Assert.True(Main.Instance.IsPaused);

        Game.Click("close");
        // Waits for the pause to end instead of checking at once, as closing may take some frames.
        Game.WaitUntil(() => !Main.Instance.IsPaused);
    }

    [Fact]
    public void The_roll_button_rolls_charged_dice_also_after_a_level_up()
    {
        var slot = SlotOf(StartWith(ArcherHero.Config));
        Assert.False(Game.CanClick("Hud.Roll"));
        Game.WaitUntil(() => slot.CurrentState == DiceSlot.State.Charged);
        // The level-up comes after the dice are charged and before the roll, so opening and
        // dismissing a choice must not cost the charge or leave the button dead.
        Arena.AwardXP(999);
        Game.WaitForChoice();
        Arena.DismissChoice();

        Game.Click("Hud.Roll");

        Assert.False(Game.CanClick("Hud.Roll"));
        Game.WaitUntil(() => !slot.IsDiceOnGround, atMostSeconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wave_rush_warns_then_counts_down_and_counts_as_cleared_even_when_the_castle_falls(bool falls)
    {
        Game.StartEmptyBattle(ArcherHero.Config);
        int reports = 0;
        GameMoments.WaveRushCleared.OnInvoked += () => reports++;
        var wave = new PlannedWave();
        // 12.345 seconds is displayed as 12:34, that is seconds and hundredths with the rest cut
        // off.
        wave.AddRemainingTime(12.345f);

        Hud.PrepareWaveRush(wave);
        // At 2.9 seconds the warning is still up; at 3.5 it has given way to the countdown. The
        // figure has not moved by then, because the wave's time passes through OnTimeRunning and
        // not through Run.
        Game.Run(2.9f);
        Assert.True(Game.Shows("Wave rush!"));
        Game.Run(0.6f);
        Assert.True(Game.Shows("12:34") && !Game.Shows("Wave rush!"));

        if (falls)
        {
            // Killing the castle brings up the revive offer, and declining it ends the level
            // before the rush is over.
            Board.Health.Kill();
            Game.Click("Revive.Decline");
        }
        // 20 seconds is more than the 12.345 left, so the rush ends here in both cases and must be
        // reported exactly once.
        wave.OnTimeRunning(20);
        Game.Run(0.5f);
        Assert.Equal(1, reports);
        Assert.False(Game.Shows("12:34"));
    }

    [Fact]
    public void Messages_overlap_and_only_ten_are_kept_for_later()
    {
        Game.StartEmptyBattle();
        // This message names slot 3 and must show nothing: the count of 12 below comes from the
        // loop alone, four messages for each of slots 0 to 2.
        Hud.DisplayMessage(3, "Nowhere");
        for (int message = 0; message < 12; message++)
            Hud.DisplayMessage(message % 3, "Twice");
        Assert.Equal(12, Hud.SceneObject.FindAllInChildren<SlotFxMessage>().Count);

        Game.Run(1.3f);

        Assert.Empty(Hud.SceneObject.FindAllInChildren<SlotFxMessage>());
        // Finished messages are deactivated and held for reuse up to ten, so two of the twelve are
        // gone for good.
        Assert.Equal(10, Hud.SceneObject.FindAllInChildren<SlotFxMessage>(includeInactive: true).Count);
    }

    [Fact]
    public void Double_speed_is_free_once_can_be_switched_and_then_costs_a_video()
    {
        Game.OpenMenu(level: 5);
        Game.StartEmptyBattle(ArcherHero.Config);

        // The first use needs no video. Switching back to normal speed afterwards leaves the time
        // that was granted, shown as 10:00.
        Game.Click("FreeSpeed");
        Assert.Equal(2, Time.Scale);
        Game.Click("ToggleSpeed");
        Assert.Equal(1, Time.Scale);
        Assert.True(Game.Shows("10:00"));

        // Running out of time is forced here, which turns the offer into the one paid for with a
        // video.
        SpeedUpController.Instance.TimeLeft = 0;
        Game.Click("VideoSpeed");
        Game.Run(2.5f);
        Assert.Equal(2, Time.Scale);

        // An open choice holds the time scale at 0, and the speed button must not set the battle
        // moving behind it.
        Arena.AwardXP(999);
        Game.WaitForChoice();
        Game.Click("ToggleSpeed");
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_battle_waits_while_the_gems_for_double_speed_are_being_bought()
    {
        Game.OpenMenu(level: 5);
        var save = SaveGameManager.Instance;
        (save.Gems, save.X2SpeedPurchasesCount) = (0, 2);
        save.AddRVScenarioUse(RVLimitationVars.RVScenario.MiscSpeedUp);
        Game.StartEmptyBattle(ArcherHero.Config);

        Game.Click("VideoSpeed");
        Game.Click("gems_1/BuyMore");
        // Four seconds pass while the purchase is under way, during which the battle must not slip
        // out of its pause.
        Game.Run(4);
        Assert.True(Main.Instance.IsPaused);

        Game.Click("Shop.Ok");
        // The purchase does not buy the speed by itself, so the button is clicked again. The gems
        // end at 0, so the pack covers the price exactly.
        Game.Click("VideoSpeed");
        Game.WaitUntil(() => Time.Scale == 2, atMostSeconds: 2);
        Assert.Equal(0, save.Gems);
    }

    [Fact]
    public void Gems_bought_for_a_revive_leave_the_offer_waiting_and_then_pay_for_it_once()
    {
        Game.StartBattle([ArcherHero.Config]);
        var save = SaveGameManager.Instance;
        save.Gems = 45;
        // Three recorded uses exhaust the video revive, so accepting costs gems, and 45 are too
        // few.
        for (int use = 0; use < 3; use++)
            save.AddRVScenarioUse(RVLimitationVars.RVScenario.InGameRevive);
        Board.Health.Kill();

        Game.Click("Revive.Accept");
        Game.Click("gems_1/BuyMore");
        Game.Click("Shop.Ok");
        Game.Run(1);
        // Closing the shop must neither revive the castle nor withdraw the offer.
        Assert.True(Main.Instance.IsPaused && Arena.IsReviveOffered);

        // The double click tries to pay twice; 5 gems left and a running battle show a single
        // payment.
        Game.DoubleClick(UiManager.Instance.GetOverlay<ReviveOverlay>()!.ReviveButton);
        Assert.Equal((5, false, GameState.Ingame), (save.Gems, Arena.IsReviveOffered, State));
    }

    /// <summary>
    /// Waves are separated by underscores. An empty entry, as in 6__1, is tolerated, whereas the
    /// space in "6_ 1" keeps its last entry from matching.
    /// </summary>
    [Theory]
    [InlineData("2_6", false)]
    [InlineData("6_ 1", false)]
    [InlineData("6__1", true)]
    public void A_hero_is_offered_for_a_video_in_the_listed_waves(string waves, bool isOffered)
    {
        Game.OpenMenu(level: 30);
        Game.StartBattle([ArcherHero.Config], level: 1);
        DVR.HeroRvIngameWaves.Value = waves;
        // The list is changed after the battle has begun, so the elements are shown again to make
        // the button follow it.
        Hud.SetPanelElementsVisible(true);
        Assert.Equal(isOffered, Hud.HeroRVButton.IsRunning);
        if (!isOffered)
            return;

        Game.Click(Hud.HeroRVButton);
        Game.Run(2.5f);

        Assert.Equal(2, Board.GetAllDice().DistinctBy(die => die.HeroConfig).Count());
    }

    [Theory]
    [InlineData(GameModes.Standard, "Revive.Accept", GameState.Ingame)]
    [InlineData(GameModes.Survival, "Revive.Accept", GameState.Ingame)]
    [InlineData(GameModes.Standard, "Revive.Decline", GameState.LevelFailed)]
    public void The_revive_offer_decides_whether_the_level_goes_on(GameModes mode, string answer, GameState outcome)
    {
        Game.StartBattle([ArcherHero.Config], mode);
        Board.Health.Kill();

        Game.Click(answer);
        Game.WaitUntil(() => !Arena.IsReviveOffered);

        Assert.Equal(outcome, State);
        // The answer button must be gone as well, or a late click could answer the same offer
        // twice.
        Assert.False(Game.CanClick(answer));
    }
}
