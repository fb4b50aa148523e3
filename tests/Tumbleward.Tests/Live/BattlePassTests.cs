/*
 * Plays the battle pass through the menu and its manager: earning and buying levels, claiming both
 * tracks and the end reward, and laying out the level path. The constructor opens the menu at
 * level 12, and the tests then set XP or gems to an exact amount, act by clicks or manager calls,
 * and read the result from the save, the manager or the screen. Where a screen is opened, Game.Run
 * usually follows, because its levels are made over several frames.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Seasons;
using Tumbleward.Content.Store;
using Tumbleward.Engine.Input;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.BattlePass;
using Tumbleward.Progression.Economy;
using Tumbleward.Shop.Shortcuts;

namespace Tumbleward.Tests.Live;

public sealed class BattlePassTests : GameTest
{
    public BattlePassTests() => Game.OpenMenu(level: 12);

    private static BattlePassManager Pass => BattlePassManager.Instance;
    private static SaveGameManager Save => SaveGameManager.Instance;

    [Fact]
    public void Claim_all_pays_the_free_track_once_and_the_premium_track_only_when_it_is_owned()
    {
        // Exactly the XP of level 1, so levels 0 and 1 can be claimed and no others.
        CentralizedEconomyManager.Instance.ChangeAmountOfCurrency(
            CurrencyType.BattlePassXp,
            Pass.GetTotalXPForLevel(1),
            new(ResourceFlowReasons.Other, "test")
        );
        int gems = Save.Gems;
        Game.Click("BattlePassButton");
        Game.Run(0.5f);

        // The second click of the pair must pay nothing more. Both levels end up claimed, while
        // the gem count rises by the reward of level 0 alone.
        Game.DoubleClick(Scenes.Find<BattlePassUI>()!.ClaimAllButton);
        Assert.Equal(gems + Pass.GetLevelData(0)!.FreeReward!.GetAmount(), Save.Gems);
        Assert.Equal([0, 1], Save.ClaimedFreeBattlePassRewards);
        Assert.Empty(Save.ClaimedPaidBattlePassRewards);

        // Set, not added, so the purse holds just the price of the pass.
        Save.Gems = PowerProducts.PremiumPass.InGameCurrencyCost;
        Game.Click(PowerProducts.PremiumPass.ProductID);
        Game.Click("Shop.Ok");
        Game.Run(0.5f);
        Assert.False(Game.CanClick(PowerProducts.PremiumPass.ProductID));
        Game.Click("BattlePass.ClaimAll");
        // The restart comes before the checks, so the paid claims have to be found again after a
        // new start.
        Game.Restart();
        Assert.Equal([0, 1], Save.ClaimedPaidBattlePassRewards);
        Assert.False(Pass.HasUnclaimedRewards());
    }

    [Fact]
    public void A_won_battle_earns_the_next_level()
    {
        // One point short, so whatever XP the battle gives is enough to reach level 1.
        Pass.AddXP(Pass.GetRemainingXPForNextLevel() - 1);

        Game.StartBattle([ArcherHero.Config]);
        Game.EndBattle();
        Game.WaitForChestChoice();
        Game.FinishLevelEnd();

        Assert.Equal(1, Pass.CurrentLevel);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_next_level_is_sold_for_exactly_its_price(int gemsShort, int levelAfter)
    {
        int gems = Save.Gems = Pass.GetNextLevelPurchaseCost() - gemsShort;
        Game.Click("BattlePassButton");
        Game.Click("BuyLevel");

        Assert.Equal(levelAfter, Pass.CurrentLevel);
        // The case value doubles as a factor: with 0 gems short the whole purse is spent and 0 is
        // expected, with 1 short the purchase fails and the purse is untouched.
        Assert.Equal(gemsShort * gems, Save.Gems);
        Assert.Equal(gemsShort > 0, UiManager.Instance.IsOverlayActive<BuyMoreResourcesPopUpOverlay>());
    }

    [Fact]
    public void The_last_level_completes_the_track_and_opens_the_end_reward_which_must_be_filled_again()
    {
        // One point below the threshold of MaxLevel - 1, which still counts as level MaxLevel - 2.
        Pass.AddXP(Pass.GetTotalXPForLevel(Pass.MaxLevel - 1) - 1);
        Assert.Equal(Pass.MaxLevel - 2, Pass.CurrentLevel);
        Pass.AddXP(Pass.EndLevelXPRequirement + 5);
        // The gain was 5 points larger than the requirement, yet the bar stops at the requirement;
        // the surplus is not carried over.
        Assert.Equal((Pass.MaxLevel, Pass.EndLevelXPRequirement), (Pass.CurrentLevel, Pass.InfiniteRewardXp));

        int gems = Save.Gems;
        Game.Click("BattlePassButton");
        Game.Run(0.5f);
        Game.Click("EndReward");
        // The click has emptied the bar, so this second claim must neither count nor pay.
        Pass.ClaimInfiniteReward();

        Assert.Equal((1, 0), (Pass.ClaimedInfiniteRewards, Pass.InfiniteRewardXp));
        Assert.Equal(gems + BattlePassSeason.EndReward.Rewards[0].Amount, Save.Gems);
    }

    [Fact]
    public void The_menus_button_reads_as_the_pass_screen_does()
    {
        // 115 points into level 2 should read as level 2, next level 3 and 115/300.
        Pass.AddXP(Pass.GetTotalXPForLevel(2) + 115);
        var button = Scenes.Find<BattlePassButton>()!;
        Game.Run(0.5f);
        Game.Click("BattlePassButton");
        Game.Run(0.5f);
        var ui = Scenes.Find<BattlePassUI>()!;

        Assert.Equal(("2", "3", "115/300"), Texts(button.CurrentLevelText, button.Progress));
        // The expected texts are fixed above for the button; this ties the pass screen to the same
        // ones.
        Assert.Equal(Texts(ui.CurrentLevelText, ui.Progress), Texts(button.CurrentLevelText, button.Progress));

        static (string, string, string) Texts(Label current, BattlePassProgressView progress) =>
            (current.Text, progress.NextLevelText.Text, progress.ProgressText.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(29)]
    public void As_the_pass_opens_the_levels_in_sight_are_made_and_the_rest_follow_in_the_frames_after(int level)
    {
        Pass.AddXP(Pass.GetTotalXPForLevel(level));
        Game.Click("BattlePassButton");
        // No Game.Run stands between the click and these reads, as the test is about the moment of
        // opening.
        var ui = Scenes.Find<BattlePassUI>()!;
        var (view, column) = (ui.Track.Rect.WorldBounds, ui.LevelPathContainer.WorldBounds);
        // A lazy query: it walks the container's children anew whenever it is counted or searched,
        // so the same variable shows more levels after the later run.
        var made = ui.LevelPathContainer.SceneObject.Children.Select(node => UiRect.Of(node).WorldBounds.Center.Y);

        // The upper bound proves that the path was not built in one go.
        Assert.InRange(made.Count(), 1, Pass.MaxLevel - 1);
        var inSight = Enumerable
            .Range(0, Pass.MaxLevel)
            .Select(shown => column.Min.Y + shown / (float)Pass.MaxLevel * column.Height)
            .Where(y => view.Contains(new(view.Center.X, y)));
        Assert.NotEmpty(inSight);
        Assert.All(inSight, y => Assert.Contains(made, at => MathF.Abs(at - y) < 0.01f));

        Game.Run(0.5f);
        Assert.Equal(Pass.MaxLevel, made.Count());
    }

    [Fact]
    public void Each_level_stands_at_its_share_of_the_track_with_level_zero_on_its_foot()
    {
        Game.Click("BattlePassButton");
        Game.Run(0.5f);
        var ui = Scenes.Find<BattlePassUI>()!;
        int levels = Pass.MaxLevel;

        var nodes = ui.LevelPathContainer.SceneObject.Children.Select(
            (node, level) => (ui.LevelPathContainer, node, level)
        );
        // Cards carry their own level, while the path nodes above are numbered by their order
        // among the children.
        var cards = ((UiRect[])[ui.FreeRewardsContainer, ui.PaidRewardsContainer]).SelectMany(column =>
            column.SceneObject.FindAllInChildren<RewardCardUI>().Select(card => (column, card.SceneObject, card.Level))
        );

        Assert.Equal(levels, nodes.Count());
        Assert.All(
            nodes.Concat(cards),
            item =>
            {
                var (column, placed, level) = (item.Item1.WorldBounds, UiRect.Of(item.Item2).WorldBounds, item.Item3);
                // Measured from the column's centre: level 0 lies at minus half the height, and a
                // level halfway up would lie at 0.
                float expected = level / (float)levels * column.Height - column.Height / 2;
                Assert.Equal(expected, placed.Center.Y - column.Center.Y, 0.01f);
            }
        );
    }

    [Fact]
    public void The_U_key_opens_the_pass_over_a_battle_and_leaves_that_as_it_was()
    {
        Game.OpenBattle();
        Game.WaitForChoice();

        Game.PressKey(Key.U);
        Game.Click("back");
        Game.Run(0.5f);

        // The card choice had paused the battle before the pass was opened, and must still be
        // waiting so that PickCard can answer it.
        Assert.True(Main.Instance.IsPaused);
        Game.PickCard();
    }
}
