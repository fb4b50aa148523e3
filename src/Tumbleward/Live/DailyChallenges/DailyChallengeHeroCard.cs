/*
 * Shows one hero as a card whose look and use depend on whether the hero is available. Init sets
 * the card up through the base class, then switches between hero picture and locked portrait and
 * clears any pick; a click on an interactable card marks it as selected before the base class
 * handles it.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>A hero in the daily challenge's list: locked, free to pick, or picked.</summary>
public sealed class DailyChallengeHeroCard : LevelUpgradeCard
{
    public required IReadOnlyList<SceneObject> HeroOfTheDayGOs { get; init; }
    public required IReadOnlyList<SceneObject> EquippedGOs { get; init; }
    public required Animator CardAnimator { get; init; }
    public required SceneObject LockedState { get; init; }
    public required Image LockedPortrait { get; init; }

    public override void Init(
        CardInstance cardInstance,
        Style style,
        bool interactable,
        int totalCards = 1,
        bool ingame = false,
        bool leanBond = false
    )
    {
        var hero = cardInstance.HeroConfig;
        bool isUnlocked = HeroManager.Instance.IsHeroAvailable(hero);
        // The hero's availability takes the place of the caller's interactable, so a locked hero
        // is passed on as not interactable.
        base.Init(cardInstance, style, isUnlocked, totalCards);

        Info.Title.Text = hero.LocalizedName;
        Pictures.HeroContent.SetActive(isUnlocked);
        LockedState.SetActive(!isUnlocked);
        LockedPortrait.Sprite = hero.Portrait;
        SetDieVisibility(true);
        // Setting up a card again drops an earlier pick.
        ShowSelected(false);
        HeroOfTheDayGOs.SetAllActive(hero == DailyChallengeManager.Instance.HeroOfTheDay);
    }

    public override void OnClickHandler()
    {
        // A locked card must not look picked, so the check comes before the mark.
        if (!Interactable)
            return;
        ShowSelected(true);
        base.OnClickHandler();
    }

    public void SetDieVisibility(bool visible) => Pictures.HeroContent.Die.SetActive(visible);

    private void ShowSelected(bool selected)
    {
        CardAnimator.SetBool("Selected", selected);
        EquippedGOs.SetAllActive(selected);
    }
}
