/*
 * Checks how gear moves between the inventory, a hero and the save, and which numbers and texts
 * its effects produce. The constructor first raises the save to the level at which gear appears.
 * Tests that need a dressed hero go through Wear, which adds a piece to the shared inventory and
 * equips it on a roster hero; they then read the outcome from the inventory, the roster or
 * FromSave. Two tests at the end apply upgrades to a bare hero or format their values, and need no
 * gear.
 */
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.CastleUpgrades;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Tests.Progression;

public sealed class GearTests : RosterTest
{
    public GearTests() => ReachLevel(DVR.GearsLevelAppearance);

    private static HeroGearInventory Inventory => HeroGearInventory.Instance;
    /// <summary>
    /// Club and Axe share the Hand slot and differ in rarity, so one displaces the other on a hero,
    /// and three clubs merge into an axe.
    /// </summary>
    private static HeroGear Club => GearCatalogue.Piece(GearSlots.Hand, GearRarities.Common);
    private static HeroGear Axe => GearCatalogue.Piece(GearSlots.Hand, GearRarities.Rare);

    [Fact]
    public void Upgrading_a_worn_piece_reaches_the_battle_and_the_save()
    {
        var club = Wear(ArcherHero.Config, Club);
        float bonus = FromSave(ArcherHero.Config).GetDamageModifier(Basic);
        Assert.False(Inventory.CanUpgradeAnyGear(out _));
        // Adds exactly as many Hand blueprints as the club's upgrade costs, so the upgrade check
        // turns from false to true with nothing to spare.
        for (int i = 0; i < Inventory.GetUpgradeCost(club).Currency1; i++)
            Inventory.Add(GearCatalogue.Blueprint(GearSlots.Hand));
        // The archer wears the one piece there is, so the mage has nothing to put on; the
        // blueprints just added do not count as equipment.
        Assert.False(Inventory.CanEquipAnyGear(Playable(MageHero.Config)));
        Assert.True(Inventory.CanUpgradeAnyGear(out _));

        Inventory.UpgradeEquipment(club, Inventory.GetBlueprints(GearSlots.Hand));
        Assert.True(Playable(ArcherHero.Config).GetDamageModifier(Basic) > bonus);

        // One step is all the time between the upgrade and the kill, so the new level must have
        // been saved by then. The GearCount of 0 after the restart shows that a worn piece is not
        // counted as lying in the inventory.
        Game.Step();
        Game.Restart(kill: true);
        Assert.True(FromSave(ArcherHero.Config).GetDamageModifier(Basic) > bonus);
        Assert.Equal(0, Inventory.GearCount);
    }

    [Fact]
    public void Equipping_swaps_with_the_inventory_and_refuses_another_heros_gear()
    {
        var club = Wear(ArcherHero.Config, Club);
        HeroGearInstance? replaced = null;
        // Captures the piece that the swap pushes out, so that the test can check it is the very
        // same club instance and is no longer marked as equipped.
        Roster.GearReplaced += (_, old) => replaced = old;
        var axe = Wear(ArcherHero.Config, Axe);
        Assert.Equal((club, false), (replaced, club.Equipped));

        var staff = Inventory.Add(
            new HeroGear
            {
                Id = "staff",
                LocalizationId = "",
                Sprite = Club.Sprite,
                Rarity = Club.Rarity,
                Slot = Club.Slot,
                CompatibleCharacters = [MageHero.Config],
            }
        );
        // The staff copies the club's slot and rarity, so its list of compatible characters, which
        // holds the mage alone, is what makes the archer's attempt fail.
        Assert.False(Roster.TryEquipGear(ArcherHero.Config, staff, out _));
        // The sorted list includes the axe although the archer is wearing it, and the refused
        // staff stays in the inventory behind the club.
        Assert.Equal([axe, club, staff], Inventory.GetSortedEquipmentInstancesList());
    }

    [Fact]
    public void A_merge_keeps_the_highest_level_and_dresses_the_first_wearer()
    {
        var (ofMage, ofArcher) = (Wear(MageHero.Config, Club), Wear(ArcherHero.Config, Club));
        // Two equal clubs are one short of a merge, and the spare makes three. Pieces that heroes
        // are wearing count towards it.
        Assert.False(Inventory.CanMergeAnyGear(out _));
        var spare = Inventory.Add(Club);
        spare.Level = 5;
        Assert.True(Inventory.CanMergeAnyGear(out _));

        // The archer's club is passed as the piece to merge, yet the axe goes to the mage, whose
        // club stands before the archer's in the list. The spare contributes level 5, the archer
        // ends up bare, and all three clubs are used up.
        Inventory.MergeEquipment(ofArcher, [spare, ofMage, ofArcher]);

        var merged = Assert.Single(FromSave(MageHero.Config).EquippedGear.Values);
        Assert.Equal((Axe, 5), (merged.DataSO, merged.Level));
        Assert.Empty(FromSave(ArcherHero.Config).EquippedGear);
        Assert.Empty(Save.GearInInventory);
    }

