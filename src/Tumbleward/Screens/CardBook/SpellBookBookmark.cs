/*
 * Dresses a clickable tab in one hero's colour and icon, and marks it while that hero has unlocked
 * cards not yet looked at. The book calls Set whenever it opens, turns its pages on
 * BookmarkClicked and moves the current mark through IsCurrent. The new mark does not follow the
 * save by itself: UpdateIsNewIndicator has to run again after cards are recorded as seen.
 */
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.CardBook;

/// <summary>The tab that turns the book to one hero's page.</summary>
public sealed class SpellBookBookmark : Component
{
    private HeroInstance? hero;

    public event Action<HeroConfig>? BookmarkClicked;

    public required Button Button { get; init; }
    public required SceneObject IsNewIndicator { get; init; }
    public required SceneObject CurrentIndicator { get; init; }
    public required Image Background { get; init; }
    public required Image Icon { get; init; }

    public HeroConfig? Hero => hero?.Config;

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public bool IsCurrent
    {
        get => CurrentIndicator.ActiveSelf;
        set => CurrentIndicator.SetActive(value);
    }

    public void Set(HeroInstance hero)
    {
        this.hero = hero;
        Background.Color = hero.Config.PrimaryColor;
        Icon.Sprite = hero.Config.XpIcon;
        UpdateIsNewIndicator();
    }

    /// <summary>
    /// One unlocked, unseen card is enough to light it; before Set there is no hero, and it stays
    /// off.
    /// </summary>
    public void UpdateIsNewIndicator() =>
        IsNewIndicator.SetActive(
            hero is not null
                && hero.Config.Cards.Any(card =>
                    hero.IsCardUnlocked(card) && !SaveGameManager.Instance.HasCheckedOutUnlockedSpell(card, hero.Config)
                )
        );

    public void OnClick()
    {
        if (hero is not null)
            BookmarkClicked?.Invoke(hero.Config);
    }
}
