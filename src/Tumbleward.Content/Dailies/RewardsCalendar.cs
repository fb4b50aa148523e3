/*
 * Defines what the daily rewards calendar gives. Weeks lists sets of seven days, each closed by a
 * bundle of three rewards, and Chests adds extra rewards along a track of TrackDays. The small
 * helpers below turn an amount into a reward with its icon and cell template, so that a week reads
 * as a plain list. Weeks and Chests build new objects at each read, so a caller that needs the
 * same ones again should keep them.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Engine.Rendering;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Progression.Rewards;
using static Tumbleward.Content.Economy.RewardLines;

namespace Tumbleward.Content.Dailies;

/// <summary>The weeks of the rewards calendar and the chests of its track. Amounts are those of level 1.</summary>
public static class RewardsCalendar
{
    /// <summary>
    /// Four weeks of seven days. Weeks has only three sets, so the fourth week of the track, days
    /// 22 to 28, is the third set again.
    /// </summary>
    public const int TrackDays = 28;

    /// <summary>The last week repeats for ever.</summary>
    public static IReadOnlyList<DailyRewardsSet> Weeks =>
        [
            new DailyRewardsPredefinedSet(
                Coins(100, pile: 1),
                Gems(15, pile: 1),
                HeroXp(40),
                Dust(10),
                Coins(200, pile: 2),
                Tickets(3),
                Bundle(Coins(300, pile: 3), Gems(60, pile: 3), HeroXp(80))
            ),
            new DailyRewardsPredefinedSet(
                Gems(20, pile: 1),
                Coins(150, pile: 1),
                Dust(12),
                Tickets(3),
                HeroXp(60),
                Gems(30, pile: 2),
                Bundle(Coins(350, pile: 3), Gems(70, pile: 3), Dust(25))
            ),
            new DailyRewardsPredefinedSet(
                Coins(150, pile: 1),
                HeroXp(60),
                Gems(25, pile: 2),
                Dust(15),
                Coins(250, pile: 2),
                Tickets(5),
                Bundle(Coins(400, pile: 4), Gems(80, pile: 4), HeroXp(120))
            ),
        ];

    /// <summary>
    /// The chests stand a week apart, at 7, 14, 21 and TrackDays. Only the last follows the
    /// constant, so a track of another length needs the others placed by hand.
    /// </summary>
    public static ChestCheckpointsDB Chests =>
        new()
        {
            Checkpoints =
            [
                new() { PointsRequired = 7, NewRewards = [Line(Currencies.Coin, 200), Line(Currencies.Gem, 30)] },
                new()
                {
                    PointsRequired = 14,
                    NewRewards =
                    [
                        Line(Currencies.Gem, 50),
                        Line(Currencies.SpellResource, 20),
                        OrGems(Currencies.Blueprint, 5, gemsEach: 3),
                    ],
                },
                new()
                {
                    PointsRequired = 21,
                    NewRewards = [Line(Currencies.Gem, 70), AnyHeroXp(150), OrGems(Currencies.Key, 2, gemsEach: 5)],
                },
                new()
                {
                    PointsRequired = TrackDays,
                    NewRewards =
                    [
                        Line(Currencies.Coin, 600),
                        Line(Currencies.Gem, 120),
                        OrGems(Currencies.Gear, 1, gemsEach: 40),
                    ],
                },
            ],
        };

    /// <summary>
    /// The pile chooses only the picture and has no effect on the amount: Coins(200, pile: 2) gives
    /// 200 coins shown with shop/coins_2. A new pile number needs a sprite of that name.
    /// </summary>
    private static DailyRewardFixedAmountResource Coins(int amount, int pile) =>
        Resource(Line(Currencies.Coin, amount), $"shop/coins_{pile}");

    private static DailyRewardFixedAmountResource Gems(int amount, int pile) =>
        Resource(Line(Currencies.Gem, amount), $"shop/gems_{pile}");

    /// <summary>
    /// Has no pile, as one icon serves every amount.
    /// </summary>
    private static DailyRewardFixedAmountResource Dust(int amount) =>
        Resource(Line(Currencies.SpellResource, amount), "currencies/spell_resource");

    private static DailyRewardFixedAmountResource Tickets(int amount) =>
        Resource(Line(Currencies.Ticket, amount), "shop/tickets");

    /// <summary>
    /// Gives the ordinary day cell even to rewards that end up inside a bundle; the bundle brings
    /// its own template for the day as a whole.
    /// </summary>
    private static DailyRewardFixedAmountResource Resource(CentralizedRewardSO line, Sprite icon) =>
        new()
        {
            RewardData = line,
            Icon = icon,
            CellTemplate = CalendarLayout.DayCell,
        };

    /// <summary>
    /// Does not go through Resource, because experience for any hero is a reward type of its own
    /// and not a line of one currency.
    /// </summary>
    private static DailyRewardHeroExp HeroXp(int amount) =>
        new()
        {
            RewardData = AnyHeroXp(amount),
            Icon = "shop/xp_bundle",
            CellTemplate = CalendarLayout.DayCell,
        };

    /// <summary>
    /// Takes exactly three rewards, which may be of different kinds, and marks the day with the
    /// larger occasion's template, LastDayCell. Each week uses it for its seventh day.
    /// </summary>
    private static DailyRewardCompilation Bundle(
        DailyRewardProvider first,
        DailyRewardProvider second,
        DailyRewardProvider third
    ) => new() { RewardProviders = [first, second, third], CellTemplate = CalendarLayout.LastDayCell };
}
