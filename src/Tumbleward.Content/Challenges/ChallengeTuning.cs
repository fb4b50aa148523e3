/*
 * Sets the rewards of the daily challenge and creates its manager. DayRewards pairs a number with
 * each list that Day makes, while Milestones goes by way of CreateManager to the manager with the
 * pack colours. The small helpers at the end turn reward lines into the shapes that these tables
 * need.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Content.Theme;
using Tumbleward.Live.DailyChallenges;
using Tumbleward.Progression.Rewards;
using static Tumbleward.Content.Economy.RewardLines;

namespace Tumbleward.Content.Challenges;

/// <summary>What the daily challenge pays, and the colours of its packs.</summary>
public static class ChallengeTuning
{
    /// <summary>A day is worth about two levels, and each leans towards one thing.</summary>
    public static DailyChallengeRewardsPool DayRewards =>
        Asset.Of(() =>
            new DailyChallengeRewardsPool
            {
                Data =
                [
                    (4, Day(Between(Currencies.Coin, 180, 240), Line(Currencies.Gem, 10))),
                    (3, Day(Between(Currencies.Coin, 80, 110), Between(Currencies.Gem, 25, 35))),
                    (
                        2,
                        Day(
                            Between(Currencies.Coin, 80, 110),
                            Line(Currencies.Gem, 10),
                            Between(Currencies.SpellResource, 14, 20)
                        )
                    ),
                    (
                        2,
                        Day(
                            Between(Currencies.Coin, 80, 110),
                            Line(Currencies.Gem, 10),
                            Between(Currencies.Blueprint, 5, 8)
                        )
                    ),
                ],
            }
        );

    // The bar shows one reward for each milestone. The first pack's shards add up to the jester.
    private static DailyChallengeMilestonesDB Milestones =>
        Asset.Of(() =>
            new DailyChallengeMilestonesDB
            {
                Id = 1,
                Milestones =
                [
                    Milestone(3, JesterShards(10), Line(Currencies.Coin, 250), Line(Currencies.SpellResource, 15)),
                    Milestone(8, JesterShards(15), Line(Currencies.Gem, 60), Line(Currencies.Blueprint, 10)),
                    Milestone(15, JesterShards(25), Line(Currencies.SpellResource, 40), Line(Currencies.Coin, 700)),
                    Milestone(22, Line(Currencies.Gem, 250), Line(Currencies.Blueprint, 25), Line(Currencies.Gem, 150)),
                    Milestone(30, Line(Currencies.Gem, 600), Line(Currencies.Gem, 400)),
                ],
            }
        );

    /// <summary>
    /// Makes a new manager on each call. The active id is read from the same set that is listed as
    /// a definition, so the two cannot disagree when the id changes.
    /// </summary>
    public static DailyChallengeManager CreateManager() =>
        new()
        {
            Colors = [Palette.Neutral, Palette.Premium, Palette.Confirm, Palette.Danger],
            MilestoneDefinitions = [Milestones],
            ActiveMilestonesId = Milestones.Id,
        };

    /// <summary>
    /// Adds 150 battle pass XP as the last line of every day, so the entries above must not list it
    /// themselves.
    /// </summary>
    private static CentralizedRewardsList Day(params CentralizedRewardSO[] lines) =>
        new() { Rewards = [.. lines, Line(Currencies.BattlePassXp, 150)] };

    /// <summary>
    /// At 6 gems a shard, the 10, 15 and 25 shards of the milestones stand against 60, 90 and 150
    /// gems, or 300 for all 50.
    /// </summary>
    private static CentralizedRewardSO JesterShards(int count) =>
        OrGems(Currencies.ShardOf(JesterHero.Config), count, gemsEach: 6);

    /// <summary>
    /// Wraps each later reward in a list of its own, in the order given. Milestone(3, ...) thus has
    /// 10 shards as its first-time reward and two looping lists, one with 250 coins and one with 15
    /// of the spell resource. With no later rewards the looping part is empty.
    /// </summary>
    private static DailyChallengeMilestoneDefinition Milestone(
        int points,
        CentralizedRewardSO firstTime,
        params CentralizedRewardSO[] later
    ) =>
        new()
        {
            PointsRequired = points,
            FirstTimeRewards = [firstTime],
            LoopingRewards = [.. later.Select(line => new CentralizedRewardsList { Rewards = [line] })],
        };
}
