/*
 * Presents one hero, lets the player switch between heroes and between two tabs, and reports how
 * the page is left. Assigning Hero presents it, and nearly every later change ends in Refresh,
 * which redraws the page from the styler's hero and picks the lesson to show. Leave hands control
 * back through the events. Disabling the page then clears the hero, the listeners and the
 * per-opening flags, so a caller sets the hero and attaches its listeners for each opening.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.SafeAreas;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.Balances;
using Tumbleward.Screens.Equipping;

namespace Tumbleward.Screens.HeroDetails;

/// <summary>One playable hero, with two contents: the attacks to level, and the gear around the hero's die.</summary>
public sealed partial class HeroPage : PanelWithFadeAnimation
{
    public enum ContentState
    {
        Hero,
        Gear,
    }

    private ContentState contentState;
    /// <summary>
    /// The score shown last, from which the next change is animated. Present resets it for a new
    /// hero.
    /// </summary>
    private int oldPowerScore;

    /// <summary>The page is being left, by either button. Both events forget their listeners then.</summary>
    public event Action? BackEvent;
    public event Action? FightClicked;

    public required HeroPageStyler Styler { get; init; }
    public required CurrencyContainer CurrencyContainer { get; init; }
    public required HeroPageSelectors Selectors { get; init; }
    public required IReadOnlyList<ISceneNode> HeroContent { get; init; }
    public required IReadOnlyList<ISceneNode> GearContent { get; init; }
    public required Label PowerScoreText { get; init; }
    public required PowerScoreChangeAnimation PowerScoreChangeAnimation { get; init; }
    public required UiRect HeroNameContainer { get; init; }
    public required Image BackgroundPattern { get; init; }
    public required DieStyler DieStyler { get; init; }
    public required Button FightButton { get; init; }

    /// <summary>Tells a listener of <see cref="BackEvent"/> that <see cref="FightClicked"/> follows.</summary>
    public bool IsLeavingToFight { get; private set; }

    /// <summary>None while the page is closed.</summary>
    public HeroInstance? Hero
    {
        get => Styler.Data;
        set
        {
            // The styler holds the hero, and the page keeps no copy. Setting null only empties the
            // styler, and nothing is presented.
            Styler.Data = value;
            if (value is not null)
                Present(value);
        }
    }

    public void Refresh()
    {
        Styler.Refresh();
        // The page can be refreshed with no hero, as when OnEnabled runs before one is set, and
        // then only the styler is updated.
        if (Hero is not { } hero)
            return;

        DieStyler.Set(hero);
        BackgroundPattern.Sprite = hero.Config.HeroPageBackground;
        RefreshGear(hero);
        SetPowerScore(hero.GetPowerScore());
        // Showing the hero settles any pending request to open this hero's page.
        SaveGameManager.Instance.SetPendingOpeningHeroPage(hero.Config, false);
        CheckTutorialActivation();
        CurrencyContainer.OnHeroPageOpen(hero);
    }

    public void UpdateContent(ContentState state)
    {
        // Stored before Refresh, because the lesson check reads it to choose between a target and
        // the tab leading to it.
        contentState = state;
        foreach (var part in HeroContent)
            part.SceneObject.SetActive(state == ContentState.Hero);
        foreach (var part in GearContent)
            part.SceneObject.SetActive(state == ContentState.Gear);
        Selectors.HeroesTab.SetState(state == ContentState.Hero);
        Selectors.GearTab.SetState(state == ContentState.Gear);
        Refresh();
    }

    public void OnHeroButtonClicked() => UpdateContent(ContentState.Hero);

    public void OnGearButtonClicked() => UpdateContent(ContentState.Gear);

    public void OnArrowLeftButtonClicked() => NavigateToPreviousOrNextHero(-1);

    public void OnArrowRightButtonClicked() => NavigateToPreviousOrNextHero(1);

    public void OnBackButtonClicked() => Leave(toFight: false);

    public void OnFightButtonClicked() => Leave(toFight: true);

    protected override void OnCreated()
    {
        // Attached once for the page's lifetime, unlike BackEvent and FightClicked, which are
        // cleared at each closing.
        Styler.LeveledUp += Refresh;
        Styler.Unlocked += OnUnlock;
        GearInventoryPanel.InfoPanelOpened += OnInfoButtonClicked;
        GearInventoryPanel.MergePanelOpened += OnGearPanelOpened;
        GearInventoryPanel.MergePanelClosed += OnGearPanelClosed;
        foreach (var button in GearSlots)
            button.Clicked.Add(OnSlotButtonClicked);
    }

    /// <summary>
    /// Shifts the name by the gap between the safe area's top and the screen's: a height of 2000
    /// with a safe maximum of 1900 adds -100. The shift is added to the current position, so
    /// running it twice would move the name twice.
    /// </summary>
    protected override void OnStarted() =>
        HeroNameContainer.AnchoredPosition += new Vector2(0, SafeArea.Current.Area.Max.Y - Screen.Height);

    /// <summary>
    /// Opening begins on the hero tab, whichever tab was used last.
    /// </summary>
    protected override void OnEnabled() => UpdateContent(ContentState.Hero);

    /// <summary>The next opening starts afresh, however this one ended.</summary>
    protected override void OnDisabled()
    {
        Hero = null;
        BackEvent = FightClicked = null;
        isFightLessonDue = isGearPanelOpen = false;
    }

    private void Present(HeroInstance hero)
    {
        // Taken before Refresh so that the new hero's score counts as unchanged. Otherwise the
        // difference between two heroes would be animated as a gain or loss.
        oldPowerScore = hero.GetPowerScore();
        PowerScoreChangeAnimation.Stop();
        Selectors.SetHero(hero);
        Refresh();
    }

    private void SetPowerScore(int score)
    {
        // Takes the old score and the difference: going from 120 to 135 passes 120 and 15. The old
        // score is replaced only afterwards.
        PowerScoreChangeAnimation.UpdatePowerScore(oldPowerScore, score - oldPowerScore);
        oldPowerScore = score;
        PowerScoreText.Text = $"{score}";
    }

    private void NavigateToPreviousOrNextHero(int displacement)
    {
        var heroes = HeroManager.Instance.AvailableHeroes;
        int index = heroes.FirstIndex(hero => hero == Hero);
        // Wraps around at both ends. With 4 heroes, left from index 0 gives (0 + 4 - 1) % 4 = 3,
        // and right from index 3 gives 8 % 4 = 0. Adding the count keeps the left step from going
        // negative. The current tab is kept.
        Hero = heroes[(index + heroes.Count + displacement) % heroes.Count];
    }

    private void Leave(bool toFight)
    {
        // The listeners are copied and the events emptied before any call, so a second tap during
        // the closing animation reaches nobody.
        var (back, fight) = (BackEvent, FightClicked);
        BackEvent = FightClicked = null;
        // Set before the back listeners run, since they are told first and may need to know that a
        // fight follows.
        IsLeavingToFight = toFight;
        HideTutorialMarkers();
        back?.Invoke();
        if (toFight)
            fight?.Invoke();
        Hide();
    }
}
