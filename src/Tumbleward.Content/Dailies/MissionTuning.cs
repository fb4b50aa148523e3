/*
 * Sets what daily missions are worth and what their points buy. The mission catalogue ends its
 * factories with InEveryTier or In, which write the objectives and the reward into the factory and
 * then pass it to DoneOn for the parts they share. Points grow with a tier's place in Tiers, while
 * Settings fixes how many missions of each tier a day has and Chests the totals to reach, so these
 * three must be kept in balance.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.Missions;
using Tumbleward.Progression.Rewards;
using static Tumbleward.Content.Economy.RewardLines;
using Page = Tumbleward.Live.DailyMissions.GoToScreenMissionCustomData.Screens;

namespace Tumbleward.Content.Dailies;

/// <summary>A day has two missions of each tier, worth 10, 20 and 30 points: 120 in all, and a chest at every 30.</summary>
public static class MissionTuning
{
    /// <summary>
    /// The chest thresholds do not derive from this. Lowering it to 5 would halve a day's 120
    /// points to 60 and leave the chests at 90 and 120 out of its reach.
    /// </summary>
    private const int PointsPerTier = 10;

    public static MissionTier Easy => Asset.Of(() => new MissionTier { DisplayName = "Easy" });
    public static MissionTier Medium => Asset.Of(() => new MissionTier { DisplayName = "Medium" });
    public static MissionTier Hard => Asset.Of(() => new MissionTier { DisplayName = "Hard" });
    /// <summary>
    /// The order is a rule, not just a listing: the index here plus one multiplies both objectives
    /// and points.
    /// </summary>
    public static MissionTier[] Tiers => [Easy, Medium, Hard];

    public static MissionReward Points => Asset.Of(() => new DailyMissionsPointsMissionReward("icons/mission_points"));

    /// <summary>
    /// The counts must keep the last chest within reach. With one hard mission instead of two, a
    /// day would bring 20 + 40 + 30 = 90 points, short of 120.
    /// </summary>
    public static DailyMissionSettings Settings =>
        Asset.Of(() =>
            new DailyMissionSettings
            {
                MissionsRemoteConfig = new DummyDailyMissionsRemoteConfig
                {
                    MissionDifficulties = [new(Easy, 2), new(Medium, 2), new(Hard, 2)],
                    LowDifficulty = Easy,
                    MediumDifficulty = Medium,
                    HardDifficulty = Hard,
                },
            }
        );

    /// <summary>Together they are worth about three won levels.</summary>
    public static ChestCheckpointsDB Chests =>
        new()
        {
            Checkpoints =
            [
                new() { PointsRequired = 30, NewRewards = [Line(Currencies.Coin, 40), Line(Currencies.Gem, 3)] },
                new() { PointsRequired = 60, NewRewards = [AnyHeroXp(20), Line(Currencies.SpellResource, 4)] },
                new()
                {
                    PointsRequired = 90,
                    NewRewards =
                    [
                        Line(Currencies.Coin, 80),
                        OrGems(Currencies.Blueprint, 2, gemsEach: 3),
                        Line(Currencies.BattlePassXp, 100),
                    ],
                },
                new()
                {
                    PointsRequired = 120,
                    NewRewards =
                    [
                        Line(Currencies.Gem, 20),
                        AnyHeroXp(30),
                        Line(Currencies.SpellResource, 6),
                        OrGems(Currencies.Key, 1, gemsEach: 5),
                    ],
                },
            ],
        };

    /// <summary>Offers the mission in each tier: once, twice and three times the objective.</summary>
    internal static MissionFactory InEveryTier(this MissionFactory factory, int objective, Page page = Page.FightPage)
    {
        // With an objective of 25 the tiers ask for 25, 50 and 75.
        factory.Objectives = [.. Tiers.Select((tier, index) => new ObjectiveData(objective * (index + 1), tier))];
        // The cast comes before the division on purpose: as integers, 10 / 100 would be 0 and the
        // mission would pay nothing. The objective must not be zero.
        factory.RewardPerCount = (float)PointsPerTier / objective;
        return factory.DoneOn(page);
    }

    internal static MissionFactory In(
        this MissionFactory factory,
        MissionTier tier,
        int objective = 1,
        Page page = Page.FightPage
    )
    {
        // Replaces the whole list, as InEveryTier does, so a factory should go through only one of
        // the two.
        factory.Objectives = [new(objective, tier)];
        factory.RewardMode = MissionFactory.MissionRewardMode.Fixed;
        // Hard has index 2, so it pays 10 * 3 = 30 whatever the objective. IndexOf must find the
        // very tier that Tiers holds; an unknown one gives -1 and so 0 points.
        factory.RewardAmount = PointsPerTier * (Array.IndexOf(Tiers, tier) + 1);
        return factory.DoneOn(page);
    }

    /// <summary>
    /// Changes the factory it is given and returns that same object, which lets the catalogue write
    /// a mission as one expression.
    /// </summary>
    private static MissionFactory DoneOn(this MissionFactory factory, Page page)
    {
        factory.RewardType = Points;
        factory.CustomData = new GoToScreenMissionCustomData(page);
        return factory;
    }
}
