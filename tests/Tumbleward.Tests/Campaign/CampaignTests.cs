/*
 * Lets the bot play a new game through level 3 and checks the battles it fought, the tutorials it
 * completed and that it owns a card.
 */
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Playtest.Driver;
using Tumbleward.Playtest.Play;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.Campaign;

public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_who_follows_the_tutorials_wins_the_first_three_levels_at_the_first_try()
    {
        using var game = new GameDriver(startsFirstBattle: true);

        // ToList plays to the end, so the save is read after the last battle.
        var battles = new Bot(game).Play(lastLevel: 3).ToList();

        // A lost try would add an entry such as (2, false) and break the match.
        Assert.Equal([(1, true), (2, true), (3, true)], battles.Select(battle => (battle.Level, battle.Won)));
        Assert.True(SaveGameManager.Instance.IsTutorialCompleted(TutorialIds.HeroUpgrade));
        Assert.True(SaveGameManager.Instance.IsTutorialCompleted(TutorialIds.CastleUpgrade));
        Assert.True(HeroManager.Instance.OwnsAnyCard());
    }
}
