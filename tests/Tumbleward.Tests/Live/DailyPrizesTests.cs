/*
 * Builds the prize manager, its progress bar and its reward popup by hand, then claims one doubled
 * prize and checks the payment and the next set. The nested track serves as both configuration and
 * payer, so the amount handed out can be read back from it. The manager is initialised before the
 * bar is created, and the claim ends only when the popup reports back through the callback.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Foundation.Panels;
using Tumbleward.Live.DailyPrizes;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.Meta;

namespace Tumbleward.Tests.Live;

/// <summary>The optional prize track, which the game does not switch on, in a bare layout.</summary>
public sealed class DailyPrizesTests : DailiesTest
{
    [Fact]
    public void A_doubled_prize_is_paid_once_and_the_bar_moves_on_to_the_next_set()
    {
        Game.OpenMenu();
        var track = new PrizeTrack();
        var canvas = UiManager.Instance.SceneObject;
        var manager = canvas.AddChild(
            "Prizes",
            new DailyProgressionManager
            {
                Config = track,
                CurrentRewards = new() { Name = "Prizes" },
                OnCurrentRewardsStateChanged = new() { Name = "Prizes" },
            }
        );
        manager.Init();
        var bar = Template.Of(BuildBar).Instantiate(canvas);

        bool isDone = false;
        bar.OnClaimReward(isDoubled: true, () => isDone = true);
        Game.Run(0.6f);
        // The track gives 30 for any day, doubled to 60.
        Assert.Equal("60", bar.PrizeRewardPopup.ChestRewardText.Text);
        // Two quick clicks must still pay only once; a second payment would bring the total to
        // 120.
        Game.DoubleClick(bar.PrizeRewardPopup.ChestRewardButton);
        Game.WaitUntil(() => isDone);

        Assert.Equal(60, track.Paid);
        // Prize days are 1 and 4 long, so set 0 is day 1 and set 1 covers days 2 to 5.
        Assert.Equal(new PrizeSet(Index: 1, FirstDay: 2, Days: 4), manager.GetCurrentPrizeSetStats());
        // Day 3 is one day past the set's first day, out of four: (3 - 2) / 4 = 0.25.
        Assert.Equal(0.25f, manager.GetCurrentPrizeSetStats().FillAt(day: 3));
        manager.ResetPrizes();
        Assert.Equal(
            (0, false),
            (manager.GetCurrentPrizeSetStats().Index, DailyProgressionManager.IsPrizeClaimed(1, 1))
        );
    }

    /// <summary>
    /// Assembles just the parts the bar refers to. The popup gets an animator with an enter and an
    /// exit clip, because the claim plays through it before finishing.
    /// </summary>
    private static UIPrizeProgressionBarWithFill BuildBar(SceneObject root)
    {
        var popup = root.Stretch().Group("Popup").SceneObject;
        return root.Add(
            new UIPrizeProgressionBarWithFill
            {
                RewardButtonsRoot = root.Row().SceneObject,
                StartingEmptyElement = Template.Of(start => start.Rect),
                BarHolder = root.Rect,
                UiBarFill = root.Group("Fill"),
                PrizeRewardPopup = popup.Add(
                    new UIDailyPrizeRewardPanel
                    {
                        ChestRewardIcon = popup.Icon(),
                        ChestRewardText = popup.Text(),
                        ChestRewardButton = popup.Button(Palette.Go),
                        Animator = popup.Add(
                            new Animator().With(
                                new Clip(UIDailyPrizeRewardPanel.EnterState, 1),
                                new Clip(UIDailyPrizeRewardPanel.ExitState, 1)
                            )
                        ),
                    }
                ),
            }
        );
    }

    private sealed class PrizeTrack : IDailyProgressionConfig, ICurrencyRewardHandler
    {
        public int Paid { get; private set; }
        public bool Enabled => true;
        /// <summary>
        /// Built on first read and then kept, so later reads return the same set. Its five prizes
        /// match the 1 + 4 days of the prize sets.
        /// </summary>
        public IReadOnlyList<DailyRewardsSet> RewardsSets =>
            field ??= [new DailyRewardsPredefinedSet(Prize, Prize, Prize, Prize, Prize)];

        /// <summary>
        /// Makes a new object on each read, so the five prizes in the set are separate instances
        /// that share this track as their payer.
        /// </summary>
        private DailyPrizeCurrency Prize =>
            new()
            {
                Currency = new(),
                RewardHandler = this,
                CellTemplate = Template.Of(root => root.Add(new UIDailyPrizeWithAmount { IconClaimed = root.Icon() })),
            };

        public IReadOnlyList<int> GetPrizeSets() => [1, 4];

        public int GetPrizeAmountForDay(int setNumber, int day) => 30;

        /// <summary>
        /// Only adds up the amounts, so a prize paid twice would show in the total.
        /// </summary>
        public void Pay(object? source, CurrencyData currency, int amount, Action? onDone = null) => Paid += amount;
    }
}
