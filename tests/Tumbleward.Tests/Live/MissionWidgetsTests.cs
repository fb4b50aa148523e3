/*
 * Builds a daily missions panel and its opening button by hand on the live UI canvas, then plays
 * it through simulated clicks. OpenPanel makes the panel first, because the button needs a
 * reference to it, and opens it by clicking that button. The tests read the result from three
 * places: the widgets in the panel's list, the mission manager or save, and the analytics log.
 * Missions have to be in place before the panel is opened, so each test prepares the day or calls
 * SetMissions first.
 */
using Tumbleward.Content.Dailies;
using Tumbleward.Content.Economy;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.Meta;
using Tumbleward.Live.Missions;
using Tumbleward.Live.MissionWidgets;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Tests.Live;

/// <summary>The stand-alone missions panel, which the game does not place, in a bare layout.</summary>
public sealed class MissionWidgetsTests : DailiesTest
{
    /// <summary>
    /// The panel clones this template for its list entries. The names "Take" and "Skip" are what
    /// the tests pass to Game.Click, so renaming a button here breaks them.
    /// </summary>
    private static Template<UIDailyMission> Widget =>
        Template.Of(root =>
            root.Add(
                new UIDailyMission
                {
                    Background = root.Height(150).Panel(),
                    Button = root.Button(Palette.Go).Named("Take").Left(),
                    Label = root.Text(),
                    Icon = root.Icon(),
                    RewardIcon = root.Icon(),
                    RewardAmount = root.Text(),
                    ProgressionBarFill = root.Icon(),
                    ProgressionText = root.Text(),
                    SkipButtons = new(
                        WithCurrency: root.Tile(Palette.Go)
                            .Named("Skip")
                            .Right()
                            .AsButton(new UIUseCurrencyButton { CostLabel = root.Text() })
                    ),
                }
            )
        );

    [Fact]
    public void Claimed_missions_leave_the_list_and_a_video_renews_it()
    {
        // The day starts with the log-in mission, which the test can take at once without playing
        // a battle.
        BeginDayWith(MissionCatalogue.LogIn);
        var panel = OpenPanel();

        Game.Click("Take");
        Game.Step(2);
        // With HideClaimedMissions set, taking the only mission empties the list, and the panel
        // shows its all-claimed content instead.
        Assert.True(panel.AllMissionsClaimedContent.ActiveSelf);
        Assert.Contains("DailyMissions:Completed:DailyMissions_LogIn_1_Easy:1_1:Level_2", AnalyticsLog);

        // The checkpoint rewards are collected before the renewal is asked for, so that none is
        // left waiting when the button is clicked.
        MissionTrack.TryClaimAllClaimableCheckpointRewards(out _, out _);
        Game.Click(panel.RenewMissionsButton);
        Game.Run(3);
        // Compares the missions in order, so the widgets must follow the manager's list exactly: a
        // leftover widget of the claimed mission or a missing new one would fail here.
        Assert.Equal(
            Manager.Missions,
            panel.MissionsRoot.FindAllInChildren<UIDailyMission>().Select(widget => widget.Mission)
        );
        Assert.Equal(6, Manager.Missions.Count);
    }

    [Fact]
    public void A_mission_is_skipped_for_what_is_left_of_its_price()
    {
        Game.OpenMenu();
        // The mission needs 4 events at 10 stars each. After one event 3 are left, so the price is
        // 30, and 29 stars are just one too few.
        var stars = new CurrencyData { Name = "Stars", Value = 29 };
        var factory = new EventCounterMissionFactory
        {
            Name = "Rush",
            EventToCount = GameMoments.WaveRushCleared,
            Objectives = [new(4, new MissionTier())],
            SkipMode = MissionSkipMode.Skip,
            SkipType = MissionSkipType.Currency,
            CurrencySkip = new CostByRemainingObjective { Currency = stars, CostPerObjectiveAmount = 10 },
            RewardType = new InGameCurrencyMissionReward
            {
                CurrencyProvider = Currencies.Prices,
                CurrencyId = CurrencyIds.Gem,
            },
            RewardPerCount = 5,
        };
        // Replaces the day's missions with this single one, so "Skip" can match only one button.
        Manager.SetMissions([FirstOf(factory)], reset: true);
        OpenPanel();
        // Raised after the panel is open, so the price has to follow progress made while the
        // widget is showing.
        GameMoments.WaveRushCleared.Invoke();
        Assert.False(Game.CanClick("Skip"));

        int gems = Save.Gems;
        // The balance is changed directly on the currency object; the button has to notice it by
        // the time it is clicked.
        stars.Value = 35;
        Game.Click("Skip");

        // 35 stars less the price of 30 leave 5. The reward is not reduced by the skipped part: 5
        // gems for each of the full 4 objectives make 20.
        Assert.Equal((5, gems + 20), (stars.Value, Save.Gems));
        Assert.Contains("DailyMissions:Skip_Stars:30:DailyMissions_Rush_4:1_1:Level_2", AnalyticsLog);
    }

    /// <summary>
    /// The panel starts hidden, so a test sees it only if the opening button really shows it.
    /// MissionsRoot is the content of the scroll list, which is where the first test looks for
    /// widgets.
    /// </summary>
    private static UIDailyMissionsPanel BuildPanel(SceneObject root)
    {
        root.FullScreen();
        var list = root.ScrollList();
        return root.Hidden()
            .Add(
                new UIDailyMissionsPanel
                {
                    Animator = root.Add(
                        new Animator().On("Show", new("Show", 0.1f)).While("AllMissionsCompleted", new("Done", 1))
                    ),
                    ScrollRect = list,
                    MissionPrefab = Widget,
                    MissionsRoot = list.Content.SceneObject,
                    Timer = root.Text(),
                    HideClaimedMissions = true,
                    AllMissionsClaimedContent = root.Icon().SceneObject,
                    RenewMissionsButton = root.Tile(Palette.Go)
                        .Bottom()
                        .AsButton(new RvButton { PlacementName = "Renew" }),
                }
            );
    }

    /// <summary>
    /// Takes the finished panel as a parameter, because the button opens that very instance and not
    /// a template of it.
    /// </summary>
    private static UIDailyMissionsButton BuildButton(SceneObject root, UIDailyMissionsPanel panel) =>
        root.Add(
            new UIDailyMissionsButton
            {
                CompletedDailyMissionsCount = DailyFeatureServices.CompletedDailyMissionsCount,
                Settings = new DailyMissionSettings(),
                Button = root.Button(Palette.Go),
                Counter = root.Text(),
                CompletedMissionsCounter = root.Icon().SceneObject,
                Panel = panel,
            }
        );

    /// <summary>
    /// Needs a running game with a UiManager, and returns the panel already opened through its
    /// button.
    /// </summary>
    private UIDailyMissionsPanel OpenPanel()
    {
        var canvas = UiManager.Instance.SceneObject;
        var panel = Template.Of(BuildPanel).Instantiate(canvas);
        var opener = Template.Named("Opener", root => BuildButton(root, panel)).Instantiate(canvas);
        Game.Click(opener.Button);
        Assert.False(opener.IsRunning);
        return panel;
    }
}
