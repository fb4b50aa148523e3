using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroElements;

/// <summary>Shows a hero's experience as it was when it was last set.</summary>
public sealed class HeroXpCounter : Component
{
    public required Image XpIcon { get; init; }
    public required Label AmountTxt { get; init; }

    public void Set(HeroInstance hero)
    {
        XpIcon.Sprite = $"heroes/{hero.Config.Id}/xp";
        AmountTxt.Text = $"{hero.Xp}";
    }
}
