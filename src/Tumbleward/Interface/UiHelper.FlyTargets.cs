/*
 * Finds the places on the main menu that rewards fly to, and shows the menu's shard bar. Both jobs
 * ask UiManager for the current panel on each call and do nothing unless it is an IMainMenu, so
 * callers need not check which screen is up. SeekTarget chooses the point from the reward's type,
 * and for currencies also from the item id.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Rewards;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Interface;

public static partial class UiHelper
{
    /// <summary>Where on the menu a reward's icons fly to. No reward has a target on any other screen.</summary>
    public static bool TryGetSeekTarget(GrantedRewardData grantedRewardData, out Vector3 seekTargetScreenPoint)
    {
        var target = UiManager.Instance.GetCurrentPanel() is IMainMenu menu
            ? SeekTarget(menu, grantedRewardData)
            : null;
        // The zero point only fills the out parameter; it is no target, so callers must go by the
        // returned bool.
        seekTargetScreenPoint = target ?? Vector3.Zero;
        return target.HasValue;
    }

    public static bool IsShard(GrantedRewardData grantedRewardData) =>
        grantedRewardData.ItemTypeId == RewardItemTypes.HeroShard;

    public static void DisplayShardBarFillingWidgetInMainPanel(HeroConfig heroConfig)
    {
        // The bar is looked up at the time of the call, so icons that land after the menu has
        // closed show nothing.
        if (!TryGetShardBarFillingWidgetInMainPanel(out var bar))
            return;

        bar.UpdateAutomatically = true;
        bar.Data = heroConfig;
        bar.Show();
    }

    public static bool TryGetShardBarFillingWidgetInMainPanel(
        [NotNullWhen(true)] out ShardBarFillingWidget? shardBarFillingWidget
    )
    {
        shardBarFillingWidget = UiManager.Instance.GetCurrentPanel() is IMainMenu menu
            ? menu.ShardBarFillingWidget
            : null;
        return shardBarFillingWidget is not null;
    }

    /// <summary>
    /// Null means no target. A currency with the id Gem leads to the gem counter, one with an id
    /// not listed here to null, and TryGetSeekTarget then returns false.
    /// </summary>
    private static Vector3? SeekTarget(IMainMenu menu, GrantedRewardData reward) =>
        reward.ItemTypeId switch
        {
            RewardItemTypes.HeroShard
            or RewardItemTypes.HeroUnlock
            or RewardItemTypes.Gear
            or RewardItemTypes.HeroXp
            or RewardItemTypes.Blueprint => menu.GetScreenPointForPageButton(PageID.Heroes),
            RewardItemTypes.Key => menu.GetScreenPointForPageButton(PageID.Shop),
            RewardItemTypes.Pet => menu.GetScreenPointForPageButton(PageID.Castle),
            RewardItemTypes.BattlePassXp => menu.GetBattlePassButtonScreenPoint(),
            RewardItemTypes.InGameCurrency => reward.ItemId switch
            {
                CurrencyIds.Coin => menu.GetCoinCounterScreenPoint(),
                CurrencyIds.Gem => menu.GetGemCounterScreenPoint(),
                CurrencyIds.Ticket => menu.GetTicketCounterScreenPoint(),
                _ => null,
            },
            _ => null,
        };
}
