using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroElements;

/// <summary>A hero's experience on a bar in the hero's colour. Experience has no ceiling, so the bar is always full.</summary>
public sealed class HeroXpBar : Widget<HeroInstance>
{
    public required Image BarFill { get; init; }
    public required Label XpText { get; init; }
    public required Image Icon { get; init; }

    public override void Refresh()
    {
        if (!IsDataSet)
            return;

        BarFill.Color = Data.Config.UIDiceColor;
        BarFill.FillAmount = 1;
        Icon.Sprite = Data.Config.XpIcon;
        XpText.Text = $"{Data.Xp}";
    }
}
