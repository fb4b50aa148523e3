/*
 * Checks the building blocks beneath daily missions: factories, counted missions, valued events,
 * list creators and skip prices. The helpers make factories and mission data that listen to one
 * shared event, so firing it advances whichever missions have been started. Rewards built by the
 * factory helper go to a purse that sums them, which exposes double payment. xUnit creates a new
 * instance of the class for each test case, so the tier, event and purse start fresh each time.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.Missions;

namespace Tumbleward.Tests.Live;

public sealed class MissionFrameworkTests : RuntimeTest
{
    private readonly MissionTier tier = new() { Name = "Easy" };
    private readonly ScriptableEvent moment = new() { Name = "Moment" };
    private readonly Purse purse = new();

    [Fact]
    public void A_mission_counts_to_its_objective_pays_once_and_is_found_again_by_its_id()
    {
        var factory = Factory("Jump", objective: 3);
        var mission = Started(factory);
        Fire(2);
        // Progress is 2 of 3, so an unforced claim must pay nothing.
        mission.Claim(source: null, force: false);
        Assert.Equal(
            ("Test_Jump_3", "Do 3", "2/3", 0),
            (mission.Id, mission.Name, mission.ProgressionInfo, purse.Total)
        );

        // A disposed mission no longer listens: the firing after it is lost, and the next mission
        // with the same id resumes at 2/3.
        mission.Dispose();
        Fire(1);
        var again = Started(factory);
        Assert.Equal("2/3", again.ProgressionInfo);
        // Two firings more than needed; progress stops at 3/3.
        Fire(3);
        again.Claim(source: null, force: false);
        // A third object with the same id finds the reward already claimed, and even a forced
        // claim must not pay again. The purse holds 3 x 2 = 6, not 12.
        Started(factory).Claim(source: null, force: true);
        Assert.Equal(("3/3", 6), (again.ProgressionInfo, purse.Total));

        again.Reset();
        Assert.Equal(("0/3", false), (again.ProgressionInfo, again.HasBeenClaimed));
    }

    /// <summary>
    /// 5 x 0.5 = 2.5 goes down to 2, while 7 x 0.5 = 3.5 goes up to 4: a tie goes to the even
    /// neighbour.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    public void Rewards_by_count_round_ties_to_even(int objective, int reward)
    {
        var factory = Factory("Jump");
        factory.RewardPerCount = 0.5f;
        Assert.Equal(reward, factory.GetRewardAmount(objective));
    }

    [Fact]
    public void A_valued_factory_crosses_objectives_with_values_and_each_mission_counts_its_own()
    {
        // Objective 15 belongs to another tier and is left out. The two values crossed with the
        // two remaining objectives give four missions, with the values changing fastest.
        var rolled = new IntScriptableEvent { Name = "Rolled" };
        var missions = new IntEventCounterMissionFactory
        {
            Name = "Roll",
            EventToCount = rolled,
            Values = [1, 6],
            Objectives = [new(10, tier), new(15, new()), new(20, tier)],
        }.GetAllPossibleMissions("Test", tier);
        Array.ForEach(missions, mission => mission.Init());

        // A six advances only the missions for value 6, whatever their objective.
        rolled.Invoke(6);

        Assert.Equal(
            ["Test_Roll_1_10 0/10", "Test_Roll_6_10 1/10", "Test_Roll_1_20 0/20", "Test_Roll_6_20 1/20"],
            missions.Select(mission => $"{mission.Id} {mission.ProgressionInfo}")
        );
    }

    [Fact]
    public void A_valued_event_reaches_listeners_for_any_value_and_boxes_nothing_when_there_are_none()
    {
        var rolled = new IntScriptableEvent { Name = "Rolled" };
        List<int> heard = [];
        rolled.OnInvoked += heard.Add;
        // Fired once before measuring, so the list has already allocated its storage and the
        // second value fits without growing it.
        rolled.Invoke(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        rolled.Invoke(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Listens by name and receives the value as an object. Multiplying by 10 marks its
        // entries: 3 is heard as 3 and 30, whereas 4, fired after unregistering, is heard once.
        Action<object> hearAny = value => heard.Add(10 * (int)value);
        EventProvider<object>.RegisterEvent("Rolled", hearAny);
        rolled.Invoke(3);
        EventProvider<object>.UnregisterEvent("Rolled", hearAny);
        rolled.Invoke(4);

        Assert.Equal([1, 2, 3, 30, 4], heard);
    }

    [Fact]
    public void Lists_take_one_mission_of_a_group_and_keep_within_a_reward_limit()
    {
        MissionData[] data = [Data("a1", "A", 1), Data("a2", "A", 2), Data("free", "", 9), Data("b", "B", 3)];
        var grouped = new MissionDataListCreator { Missions = data, ExcludeSeveralMissionsWithSameGroup = true };
        var limited = new MaxTotalRewardMissionListCreator
        {
            Factories = [],
            Missions = data,
            MaxReward = 6,
            ExcludeSeveralMissionsWithSameGroup = true,
        };

        // a1 is taken first, so a2 of the same group is passed over and the third place goes to b.
        // A negative count gives an empty list.
        Assert.Equal(["T_a1", "T_free", "T_b"], grouped.Create("T", tier, 3).Select(mission => mission.Id));
        Assert.Empty(grouped.Create("T", tier, -1));
        // Four are asked for but two fit. The 9 is over the limit of 6; b and a2 make 5; a1 would
        // fit exactly but shares a2's group.
        Assert.Equal(["T_b", "T_a2"], limited.Create("T", tier, 4).Select(mission => mission.Id));
    }

    /// <summary>
    /// One of four steps is done, so the Remaining types charge three quarters: 250 x 0.75 = 187.5,
    /// rounded to 188, and 1000 x 0.75 = 750. The mission's tier is set as the hard one, which
    /// decides the configured price.
    /// </summary>
    [Theory]
    [InlineData(RemoteConfigCurrencyCostType.Fixed, 250)]
    [InlineData(RemoteConfigCurrencyCostType.Difficulty, 1000)]
    [InlineData(RemoteConfigCurrencyCostType.RemainingFixed, 188)]
    [InlineData(RemoteConfigCurrencyCostType.RemainingDifficulty, 750)]
    public void A_configured_price_follows_the_tier_and_what_is_left_to_do(RemoteConfigCurrencyCostType type, int cost)
    {
        var mission = Started(Factory("Jump", objective: 4));
        Fire(1);
        var settings = new DailyMissionSettings
        {
            MissionsRemoteConfig = new DummyDailyMissionsRemoteConfig
            {
                MissionDifficulties = [],
                LowDifficulty = new(),
                MediumDifficulty = new(),
                HardDifficulty = tier,
                IsOverridingCurrencyCosts = true,
                SkipWithCurrencyType = type,
            },
        };

        Assert.Equal(cost, settings.GetSkipCostFromRemoteConfig(mission));
    }

    /// <summary>
    /// Relies on the factory having a single objective, as Assert.Single fails otherwise. Init
    /// makes the mission listen, so it has to come before any firing that should count.
    /// </summary>
    private IMission Started(MissionFactory factory)
    {
        var mission = Assert.Single(factory.GetAllPossibleMissions("Test", tier));
        mission.Init();
        return mission;
    }

    private void Fire(int times)
    {
        for (int i = 0; i < times; i++)
            moment.Invoke();
    }

    /// <summary>
    /// The reward is 2 per count, so an objective of 3 pays 6 unless a test changes the rate.
    /// </summary>
    private EventCounterMissionFactory Factory(string name, int objective = 1) =>
        new()
        {
            Name = name,
            FormattedLabel = "Do {0}",
            EventToCount = moment,
            Objectives = [new(objective, tier)],
            RewardType = purse,
            RewardPerCount = 2,
        };

    private MissionData Data(string name, string group, int reward) =>
        new()
        {
            Name = name,
            Group = group,
            Reward = reward,
            Objective = 1,
            Tier = tier,
            MissionCreator = new EventCounterMissionCreator { EventToCount = moment },
        };

    private sealed class Purse : MissionReward
    {
        public int Total { get; private set; }
        public override Sprite? Icon => null;

        public override void Grant(IMission mission, object? source) => Total += mission.Reward;
    }
}
