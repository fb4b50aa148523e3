/*
 * Plays through the end of a level: the progress count, the chest choice with its video, the
 * upgrade advice after a defeat, and the adoption of a pet. Most tests reach the panel through
 * Lose, which starts a battle without heroes, ends it as lost and waits for the chest choice. The
 * rest end a battle themselves or show the panel or overlay directly. What carries over from one
 * level end to the next is read from the save.
 */
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Pets;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Heroes;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Tests.Interface;

public sealed class LevelEndTests : GameTest
{
    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>
    /// A wave that has begun counts: 0.55 of 10 waves is 5.5 and shows as 6. At 0.99 that already
    /// gives all 10 waves, but title, chest and arrow still treat the level as lost.
    /// </summary>
    [Theory]
    [InlineData(0.55f, "Defeat", "55%", "Waves: 6", 1, 2)]
    [InlineData(0.99f, "Defeat", "99%", "Waves: 10", 2, 3)]
    [InlineData(1f, "Victory!", "100%", "Waves: 10", 3, 3)]
    public void The_count_ends_on_the_levels_progress(
        float progress,
        string title,
        string percent,
        string waves,
        int chest,
        int pings
    )
    {
        var panel = UiManager.Instance.ShowPanel<EndOfLevelPanel>()!;
        // The count runs as a routine and is waited for, because the labels and the chest change
        // while it goes on.
        var counting = panel.StartRoutine(panel.CountProgressCo(progress, wavesInLevel: 10, openChestAtTheEnd: false));
        Game.WaitUntil(() => counting.IsDone);

        var counter = panel.ProgressCounter;
        Assert.Equal(
            (title, percent, waves),
            (panel.Title.Text, counter.ProgressText.Text, counter.WaveCounterText.Text)
        );
        // Single also fails if two chest looks are active together, which would mean an earlier
        // stage was not switched off.
        Assert.Equal(counter.Chests[chest], counter.Chests.Single(look => look.ActiveSelf));
        Assert.Equal(pings, counter.Milestones.Count(milestone => milestone.Reached));
        Assert.Equal(progress < 1, counter.Arrow.IsRunning);
    }

    [Fact]
    public void A_cancelled_video_leaves_the_choice_open()
    {
        var panel = Lose();

        Game.Click("LevelEnd.Double");
        Game.Click("Video.Cancel");
        Game.Run(0.5f);

        // Cancelling must put the state back to Waiting; otherwise neither button could be used
        // and the player would be stuck on the panel.
        Assert.Equal(EndOfLevelPanel.ChoiceState.Waiting, panel.State);
        Assert.True(Game.CanClick("LevelEnd.Double") && Game.CanClick("LevelEnd.Collect"));
    }

    /// <summary>
    /// The 500 coins pay for a castle upgrade in both cases. Once the mage also has 500 experience,
    /// the advice prefers the hero.
    /// </summary>
    [Theory]
    [InlineData(0, PageID.Castle)]
    [InlineData(500, PageID.Heroes)]
    public void The_advice_leads_to_an_affordable_upgrade_and_is_given_once(int heroXp, PageID page)
    {
        Game.OpenMenu(level: 3);
        Save.Coins = 500;
        HeroManager.Instance.AddXp(MageHero.Config, heroXp);
        Lose();

        Game.Click("Advice/Panel/Upgrade");
        Game.FinishLevelEnd();

        Assert.Equal(page, Game.Menu.CurrentPage);
        Game.OpenMenu(level: 3);
        // Losing again straight after following the advice must not bring up the same prompt.
        Assert.False(Lose().DefeatPrompt.IsRunning);
    }

    [Fact]
    public void No_advice_is_spent_on_a_player_who_can_afford_nothing()
    {
        Assert.False(Lose().DefeatPrompt.IsRunning);
        // The flag must stay unset when no prompt was shown, or the next defeat would be treated
        // as if advice had just been given.
        Assert.False(Save.LastPromptWasUpgrade);
    }

    [Fact]
    public void A_lost_challenge_has_no_chest_and_only_a_way_on()
    {
        var panel = Lose(GameModes.DailyChallenge);

        Assert.Null(Scenes.Find<Chest>());
        // Comparing the whole list of pressable controls proves that no other button, such as the
        // doubling video, is left on the panel.
        Assert.Equal(["LevelEnd.Continue"], Game.Pressables().Select(control => control.Name));
        Game.FinishLevelEnd();
        Assert.Equal((0, true), (Save.Coins, panel.ShouldDisplayCrossedOutIndicator));
    }

    [Fact]
    public void An_egg_is_adopted_for_one_video_and_the_next_starts_afresh()
    {
        // Opens the menu at the level whose reward is the cat, looked up in the rewards data so
        // that the test survives a change of that level.
        Game.OpenMenu(Main.Instance.Variables.RewardsDB.LevelNrForPetReward(PetCatalogue.Cat));
        Game.StartBattle([]);
        Game.EndBattle();
        // The chest choice comes first and must be answered before the adoption overlay can
        // appear.
        Game.Click(Game.WaitForChestChoice().ButtonContainer.NoThanksButton);
        Game.WaitUntil(UiManager.Instance.IsOverlayActive<PetAdoptOverlay>);

        Game.Click("PetAdopt.Adopt");
        Game.WaitUntil(() => Save.IsPetUnlocked(PetCatalogue.Cat));
        Assert.False(Game.CanClick("PetAdopt.Adopt"));
        Game.FinishLevelEnd();
        // Adoption unlocks the pet and flags it as new, but leaves it to the player to equip it.
        Assert.True(Save.NewPetUnlocked && !Save.CompareEquippedPet(PetCatalogue.Cat));

        var overlay = Game.ShowOverlay<PetAdoptOverlay>();
        // The overlay was used for the cat just before. Init must move the sprite back onto the
        // egg and restore its scale, undoing what the first hatching changed.
        overlay.Init(PetCatalogue.Lizard);
        Assert.Equal(
            (overlay.Egg.Position, Vector3.One),
            (overlay.PetIdleSprite.Position, overlay.PetIdleSprite.SceneObject.LocalScale)
        );
        // Declining closes the overlay and must not unlock the lizard.
        Game.Click("LevelEnd.NoThanks");
        Assert.False(overlay.IsRunning || Save.IsPetUnlocked(PetCatalogue.Lizard));
    }

    [Fact]
    public void The_chest_overlay_withdraws_its_offer_after_a_failed_video()
    {
        var overlay = Game.ShowOverlay<ChestOverlay>();
        overlay.Init(showDoubleButton: true);

        Game.Click("LevelEnd.Double");
        Game.Click("Video.Cancel");
        Game.Click("LevelEnd.NoThanks");

        // After the cancelled video the refusal still has to settle on the single reward, and the
        // doubling button must not remain as a second chance.
        Assert.Equal(ChestOverlay.ChoiceState.GetSingle, overlay.State);
        Assert.False(overlay.DoubleRvButton.IsRunning);
    }

    private EndOfLevelPanel Lose(GameModes mode = GameModes.Standard)
    {
        Game.StartBattle([], mode);
        Game.EndBattle(won: false);
        return Game.WaitForChestChoice();
    }
}
