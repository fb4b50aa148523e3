using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>Lets the shard bar climb icon by icon, although the shards were granted before any of them flew.</summary>
public static class RewardsScreenWithFlyAnimationHelper
{
    /// <summary>Sets the bar back to where each hero stood before these rewards.</summary>
    public static void SetupForShardsFillAnimation(IEnumerable<GrantedRewardData> rewards, ShardBarFillingWidget bar)
    {
        var shards = rewards.Where(UiHelper.IsShard).ToList();
        if (shards.Count == 0)
            return;

        bar.Data = null;
        bar.UpdateAutomatically = false;
        bar.ClearOwnedShardAmounts();
        foreach (var hero in HeroManager.Instance.GetAllHeroes())
            bar.SetOwnedShardAmount(hero, ShardsOf(hero));
        foreach (var reward in shards)
            if (HeroOf(reward) is { } hero)
                bar.AddOwnedShardAmount(hero, -reward.Amount);
    }

    /// <summary>What each icon of the reward does as it lands. The last one also brings the shards that had no icon.</summary>
    public static Action? GetOnSeekDone(GrantedRewardData reward, ShardBarFillingWidget bar)
    {
        if (!UiHelper.IsShard(reward) || HeroOf(reward) is not { } hero)
            return null;

        int landed = 0;
        return () =>
        {
            bar.Data = hero;
            bar.Show();
            landed++;
            bar.AddOwnedShardAmount(hero, landed == RewardScreenFlyAnimation.MaxIcons ? 1 + reward.Amount - landed : 1);
        };
    }

    private static HeroConfig? HeroOf(GrantedRewardData shards) =>
        HeroManager.Instance.HeroDB.TryGetHeroConfig(shards.ItemId, out var hero) ? hero : null;

    /// <summary>A hero who has become playable has spent a full bar.</summary>
    private static int ShardsOf(HeroConfig hero) =>
        HeroManager.Instance.IsHeroAvailable(hero)
            ? HeroManager.Instance.HeroDB.GetHeroAvailableShardsRequired(hero)
            : SaveGameManager.Instance.GetShards(hero);
}
