/*
 * Defines what the battle pass contains: its levels, their free and premium rewards, their XP and
 * purchase cost, and the reward after the last level. Current calls Level for each index, and
 * Level picks both rewards by the remainder of that index, so a level's content depends on its
 * number alone. BattlePassLayout reads the level count and the name key from Current, so a change
 * here also reaches the screen.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Live.BattlePass;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;
using static Tumbleward.Content.Economy.RewardLines;

namespace Tumbleward.Content.Seasons;

/// <summary>The one season of the battle pass. It never ends, since no other would follow it.</summary>
public static class BattlePassSeason
{
    /// <summary>
    /// Includes level 0, so the last level is 29 and the requirements add up to 29 * 300 = 8700 XP.
    /// </summary>
    private const int LevelCount = 30;

    /// <summary>About three won battles.</summary>
    private const int XpPerLevel = 300;

    public static BattlePassSO Current =>
        Asset.Of(() =>
            new BattlePassSO
            {
                BattlePassName = "season_of_the_dice",
                LocalizedNameKey = "BattlePass.Season",
                Levels = [.. Enumerable.Range(0, LevelCount).Select(Level)],
                EndLevelReward = EndReward,
                EndLevelXpRequirement = 2 * XpPerLevel,
            }
        );

    public static ProductData EndReward =>
        Asset.Of(() =>
            new LocalizedProductData
            {
                ProductID = "battle_pass_end_reward",
                LocalizationNameID = "ProductData.battle_pass_end_reward.Name",
                LocalizationDescriptionID = "ProductData.battle_pass_end_reward.Desc",
                ProductImage = "chests/royal",
                BuyMethod = BuyMethod.Free,
                Rewards =
                [
                    Amount(CurrencyIds.Gem, Currencies.Gem, 60),
                    Amount(CurrencyIds.SpellResource, Currencies.SpellResource, 40),
                ],
            }
        );

    /// <summary>
    /// Level 0 is the starting point and needs no XP; the others need the same amount each.
    /// </summary>
    private static BattlePassLevelData Level(int level) =>
        new(FreeReward(level), PremiumReward(level), XpRequirement: level == 0 ? 0 : XpPerLevel, LevelPurchaseCost: 60);

    /// <summary>
    /// Repeats every five levels with slowly growing amounts. Level 7 gives 7 % 5 = 2, so 10 + 7 /
    /// 2 = 13 of SpellResource, as the division drops the remainder.
    /// </summary>
    private static CentralizedRewardSO FreeReward(int level) =>
        (level % 5) switch
        {
            0 => Line(Currencies.Gem, 20 + level),
            1 => Line(Currencies.Coin, 100),
            2 => Line(Currencies.SpellResource, 10 + level / 2),
            3 => OrGems(Currencies.Blueprint, 2 + level / 10, gemsEach: 10),
            _ => OrGems(Currencies.Gear, 1, gemsEach: 30),
        };

    /// <summary>
    /// Repeats every six levels against the free track's five, so no pairing of the two cases
    /// recurs within 30 levels. Level 28 gives 28 % 6 = 4, so 30 + 28 = 58 of SpellResource.
    /// </summary>
    private static CentralizedRewardSO PremiumReward(int level) =>
        (level % 6) switch
        {
            0 => Line(Currencies.Gem, 80 + 2 * level),
            1 => OrGems(Currencies.Gear, 1, gemsEach: 40),
            2 => Line(Currencies.Coin, 300),
            3 => OrGems(Currencies.Ticket, 3, gemsEach: 15),
            4 => Line(Currencies.SpellResource, 30 + level),
            _ => OrGems(Currencies.Key, 1, gemsEach: 60),
        };

    /// <summary>
    /// The id decides what is paid out and the currency only lends its picture, so both must name
    /// the same one.
    /// </summary>
    private static RewardDataFixedAmount Amount(string id, CurrencySO currency, int amount) =>
        new()
        {
            RewardProvider = new InGameCurrencyRewardProviderData { CurrencyId = id },
            Image = currency.CurrencySprite,
            FixedAmount = amount,
        };
}
