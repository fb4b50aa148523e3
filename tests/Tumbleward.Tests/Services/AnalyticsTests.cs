/*
 * Checks what the analytics sender makes of the game's events before they reach the analytics
 * file. Most tests call its handlers directly, run the runtime for a while and pick lines out of
 * the file with Records. The sign of a resource change is tested apart from the file, with a
 * recorder that overrides the two flow handlers.
 */
using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Progression.Economy;
using Tumbleward.Services.Reporting;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Tests.Services;

public sealed class AnalyticsTests : RuntimeTest
{
    /// <summary>
    /// xUnit builds the class anew for each test, so gathered amounts do not carry over.
    /// </summary>
    private readonly ZentorAnalyticsVelsor sender;

    public AnalyticsTests() => sender = Spawn(new ZentorAnalyticsVelsor());

    [Fact]
    public void Currency_flows_of_one_kind_are_added_up_and_sent_after_the_next_level_starts()
    {
        // Currency, direction and reason are the same, so the amounts add up, 30 + 40 = 70, and
        // the final amount is the later one, 30.
        sender.OnResourceSunk("coin", 30, 70, new(ResourceFlowReasons.Other, "castle"));
        sender.OnResourceSunk("coin", 40, 30, new(ResourceFlowReasons.Other, "castle"));
        Run(2);
        Assert.Empty(Records("ResourceFlowEvent"));

        sender.OnLevelStarted(2);
        Run(2);
        Assert.Contains(
            "\"flowType\":\"Sink\",\"currency\":\"coin\",\"flowAmount\":70,\"finalAmount\":30",
            Assert.Single(Records("ResourceFlowEvent"))
        );
    }

    [Fact]
    public void A_level_reports_the_range_of_each_heros_damage_and_no_progress_when_it_had_no_monsters()
    {
        sender.OnLevelStarted(4);
        sender.OnSecondInLevelReached(1);
        sender.OnDamageInLevelDealt(10, "archer");
        sender.OnSecondInLevelReached(2);
        sender.OnSecondInLevelReached(3);
        // With no enemies in total no share can be worked out, and the record must still say 0.
        sender.OnLevelFailed(4, 1, 0, totalEnemiesCount: 0, enemiesDefeatedCount: 0, "", 1);
        Run(2);

        Assert.Contains("\"percentCompleted\":0", Assert.Single(Records("LevelFailed")));
        Assert.Contains(
            "\"Key1\":\"4\",\"Key2\":\"archer\",\"Key3\":\"5\",\"Key4\":\"10\",\"Key5\":\"1\"",
            Assert.Single(Records("DamagePerSecond"))
        );
    }

    [Fact]
    public void Time_counts_for_the_front_menu_and_is_sent_from_the_third_level_on()
    {
        sender.OnMenuOpened("Heroes");
        sender.OnMenuOpened("Settings");
        for (int level = 1; level <= 3; level++)
        {
            // Checked before levels 1, 2 and 3 end, so the first two ends must have sent nothing.
            Assert.Empty(Records("TimeInMenu"));
            sender.OnSurvivalEnded(10, level, 1);
            Run(2);
        }

        // Settings replaced Heroes before any time was run, so the single record is for Settings.
        Assert.Contains("TimeInMenu_Settings", Assert.Single(Records("TimeInMenu")));
    }

    /// <summary>
    /// The amount keeps its sign, so a loss of 5 is passed on as -5, and 0 calls neither handler.
    /// </summary>
    [Theory]
    [InlineData(5, "obtained coin 5 of 10")]
    [InlineData(-5, "sunk coin -5 of 10")]
    [InlineData(0, null)]
    public void A_change_to_a_resource_is_reported_by_its_sign(int increment, string? report)
    {
        var analytics = new FlowRecorder();
        analytics.ReportResourceChange("coin", increment, 10, new AnalyticsInfo(ResourceFlowReasons.Other, "castle"));
        Assert.Equal(report is null ? [] : [report], analytics.Flows);
    }

    /// <summary>
    /// Matches the name anywhere in the line, so a name that also occurs in another record's fields
    /// would bring in that record too.
    /// </summary>
    private IEnumerable<string> Records(string name) =>
        ((MemoryFolder)Runtime.Options.DataFolder).Lines(EventTracker.FileName).Where(line => line.Contains(name));

    private sealed class FlowRecorder : ZentorAnalyticsDummy
    {
        public List<string> Flows { get; } = [];

        public override void OnResourceObtained(
            string resourceId,
            int obtainedAmount,
            int finalAmount,
            AnalyticsInfo reason
        ) => Flows.Add($"obtained {resourceId} {obtainedAmount} of {finalAmount}");

        public override void OnResourceSunk(string resourceId, int sunkAmount, int finalAmount, AnalyticsInfo reason) =>
            Flows.Add($"sunk {resourceId} {sunkAmount} of {finalAmount}");
    }
}
