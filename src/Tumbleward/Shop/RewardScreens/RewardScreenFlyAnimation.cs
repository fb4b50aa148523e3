using Tumbleward.Interface;
using Tumbleward.Interface.Flying;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>Sends granted rewards, as bursts of icons, to where the main menu keeps them.</summary>
public static class RewardScreenFlyAnimation
{
    /// <summary>Icons that fly for one reward, however large its amount.</summary>
    public const int MaxIcons = 20;

    /// <summary>Flies each reward from its point of the canvas. Shards refill the menu's shard bar as they land.</summary>
    public static void FlyHome(IReadOnlyList<(GrantedRewardData Reward, Vector3 Start)> flights)
    {
        if (UiHelper.TryGetShardBarFillingWidgetInMainPanel(out var bar))
            RewardsScreenWithFlyAnimationHelper.SetupForShardsFillAnimation(
                flights.Select(flight => flight.Reward),
                bar
            );
        foreach (var (reward, start) in flights)
            PlayFlyAnimation(
                reward,
                start,
                bar is null ? null : RewardsScreenWithFlyAnimationHelper.GetOnSeekDone(reward, bar)
            );
    }

    /// <param name="onSeekDone">Runs as each icon lands; once, and at once, for a reward with nowhere to go.</param>
    public static void PlayFlyAnimation(GrantedRewardData reward, Vector3 start, Action? onSeekDone = null)
    {
        if (UiHelper.TryGetSeekTarget(reward, out var target))
            UIFlyingItemsController.Instance.Fly(
                reward.Sprite,
                start,
                target,
                Math.Min(reward.Amount, MaxIcons),
                onSeekDone
            );
        else
            onSeekDone?.Invoke();
    }
}
