using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroAnnouncements;

/// <summary>Announces that a hero can now be played: the grey portrait takes on its colours.</summary>
public sealed class HeroAvailableOverlay : HeroOverlayBase
{
    public required Label TitleLabel { get; init; }
    public required Image HeroImage { get; init; }
    public required Image HeroImageBlackAndWhite { get; init; }

    /// <summary>Takes the hero's name.</summary>
    public required LocalizedText TitleTextFormatted { get; init; }

    public override void Show()
    {
        base.Show();
        SoundManager.Instance.PlaySFX(SFXType.MainMenuHeroUnlock);
    }

    public override void SetHero(HeroConfig hero)
    {
        base.SetHero(hero);
        TitleLabel.Localize(TitleTextFormatted, hero.LocalizedName);
        HeroImage.Sprite = hero.Portrait;
        HeroImageBlackAndWhite.Sprite = hero.PortraitBlackAndWhite;
    }
}