    [Fact]
    public void An_unknown_saved_item_is_skipped_and_the_rest_keep_their_order()
    {
        var retired = new HeroGear
        {
            Id = "retired",
            LocalizationId = "",
            Sprite = Club.Sprite,
            Rarity = Club.Rarity,
            Slot = Club.Slot,
        };
        // The retired piece is in no catalogue, so its id cannot be resolved on loading. It sits
        // between two known ones to show that the gap closes without reordering: instance 7 still
        // comes before instance 2, with one complaint logged.
        Save.SaveGearInventory([
            new HeroGearInstance(7, 3, Axe),
            new HeroGearInstance(retired),
            new HeroGearInstance(2, 1, Club),
        ]);
        Game.Restart();

        Assert.Equal([(7, 3), (2, 1)], Inventory.GetAllEquipment().Select(piece => (piece.InstanceId, piece.Level)));
        Assert.Single(Game.Complaints, complaint => complaint.Contains("id=retired"));
    }

    [Fact]
    public void Below_the_gear_level_loading_the_roster_undresses_it()
    {
        Wear(ArcherHero.Config, Club);
        // Puts the gear level one above the player's, so gear counts as not yet available when the
        // replacement roster loads the same save.
        DVR.GearsLevelAppearance.Value = Save.Level + 1;
        Roster.SceneObject.Destroy();
        Game.Step();
        var roster = Scenes.TopLevel.AddChild("HeroManager", new HeroManager { HeroDB = HeroCatalogue.Database });
        int heroesSeenMeanwhile = 0;
        // The handler is attached after the roster is added, so the gear has to come off later
        // than that for the count to leave 0. It reads the roster from inside the event, which
        // requires the full list of heroes to be in place before the first piece is removed.
        roster.GearRemoved += _ => heroesSeenMeanwhile = roster.AvailableHeroesCount;

        Assert.All(roster.AvailableHeroes, hero => Assert.Empty(hero.EquippedGear));
        Assert.Equal(roster.AvailableHeroesCount, heroesSeenMeanwhile);
        Assert.Equal(Club.Id, Assert.Single(Save.GearInInventory).DataID);
    }

    [Fact]
    public void Pieces_that_share_an_effect_each_apply_it_at_their_own_strength()
    {
        Wear(ArcherHero.Config, Club);
        Wear(MageHero.Config, Axe);
        float Bonus(HeroConfig hero) => FromSave(hero).PerProjectileDamagePercentIncrease[Basic];

        // The two pieces differ in rarity and are both at level 1, so the heroes' bonuses must
        // stand in the ratio of the rarity multipliers. If the shared effect kept one strength for
        // both, the ratio would be 1.
        float ratio =
            GearRarities.Stats.GetStatMultiplier(Axe.Rarity, 1) / GearRarities.Stats.GetStatMultiplier(Club.Rarity, 1);
        Assert.Equal(ratio, Bonus(MageHero.Config) / Bonus(ArcherHero.Config), 4);
    }

    [Fact]
    public void Upgrades_change_their_stats_and_write_their_lines()
    {
        var hero = new HeroInstance(TestHero());
        // The test hero's cooldown is 2, so a change of -5 would give -3; the result is held at
        // 0.01 instead.
        new UpgradeAbilityCooldown { Change = -5 }.Apply(hero);
        new UpgradeDamage { PercentIncrease = 0.2f }.Apply(hero);
        // Entries are added face by face to 1 to 6: the first becomes 2 and the sixth 8. The
        // seventh entry, 9, has no face and is ignored.
        new UpgradeAddToSides { Add = [1, 0, 0, 0, 0, 2, 9] }.Apply(hero);
        Assert.Equal((0.01f, 1.04f), (hero.Cooldown, hero.DamageModifier));
        Assert.Equal([2, 2, 3, 4, 5, 8], hero.Sides.Select(side => side.Value));

        // A single non-zero entry is written with its side, counted from 1; with several, the
        // whole list is written, zeros included and without a plus sign.
        Assert.Equal("+2 to side 3", new UpgradeAddToSides { Add = [0, 0, 2] }.EffectLine2);
        Assert.Equal("+1, 0, +1", new UpgradeAddToSides { Add = [1, 0, 1] }.EffectLine2);
        Assert.Equal("+1.2", new UpgradeDoubleRollChance { Chance = 0.0125f }.GetLine2Value(1));
        Assert.Equal("+15% damage", new UpgradeDamageProjectileType { PercentIncrease = 0.15f }.EffectLine2);
    }

    [Theory]
    [InlineData("en", "+.5 +1.2 +12 0.5 2.0")]
    [InlineData("es", "+,5 +1,2 +12 0,5 2,0")]
    public void Effect_lines_and_the_castles_regeneration_write_decimals_as_the_players_language_does(
        string language,
        string expected
    )
    {
        Locales.Selected = Locales.Find(language)!;
        var regen = new CastleFeatureRegen { Icon = "icons/regen", Background = "castle/regen" };

        // The order matches the words of the expected string. Effect numbers drop the zero before
        // the separator, as in +.5, while the regeneration keeps it and one decimal place, so 2
        // becomes 2.0.
        string[] written =
        [
            new UpgradeDoubleRollChance { Chance = 0.005f }.GetLine2Value(1),
            EffectNumbers.TenthsOfPercent(0.012f, 1),
            EffectNumbers.WholePercent(0.12f, 1),
            regen.GetValueString(0.5f),
            regen.GetValueString(2),
        ];
        Assert.Equal(expected, string.Join(' ', written));
    }

    private static HeroGearInstance Wear(HeroConfig hero, HeroGear gear)
    {
        // Returns the instance the inventory created, so callers can compare by identity or pass
        // it on to upgrade and merge calls. A refused equip fails the test here.
        var piece = Inventory.Add(gear);
        Assert.True(Roster.TryEquipGear(Playable(hero).Config, piece, out _));
        return piece;
    }
}
