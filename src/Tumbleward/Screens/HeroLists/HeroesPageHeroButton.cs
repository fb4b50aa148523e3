/*
 * Draws one hero's button in one of two looks. Refresh looks the hero up in the roster and passes
 * the instance to the unlocked look or the config to the locked one, hiding the other. The base
 * class calls it on roster and save events, and SetSelected calls it after storing the choice,
 * which the unlocked look needs to decide on its tutorial hand.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.HeroElements;

namespace Tumbleward.Screens.HeroLists;

/// <summary>A hero in the strip, with one look for a playable hero and another for a locked one.</summary>
public sealed class HeroesPageHeroButton : HeroButton<HeroConfig>
{
    public required HeroesPageHeroButtonContentLocked Locked { get; init; }
    public required HeroesPageHeroButtonContentUnlocked Unlocked { get; init; }
    public required Animator Animator { get; init; }

    public override void Refresh()
    {
        if (!IsDataSet)
            return;

        Unlocked.SetActive(Roster.TryGetHero(Data, out var hero));
        // The lookup leaves hero null when it fails, so just one of the two looks is on.
        Locked.SetActive(hero is null);
        if (hero is null)
            Locked.Refresh(Data);
        else
            Unlocked.Refresh(hero);
    }

    public void SetSelected(bool selected)
    {
        Animator.SetBool("Selected", selected);
        // Stored before Refresh, so that the tutorial hand leaves a newly selected hero at once.
        Unlocked.IsSelected = selected;
        Refresh();
    }
}

/// <summary>The look of a playable hero in the strip.</summary>
public sealed class HeroesPageHeroButtonContentUnlocked : Component
{
    public required Button Button { get; init; }
    public required SceneObject CanBeUpgradedShine { get; init; }
    public required SceneObject CanBeUpgradedNotification { get; init; }
    public required SceneObject GeneralNotification { get; init; }
    public required Tutorial UpgradeTutorial { get; init; }

    /// <summary>The portrait, and the experience with its bar.</summary>
    public required IReadOnlyList<HeroUIElementBase> HeroElements { get; init; }

    /// <summary>
    /// Setting this redraws nothing; it takes effect at the next Refresh.
    /// </summary>
    public bool IsSelected { get; set; }

    public void Refresh(HeroInstance hero)
    {
        foreach (var element in HeroElements)
            element.Set(hero);

        bool canLevelUp = hero.CanBeLeveledUp();
        CanBeUpgradedShine.SetActive(canLevelUp);
        CanBeUpgradedNotification.SetActive(canLevelUp);
        // Levelling up takes precedence: a hero who can both level up and equip gear shows the
        // shine and the upgrade mark, but not this one.
        GeneralNotification.SetActive(!canLevelUp && HeroGearInventory.Instance.CanEquipAnyGear(hero));

        // The hand appears only if a level can be bought, the button can be pressed, the hero is
        // not already selected and the lesson is unfinished. Otherwise it is put away, which also
        // clears one from an earlier refresh.
        if (canLevelUp && Button.Interactable && !IsSelected && !UpgradeTutorial.IsCompleted())
            UpgradeTutorial.PointAt(Button);
        else
            UpgradeTutorial.SetActive(false);
    }
}

/// <summary>The look of a hero in the strip who cannot be played yet.</summary>
public sealed class HeroesPageHeroButtonContentLocked : Component
{
    public required Image Image { get; init; }
    public required Image LockedInShop { get; init; }
    public required Label UnlocksAtLabel { get; init; }

    /// <summary>Takes the unlock level.</summary>
    public required LocalizedText UnlockString { get; init; }

    /// <summary>
    /// Shows the hero's picture and, when the hero has an unlock level, how to get them. A level of
    /// 5 shows the label with 5 in its text and hides the shop picture; a level of 0 does the
    /// reverse.
    /// </summary>
    public void Refresh(HeroConfig hero)
    {
        Image.Sprite = hero.HeroPageButtonPortrait;
        if (!Main.Instance.Variables.HeroDB.TryGetHeroUnlockLevel(hero, out int level))
            return;

        UnlocksAtLabel.Localize(UnlockString, level);
        UnlocksAtLabel.SetActive(level > 0);
        LockedInShop.SetActive(level <= 0);
    }
}
