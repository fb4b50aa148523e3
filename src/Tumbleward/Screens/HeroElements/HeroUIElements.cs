using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroElements;

/// <summary>A piece of a screen that shows one thing about whichever hero it is handed.</summary>
public abstract class HeroUIElementBase : Component
{
    public abstract void Set(HeroInstance hero);
}

/// <summary>A hero element that writes to the image or label on its own object.</summary>
public abstract class HeroUIElement<T> : HeroUIElementBase
    where T : Graphic
{
    public T Element => field ??= SceneObject.Get<T>();
}

/// <summary>Tints its image with one of the hero's colours.</summary>
public sealed class HeroUIImageColor(HeroUIImageColor.HeroColor heroColor = default) : HeroUIElement<Image>
{
    public enum HeroColor
    {
        Primary,
        Dice,
        UIDice,
        Secondary,
    }

    public override void Set(HeroInstance hero) =>
        Element.Color = heroColor switch
        {
            HeroColor.Dice => hero.Config.DiceColor,
            HeroColor.UIDice => hero.Config.UIDiceColor,
            HeroColor.Secondary => hero.Config.SecondaryColor,
            _ => hero.Config.PrimaryColor,
        };
}

/// <summary>Shows one of the hero's pictures.</summary>
public sealed class HeroUIImagePortrait(HeroUIImagePortrait.PortraitType portrait = default) : HeroUIElement<Image>
{
    public enum PortraitType
    {
        CardPortrait,
        HeroPagePortrait,
        HeroPageButton,
        DiceSlotPortrait,
        HeroPagePortraitFullBody,
    }

    public override void Set(HeroInstance hero) =>
        Element.Sprite = portrait switch
        {
            PortraitType.HeroPagePortrait => hero.Config.HeroPagePortrait,
            PortraitType.HeroPageButton => hero.Config.HeroPageButtonPortrait,
            PortraitType.DiceSlotPortrait => hero.Config.DiceSlotPortrait,
            PortraitType.HeroPagePortraitFullBody => hero.Config.HeroPagePortraitFullBody,
            _ => hero.Config.Portrait,
        };
}

/// <summary>Shows the picture of the hero's experience.</summary>
public sealed class HeroUIImageResource : HeroUIElement<Image>
{
    public override void Set(HeroInstance hero) => Element.Sprite = hero.Config.XpIcon;
}

/// <summary>Tints the fill of an experience bar.</summary>
public sealed class HeroUIImageXPFill : HeroUIElement<Image>
{
    public override void Set(HeroInstance hero) => Element.Color = hero.Config.UIDiceColor;
}

/// <summary>The hero's level as one number: 1, and one more for each level that an attack has gained.</summary>
public sealed class HeroUITextLevel : HeroUIElement<Label>
{
    public LocalizedText PreText { get; init; }
    public LocalizedText PostText { get; init; }

    public override void Set(HeroInstance hero) =>
        Element.Localize(() => $"{WordsOf(PreText)} {hero.Level.TotalValue - 2} {WordsOf(PostText)}".Trim());

    private static string WordsOf(LocalizedText text) => text.IsEmpty ? "" : text.Value;
}

/// <summary>The hero's name.</summary>
public sealed class HeroUITextName : HeroUIElement<Label>
{
    public override void Set(HeroInstance hero) => Element.Localize(() => hero.Config.LocalizedName);
}

/// <summary>The experience that the hero has to spend.</summary>
public sealed class HeroUITextXp : HeroUIElement<Label>
{
    public override void Set(HeroInstance hero) => Element.Text = $"{hero.Xp}";
}
