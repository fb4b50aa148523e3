using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroElements;

/// <summary>A hero's experience in the currency bar, as it was when it was last set.</summary>
public sealed class HeroXpCounter : Component
{
    public required Image XpIcon { get; init; }
    public required Label AmountTxt { get; init; }

    public void Set(HeroInstance heroInstance)
    {
        XpIcon.Sprite = heroInstance.Config.XpIcon;
        AmountTxt.Text = $"{heroInstance.Xp}";
    }
}
