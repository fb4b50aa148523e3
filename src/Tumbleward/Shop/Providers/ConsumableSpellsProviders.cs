/*
 * Grants consumable spells by adding to the stock in the save, which is keyed by the spell's
 * title. One provider takes the title from the reward line, the other picks a spell from those of
 * the available heroes. Both return one record for the whole amount, or no record from their early
 * exits.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Providers;

/// <summary>Adds to the stock of the spell whose plain title is the line's name.</summary>
public sealed class ConsumableSpellsProviderData : RewardProviderData
{
    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        if (amount <= 0)
            return [];
        SaveGameManager.Instance.AddAvailableConsumableSpells(rewardData.RewardName, amount, buyMethod.AnalyticsName);
        return [Record(reason.ReasonItemId, RewardItemTypes.ConsumableSpells, rewardData.Image, amount)];
    }
}

/// <summary>Adds to the stock of one playable hero's spell.</summary>
public sealed class RandomConsumableSpellsProviderData : RewardProviderData
{
    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        // Only available heroes count, so a player is not given the spell of a hero who cannot be
        // played.
        var heroes = HeroManager.Instance.AvailableHeroes;
        if (amount <= 0 || heroes.Count == 0)
            return [];
        // OfType also drops nulls, so heroes without a spell of this type leave the draw.
        List<CardConfigUltimate> spells =
        [
            .. heroes.Select(hero => hero.Config.ConsumableSpell).OfType<CardConfigUltimate>(),
        ];
        // Fails only when no available hero has a spell; the message names the first hero as an
        // example.
        if (!spells.TryGetRandom(out var spell))
            return Refuse($"Field ConsumableSpell not set for hero {heroes[0].Config.Name}");
        // One draw serves the whole amount: an amount of 3 gives three of the same spell.
        SaveGameManager.Instance.AddAvailableConsumableSpells(spell.Title, amount, buyMethod.AnalyticsName);
        return [Record(reason.ReasonItemId, RewardItemTypes.ConsumableSpells, spell.Icon, amount)];
    }
}
