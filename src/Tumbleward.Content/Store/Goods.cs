/*
 * Turns short calls such as Coins(250) into the reward objects that products carry. Each reward
 * pairs display data, such as name, picture and amount, with a provider that describes how it is
 * granted. Simple rewards with a fixed amount go through Plain, and most currencies reach it
 * through Currency; rewards tied to a hero, a pet, a talisman or a feature fill in a type of their
 * own. Each call makes a new reward object.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Gear;
using Tumbleward.Content.Pets;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Content.Store;

/// <summary>Short ways to write the reward lines of products.</summary>
public static class Goods
{
    public static RewardData Coins(int amount) => Currency(CurrencyIds.Coin, amount);

    public static RewardData Gems(int amount) => Currency(CurrencyIds.Gem, amount);

    public static RewardData Dust(int amount) => Currency(CurrencyIds.SpellResource, amount);

    /// <summary>
    /// Has the same provider as Currency would give, but needs the type TicketRewardData, so the
    /// fields are written out. The picture and text key are literals and do not follow
    /// CurrencyIds.Ticket if that changes.
    /// </summary>
    public static RewardData Tickets(int amount) =>
        new TicketRewardData
        {
            RewardName = CurrencyIds.Ticket,
            LocalizationNameID = "RewardData.ticket.Name",
            Image = "currencies/ticket",
            ConfiguredAmount = amount,
            RewardProvider = new InGameCurrencyRewardProviderData { CurrencyId = CurrencyIds.Ticket },
        };

    /// <summary>
    /// Skip tickets have a provider of their own and are not granted through the currency provider.
    /// </summary>
    public static RewardData SkipTickets(int amount) =>
        Plain("skip_ticket", "currencies/skip_ticket", amount, new RewardProviderHopnikRVTicketsData());

    public static RewardData AnyConsumableSpell(int amount) =>
        Plain("consumable_spells", "currencies/consumable_pack", amount, new RandomConsumableSpellsProviderData());

    /// <summary>
    /// The caller picks the table of chances; the slots are not narrowed, so a piece can be for any
    /// of GearSlots.All.
    /// </summary>
    public static RewardData GearPieces(int pieces, GearRewardChancesDB chances) =>
        Plain(
            "gear",
            "currencies/hero_gear",
            pieces,
            new HeroGearChestRewardProviderData { PossibleRewardsContainer = chances, AllowedGearSlots = GearSlots.All }
        );

    /// <summary>
    /// Takes no amount, unlike most rewards here, and sets none.
    /// </summary>
    public static RewardData TalismanShard() =>
        new TalismanRewardData
        {
            LocalizationNameID = "RewardData.talisman.Name",
            Image = "talismans/shard",
            RewardProvider = new TalismanRewardProviderData(),
        };

    /// <summary>
    /// Unlocks the hero itself, so there is no amount; the portrait serves as the picture.
    /// </summary>
    public static RewardData Hero(HeroConfig hero) =>
        new HeroUnlockRewardData
        {
            Hero = hero,
            Image = hero.Portrait,
            RewardProvider = new HeroUnlockRewardProviderData(),
        };

    /// <summary>
    /// Sets no picture, and uses the one shared ShardProvider instead of making a new provider, so
    /// a change to that object reaches all shard rewards.
    /// </summary>
    public static RewardData Shards(HeroConfig hero, int amount) =>
        new HeroShardRewardData
        {
            Hero = hero,
            LocalizationNameID = "RewardData.shards.Name",
            ConfiguredAmount = amount,
            RewardProvider = Currencies.ShardProvider,
        };

    /// <summary>
    /// For a hero fixed by the caller. AnyXp and XpOfTheDay are the versions that name no hero.
    /// </summary>
    public static RewardData Xp(HeroConfig hero, int amount) =>
        new HeroXpRewardData
        {
            Hero = hero,
            Image = XpIcon(hero),
            ConfiguredAmount = amount,
            RewardProvider = new HeroXpRewardProviderData(),
        };

    /// <summary>
    /// Shares the provider type of Xp; the reward type makes the difference. The amount is only the
    /// least experience to give, and the number of levels is not passed on from here.
    /// </summary>
    public static RewardData ThreeLevels(HeroConfig hero, int leastXp) =>
        new HeroXpToLevelUpXTimes
        {
            Hero = hero,
            Image = XpIcon(hero),
            ConfiguredAmount = leastXp,
            RewardProvider = new HeroXpRewardProviderData(),
        };

    /// <summary>
    /// Both the reward and its provider are the random kinds, so the picture cannot show a
    /// particular hero.
    /// </summary>
    public static RewardData AnyXp(int amount) =>
        new HeroXpRandomRewardData
        {
            Image = "heroes/unknown/xp",
            ConfiguredAmount = amount,
            RewardProvider = new HeroXpRandomRewardProviderData(),
        };

    /// <summary>
    /// The save key is fixed, so all rewards made here share one saved state. A second daily hero
    /// that should differ from the first would need another key.
    /// </summary>
    public static RewardData XpOfTheDay(int amount) =>
        new HeroXpWithDailyChangeRewardData
        {
            UniqueSaveKey = "daily",
            LocalizationNameID = "RewardData.xp.Name",
            ConfiguredAmount = amount,
            RewardProvider = new HeroXpRewardProviderData(),
        };

    /// <summary>
    /// The reward names one pet, while its provider receives the whole pet database.
    /// </summary>
    public static RewardData Pet(PetConfig pet) =>
        new PetRewardData
        {
            Pet = pet,
            RewardName = "pet",
            LocalizationNameID = "RewardData.pet.Name",
            Image = pet.Icon,
            RewardProvider = new PetRewardProviderData { PossibleRewardsContainer = PetCatalogue.Database },
        };

    /// <summary>
    /// The name is used twice, as the reward's name and inside its text key, so "vip" would need a
    /// text called "RewardData.vip.Name". The caller supplies the provider, because features are
    /// granted in different ways.
    /// </summary>
    public static RewardData Feature(
        string name,
        Sprite picture,
        FeaturePurchaseSO feature,
        RewardProviderData provider
    ) =>
        new LocalizedRewardDataFeaturePurchase
        {
            RewardName = name,
            LocalizationNameID = $"RewardData.{name}.Name",
            Image = picture,
            Feature = feature,
            RewardProvider = provider,
        };

    /// <summary>
    /// The path is built from the hero's id, so a new hero needs a picture at that path. The string
    /// converts to a Sprite by itself.
    /// </summary>
    public static Sprite XpIcon(HeroConfig hero) => $"heroes/{hero.Id}/xp";

    /// <summary>A picture with a smaller one over its lower right corner.</summary>
    public static Sprite Beside(Sprite picture, Sprite lesser, float scale = 0.48f) =>
        Sprite.Compose(picture, new SpriteLayer(lesser, Scale: scale, X: (1 - scale) / 2, Y: -(1 - scale) / 2));

    /// <summary>
    /// One id drives everything: "coin" gives the picture "currencies/coin", the text key
    /// "RewardData.coin.Name" and the currency to credit. A new currency needs both assets under
    /// its id.
    /// </summary>
    private static RewardData Currency(string id, int amount) =>
        Plain(id, $"currencies/{id}", amount, new InGameCurrencyRewardProviderData { CurrencyId = id });

    private static LocalizedRewardDataFixedAmount Plain(
        string name,
        Sprite picture,
        int amount,
        RewardProviderData provider
    ) =>
        new()
        {
            RewardName = name,
            LocalizationNameID = $"RewardData.{name}.Name",
            Image = picture,
            ConfiguredAmount = amount,
            RewardProvider = provider,
        };
}
