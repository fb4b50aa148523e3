/*
 * Plays the gear screens: equipping, upgrading and merging pieces, and opening a gear chest.
 * Pieces are put straight into the inventory with Own or onto a hero with Wear, then handled
 * through the panels, and the outcome is read from the heroes, the inventory and the save.
 * References to pieces are kept from the start, because copies of one item can be told apart only
 * by instance.
 */
using Tumbleward.Content.Gear;
using Tumbleward.Content.GearScreens;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;
using Tumbleward.Screens.Equipping;
using Tumbleward.Screens.Merging;
using Tumbleward.Shop.Shortcuts;

namespace Tumbleward.Tests.Screens;

public sealed class GearScreenTests : HeroScreenTest
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each starts with the menu open at a
    /// level where gear is available.
    /// </summary>
    public GearScreenTests() => Game.OpenMenu(GearLevel);

    [Fact]
    public void Gear_is_offered_best_first_then_replaced_and_taken_off()
    {
        var plain = Own(GearSlots.Head);
        var levelled = Own(GearSlots.Head, level: 4);
        var rare = Own(GearSlots.Head, GearRarities.Rare);
        // A piece for another slot, which must not turn up among the offers for the head.
        Own(GearSlots.Foot);
        var page = OpenGearOf(Archer);

        Game.Click("HeadSlot/Empty");
        // Rarity outweighs level: the rare piece at its first level comes before the common one at
        // level 4.
        Assert.Equal([rare, levelled, plain], Shown<EquippableGearsPanel>().List.Widgets.Select(row => row.Data));
        Game.Click(Shown<EquippableGearsPanel>().List.Widgets[0].SceneObject.FindDescendant("GearScreen.Equip")!);
        Assert.Equal(rare, Archer.EquippedGear[GearSlots.Head]);

        // The slot is already taken by the rare piece, so equipping this one has to send that back
        // to the inventory.
        Click(page.GearInventoryPanel.List, plain);
        Game.Click(Shown<EquippedGearPanel>().Widget.EquipButton);
        Assert.Equal(plain, Archer.EquippedGear[GearSlots.Head]);
        Assert.Contains(rare, Inventory.GetAllEquipment());

        Game.Click("HeadSlot/Gear");
        Game.Click("GearScreen.Unequip");
        Assert.Empty(Archer.EquippedGear);
        Assert.True(page.DieStyler.IsRunning);
        // Two common pieces and a rare one are left, and a merge needs three alike.
        Assert.False(page.GearInventoryPanel.MergeButton.Interactable);
    }

    [Fact]
    public void Another_heros_piece_is_upgraded_to_its_limit_and_saved()
    {
        var piece = Wear(Mage, Own(GearSlots.Torso, level: 9));
        // The price of the last step plus 20, so that exactly 20 remain if it is paid once.
        OwnBlueprints(GearSlots.Torso, Inventory.GetUpgradeCost(piece).Currency1 + 20);
        Click(OpenGearOf(Archer).GearInventoryPanel.List, piece);

        // The first click reaches level 10, the limit; the second must neither raise the level nor
        // take blueprints.
        Game.DoubleClick(Shown<EquippedGearPanel>().UpgradeButton);

        Assert.True(Game.Shows("Maxed Level"));
        Assert.False(Game.CanClick("GearScreen.Upgrade"));
        // The game is killed rather than closed, so the upgrade has to be in the save already.
        Game.Restart(kill: true);
        Assert.Equal(10, Mage.EquippedGear[GearSlots.Torso].Level);
        Assert.Equal(20, Inventory.GetBlueprints(GearSlots.Torso).Count);
    }

    /// <summary>
    /// The upgrade costs one blueprint, and coins as well when usesCoins is set. In the third case
    /// 49 coins are too few, and the blueprint must be kept too; in the second the 70 coins stay
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, false)]
    [InlineData(false, 1, 70, true)]
    [InlineData(true, 1, 49, false)]
    [InlineData(true, 0, 70, false)]
    [InlineData(true, 1, 70, true)]
    public void An_upgrade_is_paid_in_full_or_offers_what_is_missing(
        bool usesCoins,
        int blueprints,
        int coins,
        bool succeeds
    )
    {
        DVR.UpgradeUsesCoins.Value = usesCoins;
        Save.Coins = coins;
        var piece = Wear(Archer, Own(GearSlots.Hand));
        // Read before the click, because the cost goes with the piece's level and the upgrade
        // changes that.
        int price = usesCoins ? Inventory.GetUpgradeCost(piece).Currency2 : 0;
        OwnBlueprints(GearSlots.Hand, blueprints);
        OpenGearOf(Archer);

        Game.Click("HandSlot/Gear");
        Game.Click("GearScreen.Upgrade");

        Assert.Equal(
            succeeds ? (2, 0, coins - price) : (1, blueprints, coins),
            (piece.Level, Inventory.GetBlueprints(GearSlots.Hand).Count, Save.Coins)
        );
        Assert.Equal(!succeeds, UiManager.Instance.IsOverlayActive<BuyMoreResourcesPopUpOverlay>());
    }

    [Fact]
    public void The_three_picked_copies_merge_onto_their_wearer()
    {
        HeroGearInstance[] picked =
        [
            Own(GearSlots.Hand),
            Own(GearSlots.Hand, level: 5),
            Wear(Mage, Own(GearSlots.Hand)),
        ];
        // At level 7 it would show in the result if it were merged by mistake, since the result
        // takes the highest level among its three pieces.
        var spare = Own(GearSlots.Hand, level: 7);
        HeroGearInstance[] shoes = [Own(GearSlots.Foot), Own(GearSlots.Foot), Own(GearSlots.Foot)];
        Own(GearSlots.Head);
        OpenGearOf(Archer);
        // Merging is opened, left and opened again, so that a list filled twice would show in the
        // count below.
        Game.Click("GearScreen.Merge");
        Game.Click("back");
        Game.Click("GearScreen.Merge");
        var merge = Shown<GearMergeWidget>();
        List<EquipmentInstance> revealed = [];
        merge.EquipmentMerged += revealed.Add;
        // Four hand pieces and three shoes. The single head piece has too few copies to merge and
        // is not listed.
        Assert.Equal(7, merge.List.Widgets.Count);

        // Picking the first again drops all; another item and a fourth copy are refused.
        foreach (
            var piece in (HeroGearInstance[])
                [shoes[0], shoes[1], shoes[0], picked[0], shoes[2], spare, picked[1], spare]
        )
            Click(merge.List, piece);
        // By now the first hand piece, the spare and the level 5 one were picked, and the second
        // tap on the spare took it out again. Two are left, one short of a merge.
        Assert.False(Game.CanClick("ConfirmMerge"));
        Click(merge.List, picked[2]);
        Click(merge.List, spare);
        Game.DoubleClick(merge.MergeButton);

        var result = Mage.EquippedGear[GearSlots.Hand];
        // The level is the highest of the three, 5, and the result goes to the mage, who wore one
        // of them.
        Assert.Equal((GearRarities.Rare, 5), (result.Rarity, result.Level));
        Assert.Equal(spare, Assert.Single(Inventory.GetAllItemsWithId(spare.Id, includeEquipped: true)));
        // The merge is already in the inventory, but the event waits for the tap that ends the
        // animation.
        Assert.Empty(revealed);
        Game.Click("MergeAnimation/TapArea");
        Assert.Equal([result], revealed);
        // Only the shoes remain: the spare has lost its copies and the new rare piece has none.
        Assert.Equal(3, merge.List.Widgets.Count);
        Assert.All(merge.List.Widgets, widget => Assert.False(widget.IsSelected));
    }

    /// <summary>
    /// Each digit of ranks is an index into GearRarities.All, so "101" is a rare, a common and a
    /// rare piece. That mix shares no rarity, so the label stays hidden and the common chest is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData("", "The chest was empty", false)]
    [InlineData("1", "Horned Helm", true)]
    [InlineData("111", "3 pieces of gear", true)]
    [InlineData("101", "3 pieces of gear", false)]
    public void A_chest_names_its_haul_and_shows_a_rarity_that_all_share(string ranks, string name, bool isRare)
    {
        var screen = Template.Of(GearChestLayout.Build).Instantiate(UiManager.Instance.SceneObject);

        screen.SetData([.. ranks.Select(rank => Own(GearSlots.Head, GearRarities.All[rank - '0']))]);
        screen.Show();

        Assert.Equal(name, screen.NameLabel.Text);
        Assert.Equal(isRare, screen.RarityLabel.SceneObject.ActiveSelf);
        Assert.Equal((isRare ? screen.RareChest : screen.CommonChest).Open, screen.ChestOpenImage.Sprite);
        Assert.All(screen.List.Widgets, item => Assert.Equal(item.Data.Rarity.Color, item.Tile.Frame.Color));
        Game.Click("Leave/TapArea");
        Assert.False(screen.IsRunning);
    }
}
