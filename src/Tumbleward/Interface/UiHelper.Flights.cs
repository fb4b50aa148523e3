using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Flying;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Interface;

public static partial class UiHelper
{
    /// <summary>
    /// Sends one icon for each unit of a granted reward, up to <paramref name="mostIcons"/>, to where the menu keeps it.
    /// Nothing flies while the menu is not up. Shards show their hero's bar as they land.
    /// </summary>
    public static void FlyHome(GrantedRewardData reward, Vector3 from, int mostIcons)
    {
        if (!TryGetSeekTarget(reward, out var target))
            return;

        Action? onLanded =
            IsShard(reward) && Main.Instance.Variables.HeroDB.TryGetHeroConfig(reward.ItemId, out var hero)
                ? () => DisplayShardBarFillingWidgetInMainPanel(hero)
                : null;
        UIFlyingItemsController.Instance.Fly(reward.Sprite, from, target, Math.Min(reward.Amount, mostIcons), onLanded);
    }
}
