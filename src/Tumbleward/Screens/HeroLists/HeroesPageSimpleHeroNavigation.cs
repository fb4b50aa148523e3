using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroLists;

/// <summary>A strip of all heroes, in which one playable hero is selected.</summary>
public sealed class HeroesPageSimpleHeroNavigation : HeroButtonsList<HeroesPageHeroButton, HeroConfig>
{
    public void Show()
    {
        if (Widgets is [.., var last])
            last.InvokeOnClick();
    }

    protected override void OnWidgetClicked(HeroConfig hero)
    {
        base.OnWidgetClicked(hero);
        if (!HeroManager.Instance.IsHeroAvailable(hero))
            return;

        foreach (var button in Widgets)
            button.SetSelected(button.Data == hero);
    }
}
