/*
 * SetGrantedRewards replaces everything shown: it stores the records, merged if grouping is on,
 * empties the container and builds one widget per record. The two lists therefore match index by
 * index after each call.
 */
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>A widget for each granted thing.</summary>
public sealed class RewardsView : Component
{
    public required SceneObject RewardsContainer { get; init; }
    public required ITemplate<GrantedRewardView> RewardPrefab { get; init; }

    /// <summary>Records of the same thing share a widget, which shows their sum.</summary>
    public bool GroupRewardsAndSetTextToTotalAmount { get; init; }

    public IReadOnlyList<GrantedRewardData> GrantedRewards { get; private set; } = [];
    public IReadOnlyList<GrantedRewardView> GrantedRewardWidgets { get; private set; } = [];

    public void SetGrantedRewards(IEnumerable<GrantedRewardData> rewards)
    {
        GrantedRewards = [.. GroupRewardsAndSetTextToTotalAmount ? Merge(rewards) : rewards];
        // Must come before the new widgets are added, since it clears the whole container.
        RewardsContainer.DestroyChildren();
        GrantedRewardWidgets = [.. GrantedRewards.Select(AddWidget)];
    }

    /// <summary>
    /// The sprite is part of the key, so one item with two different pictures keeps two widgets.
    /// Groups keep the order in which their first records came.
    /// </summary>
    private static IEnumerable<GrantedRewardData> Merge(IEnumerable<GrantedRewardData> rewards) =>
        rewards
            .GroupBy(reward => (reward.ItemId, reward.ItemTypeId, reward.Sprite))
            .Select(same => same.Aggregate(Add));

    /// <summary>
    /// Amounts of 20 and 30 become one record of 50 with its text rebuilt; the other fields stay
    /// those of the first record.
    /// </summary>
    private static GrantedRewardData Add(GrantedRewardData a, GrantedRewardData b) =>
        a with
        {
            Amount = a.Amount + b.Amount,
            Text = RewardData.GetReadableAmount(a.Amount + b.Amount),
        };

    private GrantedRewardView AddWidget(GrantedRewardData reward)
    {
        var widget = RewardPrefab.Instantiate(RewardsContainer);
        widget.Data = reward;
        return widget;
    }
}
