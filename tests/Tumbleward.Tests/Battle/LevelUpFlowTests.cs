/*
 * Drives a level-up flow by hand through its states: gathering experience, waiting, choosing, and
 * back. Reaching the goal makes a level-up wait; opening it shows a choice, which is then
 * postponed, dismissed or cancelled. The flow is given a prize keeper, and cancelling empties that
 * too.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Tests.Battle;

/// <summary>A flow of its own on the real field, beside the arena's, which gathers no experience of its own.</summary>
public sealed class LevelUpFlowTests : BattleTest
{
    /// <summary>
    /// The flow is reset before use, so that a test can read its goal and award experience against
    /// it.
    /// </summary>
    private LevelUpFlow StartFlow()
    {
        StartWith(ArcherHero.Config);
        var flow = new LevelUpFlow(Arena, new PrizeKeeper(Arena));
        flow.Reset();
        return flow;
    }

    [Fact]
    public void A_reached_goal_waits_for_the_calm_after_a_revive_and_then_opens_one_choice()
    {
        var flow = StartFlow();
        flow.AwardXp(flow.XpGoal - 1);
        Assert.False(flow.IsWaiting);

        // One point short leaves nothing waiting; this last point reaches the goal exactly.
        flow.AwardXp(1);
        Assert.True(flow.IsWaiting);
        flow.OpenWaiting(reviveHasCalmed: false);
        Assert.False(flow.IsChoosing);

        flow.OpenWaiting(reviveHasCalmed: true);
        Assert.True(flow.IsChoosing && !flow.IsWaiting);
        Game.WaitForChoice(atMostSeconds: 1);
    }

    [Fact]
    public void A_postponed_level_up_waits_again_and_a_dismissed_one_uses_its_goal()
    {
        var flow = StartFlow();
        var firstGoal = flow.XpGoal;
        flow.AwardXp(firstGoal);
        flow.OpenLevelUp();
        Game.WaitForChoice(atMostSeconds: 1);

        flow.Postpone();
        Assert.True(flow.IsWaiting && !flow.IsChoosing);

        flow.OpenLevelUp();
        Game.WaitForChoice(atMostSeconds: 1);
        flow.Dismiss();
        Assert.False(flow.IsChoosing || flow.IsWaiting || Main.Instance.IsPaused);
        // The postponed opening does not count as a choice, so two openings make one. Dismissing
        // uses up the experience: the arena shows 0 gathered against the flow's current goal.
        Assert.Equal(1, flow.ChoicesMade);
        Assert.Equal(new Vector2(0, flow.XpGoal), Arena.Xp.Value);
    }

    [Fact]
    public void Cancelling_drops_a_waiting_level_up_and_the_prizes_with_it()
    {
        StartWith(ArcherHero.Config);
        var prizes = new PrizeKeeper(Arena);
        var flow = new LevelUpFlow(Arena, prizes);
        flow.Reset();
        // Both kinds of reward are pending before the cancel, and the later call to open finds
        // nothing, even with the calm reached.
        prizes.Drop(new(DropData.DropTypes.UpgradeExistingHero, 1), default, choicesMade: 1);
        flow.AwardXp(flow.XpGoal);

        flow.Cancel();
        flow.OpenWaiting(reviveHasCalmed: true);

        Assert.False(flow.IsWaiting || flow.IsChoosing || prizes.IsChestFlying);
    }
}
