/*
 * Pages through a section's active cards by moving a scroll view to a normalized position. A
 * refresh of the section or enabling it recounts the pages, rebuilds the dots if their number
 * differs and jumps to the last page. The cards then get the page's width at the end of the frame,
 * and the position is set again. Arrows and resets all go through MoveScrollRectToItemIndex, which
 * keeps index, arrows, dots and position in step.
 */
namespace Tumbleward.Shop.Views;

/// <summary>A section that shows one card at a time, between two arrows and over a row of dots.</summary>
public sealed class ShopProductToggleGroup : LocalizedShopSectionView
{
    private const float SlideSeconds = 0.2f;

    private readonly List<ShopProductTogglePaginationItem> dots = [];
    private Tween? slide;
    /// <summary>
    /// The last page's index, or 0 when there are no pages, so that it can serve as the upper bound
    /// of the clamp.
    /// </summary>
    private int maxActivableIndex;

    public event Action? OnRefresh;

    public required ScrollView ScrollRect { get; init; }
    public required Button LeftToggleButton { get; init; }
    public required Button RightToggleButton { get; init; }

    /// <summary>The page, whose width every card takes.</summary>
    public required UiRect ContainerPanel { get; init; }
    public required ITemplate<ShopProductTogglePaginationItem> TogglePaginationItemPrefab { get; init; }
    public required SceneObject TogglePaginationContainer { get; init; }
    public required Color ActiveColor { get; init; }
    public required Color InactiveColor { get; init; }

    public int ActiveListIndex { get; private set; }

    public override void RefreshSection(bool destroyPreviousState)
    {
        base.RefreshSection(destroyPreviousState);
        ResetPagesAndMoveToLastItem();
    }

    public void MoveToNextItem(int delta) => MoveScrollRectToItemIndex(ActiveListIndex + delta, immediately: false);

    public void MoveToItemImmediately(int index) => MoveScrollRectToItemIndex(index, immediately: true);

    protected override void OnCreated()
    {
        // Switched off as a control, so that paging goes through the arrows and the index stays in
        // step with the position.
        ScrollRect.Enabled = false;
        LeftToggleButton.Clicked.Add(() => MoveToNextItem(-1));
        RightToggleButton.Clicked.Add(() => MoveToNextItem(1));
    }

    protected override void OnEnabled() => ResetPagesAndMoveToLastItem();

    private void MoveScrollRectToItemIndex(int index, bool immediately)
    {
        // A slide still running would go on pulling the view towards its old target.
        slide?.Kill();
        ActiveListIndex = Math.Clamp(index, 0, maxActivableIndex);
        LeftToggleButton.SetActive(ActiveListIndex > 0);
        RightToggleButton.SetActive(ActiveListIndex < maxActivableIndex);
        for (int i = 0; i < dots.Count; i++)
            dots[i].SetColor(i == ActiveListIndex ? ActiveColor : InactiveColor);

        // Positions run from 0 to 1, so with 4 pages the index 1 gives 1/3 and the index 3 gives
        // 1. Treating 0 apart avoids dividing by zero when there is one page or none.
        float position = ActiveListIndex == 0 ? 0 : (float)ActiveListIndex / maxActivableIndex;
        if (immediately)
            ScrollRect.HorizontalPosition = position;
        else
            slide = ScrollRect.ScrollTo(ScrollRect.NormalizedPosition with { X = position }, SlideSeconds).Unscaled();
    }

    private void ResetPagesAndMoveToLastItem()
    {
        if (SectionData is null)
            return;

        // Hidden cards get no page. ActiveSelf ignores the parents, so the count also holds while
        // the whole section is hidden.
        int pages = ProductViews.Count(card => card.SceneObject.ActiveSelf);
        maxActivableIndex = Math.Max(0, pages - 1);
        // Comes before the move, which colours the dots.
        if (dots.Count != pages)
            InstantiatePaginationItems(pages);
        MoveToItemImmediately(maxActivableIndex);
        OnRefresh?.Invoke();
        // Fitting waits for an active hierarchy; OnEnabled runs this reset again when the section
        // is shown.
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(FitCardsToPage());
    }

    private void InstantiatePaginationItems(int count)
    {
        dots.ForEach(dot => dot.SceneObject.Destroy());
        dots.Clear();
        for (int i = 0; i < count; i++)
            dots.Add(TogglePaginationItemPrefab.Instantiate(TogglePaginationContainer));
    }

    /// <summary>The page's width is only known once the list around it has been laid out.</summary>
    private IEnumerator<Wait> FitCardsToPage()
    {
        yield return Wait.EndOfFrame;
        Layout.Flush();
        foreach (var card in ProductViews)
            card.OverrideLayoutElementPreferredWidth(ContainerPanel.Width);
        Layout.Flush();
        // New widths change the length of the content, so the position is set again for the same
        // page.
        MoveToItemImmediately(ActiveListIndex);
    }
}

/// <summary>The dot of one page.</summary>
public sealed class ShopProductTogglePaginationItem : Component
{
    public required Image Icon { get; init; }

    public void SetColor(Color color) => Icon.Color = color;
}
