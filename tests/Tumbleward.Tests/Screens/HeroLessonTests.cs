/*
 * Plays the hero and gear lessons from start to finish by pressing whatever they point at. Begin
 * makes lessons due while the menu is hidden, and showing it again sets them off. FollowTheHand
 * then presses one control after another until no tutorial is playing and returns their names,
 * which the tests compare with the expected path. Since names do not tell which hero or piece was
 * meant, the tests also check the gear, the heroes and the completed lessons in the save.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Tests.Screens;

public sealed class HeroLessonTests : HeroScreenTest
{
    private static bool IsTeaching => OverlayTutorialManager.Instance.IsPlayingAnyTutorial;

    [Fact]
    public void The_first_victory_leads_through_an_unlock_into_the_next_battle()
    {
        // Exactly the price of the next castle level, which makes the castle lesson due before the
        // first battle. It is looked for only at the end.
        Save.Coins = CastleTable.Data.GetNextPriceFromSave();
        Game.StartBattle([ArcherHero.Config]);
        Game.EndBattle(true);
        Game.FinishLevelEnd(false);

        var pressed = FollowTheHand();

        // Counted from the end, as only the last presses matter here: the unlock, the way to the
        // fight page and the start of the battle.
        Assert.Equal("FancyCard", pressed[^3]);
        Assert.Equal("HeroPage.Fight", pressed[^2]);
        Assert.True(Archer.FancyUnlock);
        Assert.True(Save.IsTutorialCompleted(TutorialIds.HeroUpgrade));
        Assert.True(Save.IsTutorialCompleted(TutorialIds.Fight));
        Assert.NotEqual(typeof(MainPanel), UiManager.Instance.GetCurrentPanel()?.GetType());

        // The castle's lesson was due all along, and has waited for the menu to be free.
        Game.EndBattle(false);
        Game.FinishLevelEnd(false);
        Assert.Equal(["CastleTab", "Castle.Upgrade"], FollowTheHand());
    }

    [Fact]
    public void An_unlock_that_outlived_a_crash_ends_its_lesson()
    {
        Game.OpenMenu(level: 2, untaught: TutorialIds.HeroUpgrade);
        // The unlock is there but its lesson is not marked as done, as after a crash between the
        // two. With the experience added, the lesson could start again; opening the page has to
        // complete it instead.
        Archer.FancyUnlock = true;
        Roster.AddXp(ArcherHero.Config, Roster.HeroDB.FancyUnlockCost);

        Game.OpenHeroPage(ArcherHero.Config);

        Assert.True(Save.IsTutorialCompleted(TutorialIds.HeroUpgrade));
    }

    [Fact]
    public void Whoever_can_pay_for_a_level_can_pay_for_the_unlock_that_the_lesson_asks_for() =>
        Assert.All(
            AttackKinds.All,
            type => Assert.True(Roster.HeroDB.FancyUnlockCost <= Roster.HeroDB.GetXpGoal(type, 1))
        );

    [Fact]
    public void The_equip_lesson_points_at_the_hero_who_has_room()
    {
        Begin(
            () =>
            {
                // The archer's head slot is taken, so the second head piece fits only the mage.
                // The path alone reads the same for either hero, hence the check on her gear.
                Wear(Archer, Own(GearSlots.Head));
                Own(GearSlots.Head);
            },
            TutorialIds.GearEquip
        );

        Assert.Equal(["HeroesTab", "PlayableCard", "HeroPage.GearTab", "Empty", "GearScreen.Equip"], FollowTheHand());
        Assert.Single(Mage.EquippedGear);
        Assert.True(Save.IsTutorialCompleted(TutorialIds.GearEquip));
    }

    [Fact]
    public void The_upgrade_lesson_ends_with_an_upgraded_piece()
    {
        Begin(
            () =>
            {
                Wear(Mage, Own(GearSlots.Foot));
                // One blueprint is the whole price of the step from level 1 to 2.
                OwnBlueprints(GearSlots.Foot, 1);
            },
            TutorialIds.GearUpgrade
        );

        Assert.Equal(["HeroesTab", "PlayableCard", "HeroPage.GearTab", "Gear", "GearScreen.Upgrade"], FollowTheHand());
        Assert.Equal(2, Mage.EquippedGear[GearSlots.Foot].Level);
        Assert.True(Save.IsTutorialCompleted(TutorialIds.GearUpgrade));
    }

    [Fact]
    public void All_three_gear_lessons_follow_one_another()
    {
        Begin(
            () =>
            {
                // Four copies let one be equipped and upgraded and still leave enough for a merge
                // of three.
                for (int copy = 0; copy < 4; copy++)
                    Own(GearSlots.Hand);
                OwnBlueprints(GearSlots.Hand, 1);
            },
            TutorialIds.GearEquip,
            TutorialIds.GearUpgrade,
            TutorialIds.GearMerge
        );

        // The first two lessons run on without a break. The third waits until the gear panel is
        // closed.
        Assert.Equal(["GearScreen.Equip", "Gear", "GearScreen.Upgrade"], FollowTheHand()[^3..]);
        Game.Click("close");
        Assert.Equal(["GearScreen.Merge", "GridItem", "GridItem", "GridItem", "ConfirmMerge"], FollowTheHand());

        Game.Click("MergeAnimation/TapArea");
        Game.Click("back");
        // Nothing is left to press, but the call also lets time pass and checks that the fade has
        // gone.
        Assert.Empty(FollowTheHand());
        Assert.True(Save.IsTutorialCompleted(TutorialIds.GearMerge));
        // The worn copy was among the three merged, so the rare piece ends up on the archer.
        Assert.Equal(GearRarities.Rare, Archer.EquippedGear[GearSlots.Hand].Rarity);
    }

    [Fact]
    public void The_merge_lesson_leads_from_the_tab_to_the_merge()
    {
        Begin(
            () =>
            {
                for (int copy = 0; copy < 3; copy++)
                    Own(GearSlots.Waist);
            },
            TutorialIds.GearMerge
        );

        Assert.Equal(
            [
                "HeroesTab",
                "PlayableCard",
                "HeroPage.GearTab",
                "GearScreen.Merge",
                "GridItem",
                "GridItem",
                "GridItem",
                "ConfirmMerge",
            ],
            FollowTheHand()
        );
        // Nobody wore any of the three, so the result stays in the inventory as its only piece.
        Assert.Equal(GearRarities.Rare, Assert.Single(Inventory.GetAllEquipment()).Rarity);
    }

    [Fact]
    public void The_tab_and_the_list_may_disagree_on_which_gear_lesson_comes_first()
    {
        Begin(
            () =>
            {
                // Both lessons are due at once, through different pieces: the mage's shoes can be
                // upgraded and the three waist pieces merged.
                Wear(Mage, Own(GearSlots.Foot));
                OwnBlueprints(GearSlots.Foot, 1);
                for (int copy = 0; copy < 3; copy++)
                    Own(GearSlots.Waist);
            },
            TutorialIds.GearUpgrade,
            TutorialIds.GearMerge
        );

        Assert.Equal("ConfirmMerge", FollowTheHand()[^1]);
        Game.Click("MergeAnimation/TapArea");
        // One step back leaves the merge and the next leaves the hero's page. On the list the
        // upgrade lesson then gets its turn.
        Game.Click("back");
        Game.Click("back");
        Assert.Equal("GearScreen.Upgrade", FollowTheHand()[^1]);
    }

    [Fact]
    public void Leaving_by_fight_starts_no_lesson_on_the_hidden_list()
    {
        Game.OpenMenu(untaught: TutorialIds.HeroUpgrade);
        Game.OpenHeroPage(ArcherHero.Config);
        // The experience arrives while the archer's page covers the list, so the lesson becomes
        // due out of sight. Leaving by the fight button must not start it there; it has to begin
        // at the heroes tab.
        Roster.AddXp(MageHero.Config, 30);

        Game.Click("HeroPage.Fight");

        Assert.Equal(MainPanelPage.PageID.Fight, Game.Menu.CurrentPage);
        Assert.Equal(["HeroesTab", "PlayableCard", "FancyCard"], FollowTheHand());
    }

    /// <summary>
    /// Opens the menu first so that the lessons count as untaught, then hides it while the gear is
    /// handed out. Showing it again lets the menu find all of that in place at once, rather than
    /// start a lesson halfway through.
    /// </summary>
    private void Begin(Action prepare, params string[] lessons)
    {
        Game.OpenMenu(GearLevel, untaught: lessons);
        UiManager.Instance.HidePanel();
        prepare();
        UiManager.Instance.ShowPanel<MainPanel>()?.ShowMainPage();
    }

    /// <summary>Presses the one control that each step leaves, under its hand, and answers their names.</summary>
    private List<string> FollowTheHand()
    {
        List<string> pressed = [];
        // Time runs before each check, so that a following lesson can begin and the next step can
        // settle. If no lesson starts within the first 0.6 seconds, the list comes back empty.
        for (Game.Run(0.6f); IsTeaching; Game.Run(0.6f))
        {
            var target = Assert.Single(Game.Pressables());
            // The hand may lie up to 80 beyond the control's edges, since it points at the control
            // without having to cover it.
            var reach = target.Control.Rect.WorldBounds.Grown(80);
            Assert.Contains(Scenes.FindAll<Tutorial>(), hand => reach.Contains(hand.Position.ToVector2()));
            pressed.Add(target.Name);
            // Stops a lesson that keeps asking for the same controls, and lists the presses so far
            // in the failure.
            Assert.True(pressed.Count < 20, string.Join(", ", pressed));
            Game.Tap(target.Spot);
        }
        // A lesson that ends but leaves its fade up would block the menu.
        Assert.False(UiManager.Instance.IsOverlayActive<TutorialFadeOverlay>());
        return pressed;
    }
}
