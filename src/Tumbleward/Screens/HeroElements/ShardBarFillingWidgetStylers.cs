using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroElements;

/// <summary>Draws the shard bar, while it is the one of the two stylers that is enabled.</summary>
public abstract class ShardBarFillingWidgetStyler : Widget<HeroConfig?>
{
    public required Image HeroPortrait { get; init; }
    public required Image ShardIcon { get; init; }
    public required Image ProgressBar { get; init; }
    public required Label ProgressLabel { get; init; }

    public override void Refresh()
    {
        if (!Enabled || Data is not { } hero)
            return;

        int required = HeroManager.Instance.HeroDB.GetHeroAvailableShardsRequired(hero);
        int owned = CountOwned(hero, required);
        HeroPortrait.Sprite = hero.PortraitBlackAndWhite;
        ShardIcon.Sprite = hero.ShardIcon;
        ProgressBar.FillAmount = (float)owned / required;
        ProgressLabel.Text = $"{owned}/{required}";
    }

    protected abstract int CountOwned(HeroConfig hero, int required);

    protected override void OnEnabled() => Refresh();
}

/// <summary>Follows the save. The bar of a playable hero is full.</summary>
public sealed class ShardBarFillingWidgetAutomaticStyler : ShardBarFillingWidgetStyler
{
    protected override int CountOwned(HeroConfig hero, int required) =>
        HeroManager.Instance.IsHeroAvailable(hero) ? required : SaveGameManager.Instance.GetShards(hero);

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

/// <summary>Shows the amounts it is given, so that the bar can fill as each flying shard lands.</summary>
public sealed class ShardBarFillingWidgetManualStyler : ShardBarFillingWidgetStyler
{
    public Dictionary<HeroConfig, int> ShardsOwned { get; } = [];
    public bool ResetOnDisable { get; set; } = true;

    protected override int CountOwned(HeroConfig hero, int required) => ShardsOwned.GetValueOrDefault(hero);

    protected override void OnDisabled()
    {
        if (ResetOnDisable)
            ShardsOwned.Clear();
    }
}
