/*
 * Slides between the current world and the earlier ones, whose views are created the first time
 * the player pages to them. An arrow click ends any running slide, locks the arrows and starts a
 * new slide; RestOn finishes it by hiding the other pages and unlocking the arrows. The page index
 * and the list of views are shared by these steps, and the list must hold at least as many views
 * as the page index. Show and Hide switch the feature on and off without losing the page.
 */
using Tumbleward.Battle.Levels;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Screens.Fight;

/// <summary>Pages back through the earlier worlds. Page 0 is the current world, and page k lies k worlds before it.</summary>
public sealed class WorldsNavigator : Component
{
    /// <summary>
    /// Entry 0 is page 1, the world just before the current one. Views are added in page order
    /// without gaps.
    /// </summary>
    private readonly List<FightPageCursedWorldUI> previousWorlds = [];
    /// <summary>
    /// Names the page being travelled to as soon as a slide starts, not the one being left.
    /// </summary>
    private int pageIndex;
    private Tween? currentTween;

    public required UiRect WorldsContainer { get; init; }
    public required FightPageCurrentWorldUI CurrentWorld { get; init; }
    public required ITemplate<FightPageCursedWorldUI> PreviousWorldPrefab { get; init; }
    public required SceneObject WorldNavigationArrowsGo { get; init; }
    public required Button WorldNavigationPreviousArrow { get; init; }
    public required Button WorldNavigationNextArrow { get; init; }
    public required Image Background { get; init; }
    public required Image BackgroundPattern { get; init; }
    public required Color CurrentWorldBackgroundColor { get; init; }
    public required Color CurrentWorldBackgroundPatternColor { get; init; }
    public required Color PreviousWorldBackgroundColor { get; init; }
    public required Color PreviousWorldBackgroundPatternColor { get; init; }
    public float TransitionDuration { get; init; } = 0.3f;

    /// <summary>Carries the index of the world to replay.</summary>
    public Signal<int> OnPreviousWorldFightButtonClick { get; } = new();

    private static LevelGenerator Generator => Main.Instance.Variables.LevelGenerator;
    private static int CurrentWorldIndex => Generator.GetWorldIndex(SaveGameManager.Instance.Level);

    /// <summary>Shows the arrows, and the page that the player was last on.</summary>
    public void Show()
    {
        currentTween?.Kill(complete: true);
        WorldNavigationArrowsGo.SetActive(true);
        // Drops the views beyond the remembered page; they are created again on demand. On page 1
        // with three views, two are destroyed.
        while (previousWorlds.Count > pageIndex)
        {
            previousWorlds[^1].SceneObject.Destroy();
            previousWorlds.RemoveAt(previousWorlds.Count - 1);
        }
        // The player's level may have moved on to another world, so the kept views are redrawn
        // relative to the current one. With current world 5, entry 0 shows 4 and entry 1 shows 3.
        foreach (var (index, view) in previousWorlds.Index())
            view.UpdateWorldVisuals(CurrentWorldIndex - index - 1, Generator);

        RestOn(pageIndex);
    }

    /// <summary>Shows the current world alone, but remembers the page.</summary>
    public void Hide()
    {
        WorldNavigationArrowsGo.SetActive(false);
        // Rests on page 0 without touching pageIndex, which is how a later Show finds its way
        // back.
        RestOn(0);
    }

    public void OnPreviousArrowClicked()
    {
        BeginStep();
        if (SaveGameManager.Instance.CursedModeOnboardingOverlayShown)
            DoNavigateToPreviousPage();
        else
            UiManager.Instance.ShowOverlay<CursedModeOnboardingOverlay>()?.Closed.AddOnce(DoNavigateToPreviousPage);
    }

    public void OnNextArrowClicked()
    {
        BeginStep();
        SlideTo(pageIndex - 1);
    }

    /// <summary>
    /// Disabling can cut a slide short before RestOn has unlocked the arrows, so they are unlocked
    /// here.
    /// </summary>
    protected override void OnEnabled() => SetArrowsInteractable(true);

