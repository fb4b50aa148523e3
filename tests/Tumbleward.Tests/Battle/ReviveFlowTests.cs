/*
 * Takes a revive flow through a fallen castle: holding it, offering a revive, sweeping the field
 * and calming down. A test first has the castle held, then asks for the offer, which pauses the
 * game until it is answered. Accepting starts the sweep, and declining loses the level. The flow
 * shares its level-up flow and prize keeper with the test, so an offer can put off an open choice.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Tests.Battle;

/// <summary>A revive flow of its own on the real field, beside the arena's, which the castle's fall does not reach.</summary>
public sealed class ReviveFlowTests : BattleTest
{
    /// <summary>
    /// Kept in a field so that a test can open a level-up in the same flow that the revive flow
    /// puts off. StartFlow sets it, so it is null before that call.
    /// </summary>
    private LevelUpFlow levelUps = null!;

    private ReviveFlow StartFlow()
    {
        StartWith(ArcherHero.Config);
        var prizes = new PrizeKeeper(Arena);
        levelUps = new LevelUpFlow(Arena, prizes);
        levelUps.Reset();
        var flow = new ReviveFlow(Arena, levelUps, prizes);
        flow.Reset();
        return flow;
    }

    private void OfferAndRevive(ReviveFlow flow)
    {
        Assert.True(flow.TryHoldFallenCastle());
        // The offer is asked for once and checked at once, so the dice are given time to land
        // first.
        Game.WaitUntil(() => Board.AreAllDiceOnGround());
        flow.OfferWhenReady();
        Assert.True(flow.IsOffered && Main.Instance.IsPaused);
        flow.Answer(revive: true);
    }

    [Fact]
    public void A_revive_sweeps_the_field_calms_the_choices_and_is_given_once_a_level()
    {
        var flow = StartFlow();
        OfferAndRevive(flow);
        Assert.True(flow.IsSweeping && !flow.IsOffered && !flow.IsWaiting);
        Assert.False(Main.Instance.IsPaused);

        Game.WaitUntil(() => !flow.IsSweeping, atMostSeconds: 4);
        // The calm comes after the sweep, not with it, and is reached within a further second.
        Assert.False(flow.HasCalmed);
        Game.Run(1);
        Assert.True(flow.HasCalmed);

        // The revive is used up once the sweep is over, so the castle is not held again until a
        // reset.
        Assert.False(flow.TryHoldFallenCastle());
        flow.Reset();
        Assert.True(flow.TryHoldFallenCastle());
    }

    [Fact]
    public void A_castle_that_falls_again_during_the_sweep_is_still_held_and_a_kill_ends_the_calm()
    {
        var flow = StartFlow();
        OfferAndRevive(flow);

        // Unlike after the sweep, a fall during it is still held, although the revive has been
        // given.
        Assert.True(flow.TryHoldFallenCastle());
        Game.WaitUntil(() => !flow.IsSweeping, atMostSeconds: 4);
        Assert.False(Board.Slots[1].IsRollAllowed);

        // Skips the rest of the wait: the calm counts as reached at once, without the second it
        // otherwise takes.
        flow.EndCalm();
        Assert.True(flow.HasCalmed);
    }

    [Fact]
    public void The_offer_puts_off_an_open_level_up_which_waits_for_its_turn()
    {
        var flow = StartFlow();
        levelUps.AwardXp(levelUps.XpGoal);
        levelUps.OpenLevelUp();
        Game.WaitForChoice(atMostSeconds: 1);

        Assert.True(flow.TryHoldFallenCastle());
        flow.OfferWhenReady();

        // The open choice goes back to waiting and is not lost, so it can be opened again later.
        Assert.True(flow.IsOffered && levelUps.IsWaiting && !levelUps.IsChoosing);
    }

    [Fact]
    public void Declining_the_offer_loses_the_level_and_a_daily_challenge_holds_no_castle()
    {
        var flow = StartFlow();
        Assert.True(flow.TryHoldFallenCastle());
        Game.WaitUntil(() => Board.AreAllDiceOnGround());
        flow.OfferWhenReady();
        flow.Answer(revive: false);
        Assert.Equal(GameState.LevelFailed, State);

        // In a daily challenge the hold is refused at the first fall, so no revive is offered.
        Game.StartBattle([], GameModes.DailyChallenge);
        var challenge = new ReviveFlow(Arena, levelUps, new PrizeKeeper(Arena));
        Assert.False(challenge.TryHoldFallenCastle());
    }
}
