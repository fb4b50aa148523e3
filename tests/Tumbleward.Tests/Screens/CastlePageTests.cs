/*
 * Plays the castle page as a player would: upgrading the castle for coins, adopting and equipping
 * pets, and filling, replacing and buying talisman slots. The tests prepare the save, press
 * controls by name, and then check the saved state as well as what is on screen. Save, Talismans
 * and Page are looked up at each use, so they follow the menu when a test opens it again. Tutorial
 * steps go through PressTheOnlyControl, which depends on the tutorial leaving a single control
 * open.
 */
using Tumbleward.Content.Charms;
using Tumbleward.Content.Pets;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Talismans;
using Tumbleward.Screens.CastleYard;
using Tumbleward.Screens.PetScreens;
using Tumbleward.Shop.Shortcuts;
using Tumbleward.Shop.Views;
using static Tumbleward.Content.Charms.TalismanCatalogue;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Tests.Screens;

public sealed class CastlePageTests : GameTest
{
    private static SaveGameManager Save => SaveGameManager.Instance;
    private static TalismanManager Talismans => TalismanManager.Instance;
    /// <summary>
    /// Inactive objects are searched too, so the page is found while another tab is in front. The
    /// menu must have been opened first, or there is no page to find.
    /// </summary>
    private static MainPanelPageCastle Page => Scenes.Find<MainPanelPageCastle>(includeInactive: true)!;

    [Fact]
    public void The_tutorial_leads_to_an_upgrade_that_is_paid_once_and_felt_in_battle()
    {
        Game.OpenMenu(untaught: TutorialIds.CastleUpgrade);
        Save.Coins = 500;

        PressTheOnlyControl();
        Game.Run(0.4f);
        // Two clicks must buy one upgrade: 500 coins less the price of 50 leave 450, at level 2.
        Game.DoubleClick(Assert.Single(Game.Pressables()).Control);
        Game.Run(1.5f);

        Assert.Equal((450, 2), (Save.Coins, Save.CastleLevel));
        Assert.True(Game.Shows("Castle 2") && Game.Shows("330") && Game.CanClick(Page.UpgradeGroup.UpgradeButton));
        Assert.False(OverlayTutorialManager.Instance.IsPlayingAnyTutorial);
        // The battle starts without a hero, so its health must come from the castle and equal the
        // 330 shown on the page.
        Assert.Equal(330, Game.StartBattle([]).DiceArea.Health.MaxHp);
    }

    /// <summary>
    /// The first upgrade costs 50. With 49 coins nothing is taken and the offer to buy more opens;
    /// with 50 the level rises to 2 and 0 coins are left.
    /// </summary>
    [Theory]
    [InlineData(49, 49, 1)]
    [InlineData(50, 0, 2)]
    public void An_upgrade_needs_its_whole_price_and_survives_leaving_the_page(int coins, int left, int level)
    {
        Game.OpenMenu(page: PageID.Castle);
        Save.Coins = coins;

        Game.Click("Castle.Upgrade");
        Assert.Equal(level == 1, UiManager.Instance.IsOverlayActive<BuyMoreResourcesPopUpOverlay>());
        UiManager.Instance.HideAllOverlays();
        Game.OpenMenu();
        Game.GoToTab(PageID.Castle);

        Assert.Equal((left, level), (Save.Coins, Save.CastleLevel));
        // The button must take clicks even with 0 coins left, since a lack of coins is answered by
        // the offer and not by a dead button.
        Assert.True(Game.CanClick("Castle.Upgrade"));
    }

    [Fact]
    public void Only_an_unlocked_pet_is_equipped_and_a_second_tap_takes_it_off()
    {
        // Unlocked but not equipped, so that the tap below has to do the equipping.
        Save.UnlockPet(PetCatalogue.Owl, equip: false, isOnCastlePage: false);
        Game.OpenMenu(level: 6, PageID.Castle);
        Game.Click("Pet/Pets");

        Game.Click("Lizard");
        // Tapping the locked lizard may do none of three things: equip a pet, offer an adoption or
        // announce a new pet.
        Assert.False(Save.TryGetEquippedPet(out _) || Game.CanClick("PetAdopt.Adopt") || Save.NewPetUnlocked);
        Game.Click("Owl");
        Assert.True(Save.CompareEquippedPet(PetCatalogue.Owl));
        // Closing and reopening makes the second tap act on a fresh view, which has to know from
        // the save that the owl is on.
        Game.Click("close");
        Game.Click("Pet/Pets");
        Game.Click("Owl");
        Assert.False(Save.TryGetEquippedPet(out _));
    }

