/*
 * Supplies the points track of the base class with the calendar's own storage and prizes. Points
 * and the indices of opened chests live in the save, while the chests come from the economy's
 * configuration and are placed by Initialize. Each claim on the track ends in CheckResetProgress,
 * which starts the track over when no chest is left. The last chest also gives hero shards.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.PointsTracks;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Live.DailyRewards;

/// <summary>The calendar's points track: a point for each claimed day. It starts over once all its chests are open.</summary>
public sealed class DailyRewardsQuestManager : PointsTrack<DailyRewardsQuestManager>
{
    /// <summary>The end of the calendar's points track, where its last chest stands.</summary>
    public required int MaxPoints { get; init; }

    public int PointsWithMaxCap => Math.Min(Points, MaxPoints);

    protected override string Reason => DailyRewardProvider.Reason;
    protected override List<int> ClaimedIndices => SaveGameManager.Instance.DailyRewardsClaimedCheckpointIndices;

    protected override int SavedPoints
    {
        get => SaveGameManager.Instance.DailyRewardsPoints;
        set => SaveGameManager.Instance.DailyRewardsPoints = value;
    }

    public void Initialize() => PlaceChests(CentralizedEconomyManager.Instance.GetDailyQuestsRewards(), MaxPoints);

    /// <summary>Points beyond the last chest are not carried over.</summary>
    public void CheckResetProgress()
    {
        // With four chests, three claimed indices leave the track as it is, and the fourth resets
        // it.
        if (ClaimedIndices.Count < Checkpoints.Count)
            return;
        Initialize();
        ClearProgress();
    }

    /// <summary>
    /// Indices count from 0, so of four chests the one at index 3 adds the shards to its usual
    /// contents.
    /// </summary>
    protected override IReadOnlyList<GrantedRewardData> GrantContents(int index) =>
        [.. base.GrantContents(index), .. index == Checkpoints.Count - 1 ? GrantShards() : []];

    protected override void OnClaimed() => CheckResetProgress();

    private List<GrantedRewardData> GrantShards()
    {
        var allowed = CentralizedEconomyManager.Instance.DailyRewardsLastCheckpointPossibleShards;
        // Only heroes with an entry among the allowed shards stay, because First below throws when
        // a hero has none.
        var collecting = CentralizedEconomyManager
            .GetHeroesToSpawnShardsFor(HeroManager.Instance.UnlockedHeroes)
            .Where(hero => allowed.Any(shard => shard.HeroConfig == hero));
        var shares = CentralizedEconomyManager.GetDistributedShardsToGrant(
            collecting,
            Main.Instance.Variables.DailyRewardsLastChestShardsAmount
        );
        return
        [
            .. shares.SelectMany(share =>
                allowed
                    .First(shard => shard.HeroConfig == share.Key)
                    .GrantReward(share.Value, BuyMethod.Free.ReasonFor(Reason, Reason))
            ),
        ];
    }
}
