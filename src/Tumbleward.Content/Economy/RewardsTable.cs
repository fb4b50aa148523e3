/*
 * Builds the rewards database that the economy manager is given, out of the extra rewards made by
 * the helpers at the end. Database flattens the rows of FirstWorlds into one list, so a reward's
 * place in it follows from its row and column alone. Pack, Spell and Forge take no argument and
 * stand for one asset each, while Meet and Egg name theirs after the hero or pet they are given.
 * ForgeCards stands apart from the database and picks its cards from the hero catalogue.
 */
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Content.Heroes.Oozifer;
using Tumbleward.Content.Levels;
using Tumbleward.Content.Pets;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Content.Economy;

/// <summary>Each level's extra reward, and the chest's size.</summary>
public static class RewardsTable
{
    /// <summary>
    /// The seven rows of seven become 49 entries, the first of them null, so that the gorilla comes
    /// eighth. WorldSize is read from the level generator and not from the rows: if LevelsPerWorld
    /// changes, the rows must change length with it, or they no longer line up with the worlds. The
    /// rainbow pet is in PetRewards but in no row.
    /// </summary>
    public static RewardsDB Database =>
        Asset.Of(() =>
            new RewardsDB
            {
                StartRewards = [.. FirstWorlds().SelectMany(world => world)],
                WorldSize = WorldCatalogue.Generator.LevelsPerWorld,
                Level01Reward = FirstLevelShares,
                ChestSizeHelper = new(0.15f, 0.3f, 0.45f, 0.6f, 1),
                SurvivalChestSizes = new(Smallest: 0.25f, PastAThird: 0.5f, PastTwoThirds: 0.75f, Whole: 1),
                CardPackReward = Pack,
                ForgeReward = Forge,
                NecroReward = Meet(NecromancerHero.Config),
                PetRewards =
                [
                    Egg(PetCatalogue.Cat),
                    Egg(PetCatalogue.Lizard),
                    Egg(PetCatalogue.Phoenix),
                    Egg(PetCatalogue.Rainbow),
                ],
            }
        );

    /// <summary>The first win gives the archer enough for a level, for the tutorial that follows.</summary>
    private static RewardConfig FirstLevelShares =>
        Asset.Of(() =>
            new RewardConfig
            {
                Rewards =
                [
                    new(ArcherHero.Config, HeroCatalogue.Database.BasicGoals.GetGoal(1)),
                    new(MageHero.Config, 10),
                ],
            }
        );

    /// <summary>Every hero's card that has a level above the highest that the forge takes.</summary>
    public static ForgeHelper ForgeCards =>
        Asset.Of(() =>
            new ForgeHelper
            {
                Cards =
                [
                    .. HeroCatalogue
                        .Database.HeroConfigs.SelectMany(hero => hero.Cards)
                        .Where(card => card.GetMaxLevel() > ForgeHelper.MaxCardLevel),
                ],
            }
        );

    /// <summary>
    /// Closes every row of FirstWorlds and serves as CardPackReward too, so a change here reaches
    /// both.
    /// </summary>
    private static ExtraRewardCardPack Pack =>
        Asset.Of(() => new ExtraRewardCardPack { WorldMapIcon = Currencies.SpellPack.CurrencySprite });

    /// <summary>
    /// Sixth in every row. It differs from Pack in its type and in the currency that lends it its
    /// icon.
    /// </summary>
    private static ExtraRewardCardPackWithConsumableSpell Spell =>
        Asset.Of(() =>
            new ExtraRewardCardPackWithConsumableSpell { WorldMapIcon = Currencies.ConsumableSpellPack.CurrencySprite }
        );

    private static ExtraRewardForge Forge => Asset.Of(() => new ExtraRewardForge { WorldMapIcon = "icons/anvil" });

    // One world to a row. A hero is met on the level that unlocks it.
    private static ExtraReward?[][] FirstWorlds() =>
        [
            [null, Pack, Pack, Forge, Egg(PetCatalogue.Cat), Spell, Pack],
            [Meet(GorillaHero.Config), Pack, Forge, Pack, Forge, Spell, Pack],
            [Meet(NecromancerHero.Config), Pack, Forge, Pack, Forge, Spell, Pack],
            [Egg(PetCatalogue.Lizard), Pack, Forge, Pack, Forge, Spell, Pack],
            [Meet(OoziferHero.Config), Pack, Forge, Pack, Forge, Spell, Pack],
            [Egg(PetCatalogue.Phoenix), Pack, Forge, Pack, Forge, Spell, Pack],
            [Meet(KnightHero.Config), Pack, Forge, Pack, Forge, Spell, Pack],
        ];

    /// <summary>
    /// The id in the name keeps the heroes' assets apart. The necromancer is asked for under the
    /// same name by NecroReward and by the third row. Unlike the other helpers, this one sets no
    /// map icon.
    /// </summary>
    private static ExtraRewardPackAndHero Meet(HeroConfig hero) =>
        Asset.Named($"Meet {hero.Id}", () => new ExtraRewardPackAndHero { Hero = hero });

    /// <summary>
    /// The name differs by pet, but the icon is the egg currency's for all of them, so it does not
    /// tell which pet is inside.
    /// </summary>
    private static ExtraRewardPet Egg(PetConfig pet) =>
        Asset.Named(
            $"Egg of {pet.Id}",
            () => new ExtraRewardPet { Pet = pet, WorldMapIcon = Currencies.Egg.CurrencySprite }
        );
}