    [Fact]
    public void The_stage_shows_the_locked_pet_that_is_described_while_the_equipped_one_stays_on()
    {
        Save.UnlockPet(PetCatalogue.Owl, equip: true, isOnCastlePage: false);
        Game.OpenMenu(level: 6, PageID.Castle);
        Game.Click("Pet/Pets");
        var pets = Scenes.Find<PetCollection>()!;

        Game.Click("Lizard");
        Assert.Equal(PetCatalogue.Lizard.Icon, pets.LockedPetPortrait.Sprite);
        Assert.True(
            pets.LockedPetPortrait.SceneObject.ActiveInHierarchy
                && !pets.AssignedPetPortrait.SceneObject.ActiveInHierarchy
        );
        Assert.True(Save.CompareEquippedPet(PetCatalogue.Owl));

        // A second tap on the same locked pet ends its description, and the equipped owl takes the
        // stage back.
        Game.Click("Lizard");
        Assert.False(pets.LockedPetPortrait.SceneObject.ActiveInHierarchy);
        Assert.Equal(PetCatalogue.Owl.Icon, pets.AssignedPetPortrait.Sprite);
        Assert.True(pets.AssignedPetPortrait.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_video_adopts_and_equips_a_pet_whose_level_has_passed()
    {
        Game.OpenMenu(level: 6, PageID.Castle);
        Game.Click("Pet/Pets");

        Game.Click("Cat");
        Game.Click("PetAdopt.Adopt");
        // The adoption is complete only after the video has had its time, so checking straight
        // after the click would be too early.
        Game.Run(2.5f);

        Assert.True(Save.CompareEquippedPet(PetCatalogue.Cat));
        Assert.False(Save.NewPetUnlocked || Game.CanClick("PetAdopt.Adopt"));
    }

    [Fact]
    public void The_talisman_tutorial_runs_on_the_first_visit_of_a_run()
    {
        // A talisman needs 6 shards. Revitalizer is complete and Vampirizer stops at 2, so the
        // tutorial has just one talisman to equip.
        Talismans.AddShards(Vampirizer, 2);
        Talismans.AddShards(Revitalizer, 6);
        Save.IsCastleUnlocked = true;
        Game.OpenMenu(level: 12, untaught: TutorialIds.Talisman);

        for (int step = 0; step < 3; step++)
            PressTheOnlyControl();
        Game.Run(0.5f);

        Assert.Equal([Revitalizer], Talismans.Equipped);
        // A clickable tab shows that the tutorial has let go of the rest of the menu.
        Assert.True(Save.IsTutorialCompleted(TutorialIds.Talisman) && Game.CanClick("FightTab"));
    }

    [Fact]
    public void A_replacement_takes_the_tapped_slot_and_leaves_nothing_raised()
    {
        // Three talismans fill the three slots open at the start. The fourth, MakeItRain, stays in
        // the collection at index 3.
        Game.GiveTalismans(ArmyOfOne, Revitalizer, Vampirizer, MakeItRain);
        Game.OpenMenu(level: 12, PageID.Castle);

        Game.Click(Page.TalismanCollection.CollectionParent.Children[3]);
        Game.Click("Talismans.Replace");
        Game.Run(0.4f);
        // While a replacement is being chosen, the filled slots are the only controls that can be
        // pressed.
        Assert.Equal(["Slot1", "Slot2", "Slot3"], Game.Pressables().Select(control => control.Name));
        Game.Click("Slot2");

        Assert.Equal([ArmyOfOne, MakeItRain, Vampirizer], Talismans.Equipped);
        Game.Click("Slot1");
        // Had the replacement left the slots raised, Slot2 could still be pressed above the
        // details opened by Slot1.
        Assert.False(Game.CanClick("Slot2"));
        Game.Click("Talismans.Unequip");
        Assert.Equal([MakeItRain, Vampirizer], Talismans.Equipped);
    }

    [Fact]
    public void Slots_are_bought_one_after_the_other_for_gems()
    {
        Game.OpenMenu(level: 12, PageID.Castle);
        // The fourth slot costs 250 and the fifth 600. From 849 gems the first purchase leaves
        // 599, one short of the next, so the second must open the offer and take nothing.
        Save.Gems = 849;

        // Tapping Slot5 while only three are open buys the fourth slot, since they open in order.
        Game.Click("Slot5");
        Game.Click("BuySlot");
        Game.Click("Slot5");
        Game.Click("BuySlot");
        Assert.Equal((599, 4), (Save.Gems, Talismans.UnlockedSlots()));
        Assert.True(UiManager.Instance.IsOverlayActive<BuyMoreResourcesPopUpOverlay>());

        Save.Gems = 1000;
        Assert.True(Talismans.UnlockSlot());
        // With five slots open a further unlock is refused and leaves the 400 gems alone.
        Assert.False(Talismans.UnlockSlot());
        Assert.Equal((400, 5), (Save.Gems, Talismans.UnlockedSlots()));
    }

    [Fact]
    public void A_chest_counts_up_from_the_shards_held_before()
    {
        // Two grants, so that the count held before the last one is 2 and not 0. The screen is
        // given no data here and has to start from 2/6 and end at 4/6.
        Talismans.AddShards(Vampirizer, 2);
        Talismans.AddShards(Vampirizer, 2);
        var screen = Template.Of(TalismanChestLayout.Build).Instantiate(UiManager.Instance.SceneObject);
        screen.Show();

        Game.Run(0.5f);
        Assert.True(Game.Shows("2/6"));
        Game.Run(3);
        Assert.True(Game.Shows("4/6"));
    }

    [Fact]
    public void The_first_key_spent_in_the_shop_completes_a_talisman_that_can_be_equipped()
    {
        Save.Keys = 1;
        Game.OpenMenu(level: 12, PageID.Shop);

        // The card is picked by its product, as the shop shows several with the same kind of
        // button.
        Game.Click(
            Scenes
                .FindAll<ShopProductView>()
                .Single(card => card.ProductData?.ProductID == "talisman_chest_key")
                .PurchaseButton
        );
        Game.Click("LevelEnd.Continue");
        Save.IsCastleUnlocked = true;
        Game.GoToTab(PageID.Castle);
        Game.Click(Page.TalismanCollection.CollectionParent.Children[0]);
        Game.Click("Talismans.Equip");

        Assert.Equal(0, Save.Keys);
        // One chest must be enough: its shards complete this talisman, which then stands first in
        // the collection.
        Assert.Equal([SafetyInNumbers], Talismans.Equipped);
    }

    /// <summary>
    /// Lets half a second pass so that the next step can settle, then fails if the tutorial leaves
    /// no control open or more than one.
    /// </summary>
    private void PressTheOnlyControl()
    {
        Game.Run(0.5f);
        Game.Tap(Assert.Single(Game.Pressables()).Spot);
    }
}
