using Tumbleward.Interface.Panels;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroAnnouncements;

/// <summary>Announces a hero and waits for a tap. Whoever showed it hides it.</summary>
public abstract class HeroOverlayBase : PanelWithFadeAnimation
{
    public event Action? ContinueButtonClicked;

    /// <summary>Tinted with the hero's colour.</summary>
    public required Image Rays { get; init; }

    /// <summary>Only a tap made during the current showing counts.</summary>
    public bool IsContinueButtonClicked { get; set; }

    public virtual void SetHero(HeroConfig hero) => Rays.Color = hero.UIDiceColor;

    public void OnContinueButtonClicked()
    {
        IsContinueButtonClicked = true;
        ContinueButtonClicked?.Invoke();
    }

    protected override void OnEnabled() => IsContinueButtonClicked = false;

    protected override void OnDisabled() => IsContinueButtonClicked = false;
}
