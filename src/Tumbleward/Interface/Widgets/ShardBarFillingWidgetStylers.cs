using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.Widgets;

/// <summary>Draws the shard bar for a hero while it is the styler that is enabled.</summary>
public abstract class ShardBarFillingWidgetStyler : Widget<HeroConfig?>
{
    public required Image HeroPortrait { get; init; }
    public required ShardProgress Progress { get; init; }

    public override void Refresh()
    {
        if (!Enabled || Data is not { } hero)
            return;

        HeroPortrait.Sprite = hero.PortraitBlackAndWhite;
        Progress.Show(hero, ShardsOf(hero));
    }

    protected abstract int ShardsOf(HeroConfig hero);

    protected override void OnEnabled() => Refresh();
}

/// <summary>Follows the save. A playable hero has spent the shards, and shows a full bar.</summary>
public sealed class ShardBarFillingWidgetAutomaticStyler : ShardBarFillingWidgetStyler
{
    protected override int ShardsOf(HeroConfig hero) =>
        HeroManager.Instance.IsHeroAvailable(hero)
            ? ShardProgress.RequiredFor(hero)
            : SaveGameManager.Instance.GetShards(hero);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        HeroManager.Instance.ShardsChanged += OnShardsChanged;
    }

    protected override void OnDisabled() => HeroManager.InstanceOrNull?.ShardsChanged -= OnShardsChanged;

    private void OnShardsChanged(HeroConfig hero)
    {
        if (hero == Data)
            Refresh();
    }
}

/// <summary>Shows the amounts that it is fed, so that the bar can fill as flying shards land.</summary>
public sealed class ShardBarFillingWidgetManualStyler : ShardBarFillingWidgetStyler
{
    public bool ResetOnDisable { get; set; } = true;
    public Dictionary<HeroConfig, int> ShardsOwned { get; } = [];

    protected override int ShardsOf(HeroConfig hero) => ShardsOwned.GetValueOrDefault(hero);

    protected override void OnDisabled()
    {
        if (ResetOnDisable)
            ShardsOwned.Clear();
    }
}
