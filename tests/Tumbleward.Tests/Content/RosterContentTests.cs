/*
 * Walks the hero and gear catalogues and checks what the game rules assume of them: complete
 * heroes, cards that can be levelled and bonded, and gear that can be merged and priced at every
 * level. The tests read the shared catalogues and change nothing in them, and the two helpers at
 * the end check a sprite and a translation key.
 */
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Tests.Content;

/// <summary>Holds the shipped heroes, cards and gear to what the rules take for granted.</summary>
public sealed class RosterContentTests : GameTest
{
    /// <summary>
    /// The least maximum level a card may have, ultimates excepted.
    /// </summary>
    private const int ForgeLevels = 3;

    private static HeroDB Heroes => HeroCatalogue.Database;

    [Fact]
    public void The_remote_and_fallback_unlock_lists_name_all_eleven_heroes()
    {
        Assert.Equal(11, Heroes.HeroConfigs.DistinctBy(hero => hero.Id).Count());
        // Order counts here: the unlock settings must name the heroes in the sequence of the
        // configs.
        Assert.Equal(
            Heroes.HeroConfigs.Select(hero => hero.Id),
            Heroes.UnlockSettings.Select(setting => setting.HeroId)
        );
        Assert.Equal(Heroes.FallbackUnlockSettings, Heroes.UnlockSettings);
        // The lists are equal in content yet separate objects, so replacing entries in one leaves
        // the other as it was.
        Assert.NotSame(Heroes.FallbackUnlockSettings, Heroes.UnlockSettings);
    }

    [Fact]
    public void Every_hero_is_complete() =>
        Assert.All(
            Heroes.HeroConfigs,
            hero =>
            {
                Assert.Equal(6, hero.SideCount);
                AssertTranslated(hero.LocalizationNameId);
                Assert.All(
                    [
                        hero.Portrait,
                        hero.PortraitBlackAndWhite,
                        hero.HeroPagePortraitFullBody,
                        hero.HeroPageBackground,
                        hero.ShardIcon,
                    ],
                    AssertDrawn
                );
                // A shot must report the kind it was fetched by, or a hero with two shots swapped
                // would pass unnoticed.
                foreach (var type in AttackKinds.All)
                {
                    var shot = hero.GetProjectile(type).Prototype;
                    Assert.Equal(type, shot.ProjectileType);
                    Assert.All([shot.DiceIcon, shot.UIIcon], AssertDrawn);
                    Assert.True(hero.GetHeroSkillForProjectileAtLevel(type, 1) > 0);
                }
            }
        );

    [Fact]
    public void Cards_can_be_owned_forged_and_bonded()
    {
        foreach (var hero in Heroes.HeroConfigs)
        {
            Assert.Distinct(hero.Cards);
            Assert.All(
                hero.Cards.Where(card => card is not CardConfigUltimate),
                card => Assert.True(card.GetMaxLevel() >= ForgeLevels)
            );
            // Each bond is tried on a fresh instance of its own hero, so it may not depend on
            // progress already made.
            Assert.All(hero.CardBonds, bond => Assert.True(bond.IsEligible(new HeroInstance(hero))));
            Assert.DoesNotContain(hero.CardBonds, bond => bond.LeftPair.MultiUse || bond.RightPair.MultiUse);
            // A hero may have no consumable spell; one that is set must also be among the hero's
            // cards.
            if (hero.ConsumableSpell is { } spell)
                Assert.True(hero.Cards.Contains(spell) && spell.Title.Length > 0);
        }

        // What is left after taking away the archer's and the mage's cards would belong to a hero
        // outside these two.
        Assert.Empty(Heroes.FirstCardsToUnlock.Except([.. ArcherHero.Config.Cards, .. MageHero.Config.Cards]));
    }

    [Fact]
    public void Every_slot_has_a_blueprint_an_icon_and_a_merge_chain_through_all_rarities()
    {
        // The walk along the merge chain below goes through this list in order, so it has to
        // ascend.
        Assert.Equal(GearRarities.All, GearRarities.All.Order());
        Assert.Distinct(GearCatalogue.Items.AllObjects.Select(item => item.Id));
        // The currency object is appended so that its sprite and texts are checked as well.
        foreach (var item in GearCatalogue.Items.AllObjects.Append(GearCatalogue.Items.CurrencyObject))
        {
            AssertDrawn(item.Sprite);
            Assert.All([item.LocalizationId, item.Rarity.LocalizationId], AssertTranslated);
        }

        foreach (var slot in GearSlots.All)
        {
            Assert.Contains(GearCatalogue.Items.GetBlueprint(slot), GearCatalogue.Items.AllObjects);
            AssertDrawn(GearSlots.Sprites.Data[slot]);
            Assert.NotEmpty(GearCatalogue.LevelDrops.CreateWeightedChanceCollection([slot]).Items);
            EquipmentDataSO? piece = GearCatalogue.Piece(slot, GearRarities.Common);
            // Starting at the common piece, each turn expects the next rarity of the same slot. A
            // chain that stops early makes the piece null and fails the comparison; one that runs
            // on past the last rarity fails the null check after the loop.
            foreach (var rarity in GearRarities.All)
            {
                Assert.Equal((slot, rarity), (piece?.Slot, piece?.Rarity));
                Assert.NotEmpty(piece?.UpgradeAffectedEffects ?? []);
                piece = piece?.NextRarityDataSO;
            }
            Assert.Null(piece);
        }
    }

    [Fact]
    public void Every_level_of_every_piece_is_priced_described_and_survives_a_merge()
    {
        foreach (var gear in GearCatalogue.Database.Gear)
        {
            int maxLevel = GearRarities.Stats.GetMaxLevel(gear.Rarity);
            // The highest rarity has no next one and is compared with itself, which passes; for
            // the others a merge may not lower the maximum level, or a piece at its top level
            // would no longer fit.
            Assert.True(GearRarities.Stats.GetMaxLevel(gear.Rarity.NextRarity ?? gear.Rarity) >= maxLevel);
            for (int level = 1; level <= maxLevel; level++)
            {
                // Each level but the last has a cost: with a maximum of 10, levels 1 to 9 are
                // priced and 10 is not.
                Assert.Equal(level < maxLevel, GearRarities.Costs.HasCost(gear.Rarity, level));
                foreach (var effect in gear.EffectDataSOs.Cast<EquipmentEffectSO>())
                {
                    var lines = effect.GetGearEffect(GearRarities.Stats, gear.Rarity, level);
                    Assert.NotEmpty(lines.Line1);
                    // The second line must open with a sign and a digit, as "+5" does.
                    Assert.Matches(@"^[+-]\d", lines.Line2);
                }
            }
        }
    }

    private static void AssertDrawn(Sprite sprite) => Assert.True(sprite.Exists, $"{sprite} is not drawn.");

    /// <summary>
    /// Looks the key up in the table of each available locale, not just the selected one.
    /// </summary>
    private static void AssertTranslated(string key) =>
        Assert.All(Locales.Available, locale => Assert.Contains(key, StringTable.Of(locale).Entries));
}