    protected override void OnDisabled() => currentTween?.Kill();

    /// <summary>
    /// Anchors the view to a full page, shifted by the given number of page widths: 0 fills the
    /// container, 1 lies just right of it and -1 just left.
    /// </summary>
    private static void Place(FightPageWorldUI view, float pageWidths)
    {
        view.Rect.SetAnchors(new(pageWidths, 0), new(pageWidths + 1, 1));
        view.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    private FightPageWorldUI Page(int index) => index == 0 ? CurrentWorld : previousWorlds[index - 1];

    private void BeginStep()
    {
        // Must come before the lock: completing a slide runs RestOn, which unlocks the arrows
        // again.
        currentTween?.Kill(complete: true);
        SetArrowsInteractable(false);
    }

    private void DoNavigateToPreviousPage()
    {
        // Equal counts mean that the page shown is the last one created, so the next needs a view
        // first. Otherwise the existing view is used again.
        if (previousWorlds.Count == pageIndex)
            AddPreviousWorld();
        SlideTo(pageIndex + 1);
    }

    private void AddPreviousWorld()
    {
        var view = PreviousWorldPrefab.Instantiate(WorldsContainer.SceneObject);
        previousWorlds.Add(view);
        // Taken after the view is added, so the first view gets 1. The click handler keeps this
        // number but reads the current world when clicked: with current world 4 and 2 worlds back,
        // it sends 2.
        int worldsBack = previousWorlds.Count;
        view.OnPlayButtonClicked.Add(_ => OnPreviousWorldFightButtonClick.Invoke(CurrentWorldIndex - worldsBack));
        view.UpdateWorldVisuals(CurrentWorldIndex - worldsBack, Generator);
    }

    private void SlideTo(int arriving)
    {
        int leaving = pageIndex;
        pageIndex = arriving;
        // The arriving page was hidden by the last RestOn. Both pages stay active during the
        // slide, and RestOn hides the one left behind.
        Page(arriving).SetActive(true);
        // Sets the starting position at once, so that a view just created lies beside the visible
        // page before the tween's first step.
        LookAt(leaving);
        currentTween = Tween
            .Value(this, leaving, arriving, TransitionDuration, LookAt)
            .OnComplete(() => RestOn(arriving));
    }

    private void RestOn(int page)
    {
        LookAt(page);
        // Runs up to and including Count, because page 0 is the current world and is not in the
        // list.
        for (int index = 0; index <= previousWorlds.Count; index++)
            Page(index).SetActive(index == page);
        SetArrowsInteractable(true);
        UpdateArrowsVisibility();
    }

    /// <summary>Lays the pages side by side, earlier worlds to the left, and darkens the sky over them.</summary>
    private void LookAt(float page)
    {
        // At page 0.25 the current world is shifted 0.25 to the right and page 1 lies at -0.75,
        // filling the gap on the left.
        for (int index = 0; index <= previousWorlds.Count; index++)
            Place(Page(index), page - index);

        // The colours blend only between pages 0 and 1. From page 1 on the value stays 1, so
        // moving among earlier worlds does not change the background.
        float curse = Calc.Clamp01(page);
        Background.Color = Color.Lerp(CurrentWorldBackgroundColor, PreviousWorldBackgroundColor, curse);
        BackgroundPattern.Color = Color.Lerp(
            CurrentWorldBackgroundPatternColor,
            PreviousWorldBackgroundPatternColor,
            curse
        );
    }

    private void UpdateArrowsVisibility()
    {
        // There is something earlier only while the world shown has an index above 0. With current
        // world 2, the arrow shows on pages 0 and 1 and hides on page 2.
        WorldNavigationPreviousArrow.SetActive(CurrentWorldIndex > pageIndex);
        WorldNavigationNextArrow.SetActive(pageIndex > 0);
    }

    private void SetArrowsInteractable(bool interactable) =>
        WorldNavigationPreviousArrow.Interactable = WorldNavigationNextArrow.Interactable = interactable;
}
