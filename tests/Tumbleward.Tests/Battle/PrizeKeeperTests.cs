/*
 * Follows a prize from its drop to the cards it brings. A dropped prize sends a chest flying; when
 * it lands, its cards wait on the keeper and dice may not roll until they are taken. Discarding
 * clears both stages. The slime boss is different: its prize is held back while pieces of it live,
 * and paid with the last of them.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Interface.VideoUpgrades;

namespace Tumbleward.Tests.Battle;

/// <summary>A keeper of its own on the real field, beside the arena's, which nothing else feeds.</summary>
public sealed class PrizeKeeperTests : BattleTest
{
    private static readonly DropData UpgradePrize = new(DropData.DropTypes.UpgradeExistingHero, 1);

    private PrizeKeeper StartKeeper()
    {
        StartWith(ArcherHero.Config);
        return new PrizeKeeper(Arena);
    }

    [Fact]
    public void A_chest_flies_to_the_board_and_its_cards_wait_until_they_are_taken_in_order()
    {
        var keeper = StartKeeper();
        keeper.Drop(UpgradePrize, new Vector3(0, 0, 10), choicesMade: 1);
        Assert.True(keeper.IsChestFlying);
        Assert.False(keeper.HasCardsWaiting);

        Game.WaitUntil(() => !keeper.IsChestFlying, atMostSeconds: 2);
        // Copied, since the keeper's own list changes when the second chest lands and cards are
        // taken.
        var landed = keeper.LandedCards.ToList();
        Assert.NotEmpty(landed);
        Assert.False(Board.Slots[1].IsRollAllowed);

        keeper.Drop(UpgradePrize, new Vector3(0, 0, 10), choicesMade: 1);
        Game.WaitUntil(() => !keeper.IsChestFlying, atMostSeconds: 2);
        // Takes as many cards as the first chest brought. What is left must come from the second
        // chest alone, which shows that the oldest cards go first.
        keeper.TakeLandedCards(landed.Count);
        Assert.True(keeper.HasCardsWaiting);
        Assert.DoesNotContain(keeper.LandedCards, landed.Contains);
    }

    [Fact]
    public void Discarding_takes_away_the_chests_in_flight_and_the_cards_that_wait()
    {
        var keeper = StartKeeper();
        keeper.Drop(UpgradePrize, new Vector3(0, 0, 10), choicesMade: 1);
        Game.WaitUntil(() => !keeper.IsChestFlying, atMostSeconds: 2);
        // Leaves one chest landed and one in flight, so that discarding has both to clear.
        keeper.Drop(UpgradePrize, new Vector3(0, 0, 10), choicesMade: 1);

        keeper.Discard();
        // Runs as long as a flight may take in these tests, so a chest that was missed would land
        // and show its cards.
        Game.Run(2);

        Assert.False(keeper.IsChestFlying || keeper.HasCardsWaiting);
    }

    [Fact]
    public void A_prize_without_cards_sends_no_chest()
    {
        var keeper = StartKeeper();
        // A default prize holds no cards, so nothing takes off.
        keeper.Drop(default, new Vector3(0, 0, 10), choicesMade: 1);
        Assert.False(keeper.IsChestFlying);
    }

    [Fact]
    public void The_slime_boss_asks_to_pay_only_with_its_last_piece_and_a_reset_forgets_its_pieces()
    {
        var keeper = StartKeeper();
        var asked = 0;
        bool MayPay()
        {
            asked++;
            return true;
        }

        // Spawned before the reset, so it must not count. If it did, three pieces would be open
        // below and the second kill would not pay.
        keeper.OnSlimeBossPieceSpawned(new SlimeBossDescendantSpawned(1));
        keeper.Reset();
        keeper.OnSlimeBossKilled(new SlimeBossKilled(UpgradePrize));
        keeper.OnSlimeBossPieceSpawned(new SlimeBossDescendantSpawned(1));
        keeper.OnSlimeBossPieceSpawned(new SlimeBossDescendantSpawned(1));
        // Two pieces are open, and this kill leaves one. The question whether to pay is not even
        // asked yet.
        keeper.OnSlimeBossPieceKilled(new SlimeBossDescendantKilled(1, default), MayPay, choicesMade: 1);
        Assert.Equal(0, asked);

        keeper.OnSlimeBossPieceKilled(new SlimeBossDescendantKilled(1, default), MayPay, choicesMade: 1);
        Assert.Equal(1, asked);
        Assert.True(keeper.IsChestFlying);
    }
}
