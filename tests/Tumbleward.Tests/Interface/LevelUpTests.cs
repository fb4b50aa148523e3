/*
 * Covers the card choices of a battle: the opening hero pick, level-ups, survival penalties, the
 * daily challenge, prizes, bonds and the video upgrade. Most tests start a battle, bring up a
 * choice with LevelUp, which awards experience and waits for the overlay, and answer it by
 * clicking or through Arena.DismissChoice. They then wait until the choice or its routine has
 * ended and read the dice, the picked cards and the pause state. A second choice can come up after
 * the first, so each one has to be answered in turn.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Content.Cards;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Levels;
using Tumbleward.Content.Monsters;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.LevelUps;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.Interface;

public sealed class LevelUpTests : BattleTest
{
    private static HeroConfig[] Party => [ArcherHero.Config, MageHero.Config, KnightHero.Config];

    [Fact]
    public void The_opening_choice_seats_the_hero_that_was_clicked_and_only_that_one()
    {
        Game.OpenMenu(level: 30);
        Game.OpenBattle(level: 1);
        var choice = Game.WaitForChoice();
        // The middle or a later card is used instead of the first, so a choice that ignored the
        // click and took the first card would be found out.
        var card = Game.OfferedCards[1];
        Game.Run(1);
        Assert.True(Game.Shows("Pick a hero"));
        // The opening pick cannot be skipped, rerolled or paused, since the battle has no hero
        // yet.
        Assert.False(Game.CanClick("LevelUp.TakeAll") || Game.CanClick("LevelUp.Reroll") || Game.CanClick("pause"));

        // The second click lands while the first pick is being carried out and must not seat
        // another hero.
        Game.DoubleClick(card);
        Game.WaitUntil(() => !Arena.IsChoosing);

        Assert.Single(choice.PickedCards);
        Assert.Equal(card.CardInstance?.HeroConfig, Assert.Single(Board.GetAllDice()).HeroConfig);
        Assert.False(Main.Instance.IsPaused);
        Assert.True(Game.CanClick("pause"));
    }

    [Fact]
    public void Picking_a_card_makes_the_pick_sound_without_a_tap_under_it()
    {
        Game.OpenMenu(level: 30);
        Game.StartBattle(Party, GameModes.Standard);
        var choice = LevelUp();
        var played = new List<SFXType>();
        // Subscribed after the choice is open, so sounds made by the level-up itself are not
        // recorded.
        SoundManager.Instance.Played += played.Add;

        Game.Click(choice.Cards[0]);

        Assert.Contains(SFXType.InGameCardSelect, played);
        Assert.DoesNotContain(SFXType.MainMenuButtonTap, played);
    }

    [Fact]
    public void The_first_level_can_be_played_to_its_end_with_the_pointer()
    {
        Game.OpenBattle();

        // A revive offer also stops the fight. A fallen castle then fails the assertion below at
        // once instead of using up the 300 seconds.
        Game.FightUntil(() => State != GameState.Ingame || Arena.IsReviveOffered, atMostSeconds: 300);

        Assert.Equal(GameState.LevelCompleted, State);
    }

    /// <summary>
    /// The argument is the player's menu level, not the level reached within the battle.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Take_all_is_offered_from_the_second_level_and_applies_every_card(int level, bool isOffered)
    {
        Game.OpenMenu(level);
        Game.StartEmptyBattle(Party);
        var choice = LevelUp();
        Assert.Equal(isOffered, Game.CanClick("LevelUp.TakeAll"));
        if (!isOffered)
            return;

        Game.Click("LevelUp.TakeAll");
        Game.WaitUntil(() => !Arena.IsChoosing);

        Assert.Equal(3, choice.PickedCards.Count);
        // The picked cards must be active on their heroes too; being listed as picked is not
        // enough.
        Assert.All(choice.PickedCards, card => Assert.True(card.HeroInstance.HasActiveSpellCard(card.Card)));
    }

    [Fact]
    public void A_level_up_with_nothing_to_offer_does_not_stop_the_battle()
    {
        Game.StartEmptyBattle(Party);
        // The first level-up serves to get hold of the overlay, whose card source is then replaced
        // by an empty one for the next.
        var choice = LevelUp();
        Arena.DismissChoice();
        choice.Sources.DebugCardsDB = new CardDB { Data = [] };

        Arena.AwardXP(999);
        Game.Run(3);

        Assert.False(choice.HasOffer);
        // With no card to click, a pause set by this choice could not be ended by the player.
        Assert.False(Main.Instance.IsPaused);
    }

    [Fact]
    public void Survival_pairs_its_third_choice_with_penalties_that_a_reroll_does_not_shake_off()
    {
        Game.OpenMenu();
        Game.StartBattle(Party, GameModes.Survival);
        var choice = Assert.IsType<LevelUpgradeMalusOverlay>(LevelUp());
        // The first level-up in survival carries no penalties, so the malus cards stay hidden.
        Assert.All(choice.MalusCards, card => Assert.True(card.IsHidden));
        Arena.DismissChoice();

        // An empty source makes the next choice come up without penalties although they are due.
        // That gives the reroll below something to correct.
        choice.Sources.MalusCardsDB = new CardDB { Data = [] };
        LevelUp();
        Assert.All(choice.MalusCards, card => Assert.True(card.IsHidden));
        Assert.False(Game.CanClick("LevelUp.TakeAll"));

        // Null removes the override, so the reroll draws real penalties and shows them beside the
        // cards.
        choice.Sources.MalusCardsDB = null;
        SaveGameManager.Instance.Gems = 100;
        Game.Click("LevelUp.Reroll");
        Game.Run(3);
        // The second reroll is blocked after this one, so the penalties drawn now are final.
        Assert.False(Game.CanClick("LevelUp.Reroll"));

        // Clicking a penalty picks the pair at the same index: the card comes first in PickedCards
        // and its penalty second.
        Game.Click(choice.MalusCards[2]);
        Assert.Equal(
            [choice.Cards[2].CardInstance, choice.MalusCards[2].CardInstance],
            choice.PickedCards.ToArray<CardInstance?>()
        );
        Assert.Empty(Game.OfferedCards);
    }

    /// <summary>
    /// Each row gives the shares of the three tiers in percent at one progress value. The values
    /// sit at the borders: 24 and 25, 50 and 74, then 75. A progress of -1 yields none of the
    /// tiers.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(24, 75, 25, 0)]
    [InlineData(25, 0, 90, 10)]
    [InlineData(50, 30, 40, 30)]
    [InlineData(74, 30, 40, 30)]
    [InlineData(75, 0, 60, 40)]
    public void Penalties_harden_with_the_survival_timer(int progress, int easy, int medium, int hard)
    {
        // The 100 rolls are grouped by the tier they lead to, so group sizes are percentages. A
        // lookup returns an empty group for a tier that no roll reached, which gives the zeros.
        var tiers = Enumerable.Range(0, 100).ToLookup(roll => SurvivalTuning.Penalties.DifficultyFor(progress, roll));

        Assert.Equal((easy, medium, hard), (tiers[0].Count(), tiers[1].Count(), tiers[2].Count()));
    }

    [Fact]
    public void A_daily_challenge_picks_a_party_of_playable_heroes_and_allows_one_take_all()
    {
        Game.OpenMenu(level: 30);
        Game.OpenBattle(GameModes.DailyChallenge);
        var pick = Game.WaitForChoice();
        Assert.True(Game.Shows("Pick 3 heroes"));
        // Heroes that are not available still get a card, but they are missing from OfferedCards
        // and so cannot be picked.
        Assert.Equal(HeroManager.Instance.GetAllHeroes().Count, pick.Cards.Count);
        Assert.Equal(HeroManager.Instance.AvailableHeroesCount, Game.OfferedCards.Count);

        Game.PickCard();
        Assert.Equal(3, Board.GetAllDice().Length);

        var first = Game.WaitForChoice();
        // The text starting with 1/ shows one take-all left; after it is used, the next choice
        // must refuse another.
        Assert.Contains(Game.VisibleTexts(first), text => text.StartsWith("1/", StringComparison.Ordinal));
        Game.Click("LevelUp.TakeAll");
        Game.WaitUntil(() => first.HasPickedCards);
        Game.WaitForChoice(atMostSeconds: 20);
        Game.Run(1);
        Assert.False(Game.CanClick("LevelUp.TakeAll"));
    }

    [Fact]
    public void A_prize_waits_for_the_player_and_loses_no_card_for_want_of_room()
    {
        var die = StartWith(ArcherHero.Config);
        var overlay = Game.ShowOverlay<LevelUpgradeObtainedOverlay>();
        // Four upgrades are handed to an overlay with room for three cards. The surplus one goes
        // undisplayed and is logged, yet must still be among the picked upgrades.
        overlay.Init([.. Enumerable.Range(0, 4).Select(_ => CommonCards.GrowAll.CreateCardInstance(die.HeroInstance))]);
        Assert.False(overlay.UpgradesPicked);

        Game.Click("LevelUp.Continue");

        Assert.Equal(4, overlay.PickedUpgrades.Count);
        Assert.Contains(
            Game.Complaints,
            line => line.Contains("Tried to display 4 upgrades, but UI only contains 3 cards.")
        );
    }

    [Fact]
    public void Completing_a_bond_shows_the_fusion_before_its_outcome_is_applied()
    {
        var bond = ArcherHero.Config.CardBonds[0];
        // The hero already holds the left half, so applying the right half completes the bond.
        var die = StartWith(ArcherHero.Config, bond.LeftPair);
        var picking = Board.StartRoutine(Board.ApplyCards([bond.RightPair.CreateCardInstance(die.HeroInstance)]));

        Game.WaitUntil(UiManager.Instance.IsOverlayActive<LevelUpgradeBondOverlay>);
        // Stops in the middle of the fusion: the outcome's title can be read while the card itself
        // is not yet active. Applying it earlier would change the hero before the player has seen
        // why.
        Game.Run(1.8f);
        Assert.True(Game.Shows(bond.Outcome.LocalizedTitle));
        Assert.False(die.HeroInstance.HasActiveSpellCard(bond.Outcome));

        Game.WaitUntil(() => picking.IsDone);
        Assert.True(die.HeroInstance.HasActiveSpellCard(bond.Outcome));
        Assert.False(UiManager.Instance.IsOverlayActive<LevelUpgradeBondOverlay>());
    }

    [Fact]
    public void A_prize_brings_the_guiding_hand_in_front_of_its_cards_and_takes_it_away_with_them()
    {
        StartWith(ArcherHero.Config);
        // Killing the chest miniboss is what releases the prize, so this goes through the battle
        // and not straight to the overlay.
        Spawn(1, 3, fab: Minibosses.Of(MinibossTypes.Chest)).Health.Kill();
        Game.WaitUntil(UiManager.Instance.IsOverlayActive<LevelUpgradeObtainedOverlay>);
        // Gives the hand time to come up after the prize overlay, because its place among the
        // siblings is what is checked.
        Game.Run(0.5f);
        Assert.True(HandIsInFront());

        Game.Click("LevelUp.Continue");
        Game.WaitUntil(() => !Main.Instance.IsPaused);
        Assert.False(UiManager.Instance.IsOverlayActive<HandOverlay>());
    }

    [Fact]
    public void The_video_upgrade_seats_a_die_and_then_adds_shots_to_it()
    {
        Game.OpenBattle();
        TakeVideoUpgrade();
        var die = Assert.Single(Board.GetAllDice());
        // Read before the second offer, since the same die is changed in place by it.
        int before = die.Sides[0].Value;

        TakeVideoUpgrade();

        Assert.Equal(before + 1, die.Sides[0].Value);

        // Called twice with different effects: on an empty board the upgrade seats a die, and with
        // one seated it raises its value by 1.
        void TakeVideoUpgrade()
        {
            var offer = Arena.StartRoutine(Arena.VideoUpgradeCo());
            Game.Run(1);
            Assert.True(HandIsInFront());
            Game.Click("Choice/Card");
            // The offer's routine must finish before the board is read, as the upgrade is applied
            // within it.
            Game.WaitUntil(() => offer.IsDone);
            Assert.False(UiManager.Instance.IsOverlayActive<HandOverlay>());
        }
    }

    /// <summary>The hand is shown, and drawn over every other panel and overlay.</summary>
    private static bool HandIsInFront() =>
        UiManager.Instance.GetOverlay<HandOverlay>() is { SceneObject: { ActiveInHierarchy: true } hand }
        && hand.Parent!.Children.Last(sibling => sibling.ActiveSelf) == hand;

    /// <summary>
    /// Awards far more experience than a level needs, then lets one more second pass so that the
    /// cards have settled before a test clicks them.
    /// </summary>
    private LevelUpgradeOverlay LevelUp()
    {
        Arena.AwardXP(999);
        var choice = Game.WaitForChoice();
        Game.Run(1);
        return choice;
    }
}
