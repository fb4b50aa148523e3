using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.CardBook;

/// <summary>
/// A book with a sheet and a bookmark for each playable hero. A sheet is a dozen cards to make or fill, so when the
/// book opens only the page in sight is filled at once: the sheets behind it are filled again, and those that new
/// heroes need made, one a frame, or at once when the book is turned to them.
/// </summary>
public sealed class SpellBook : Component
{
    private const float SecondsPerPage = 0.12f;

    /// <summary>In the order of the pages; it may fall a few frames behind the bookmarks.</summary>
    private readonly List<CardCollectionSheet> sheets = [];
    private readonly List<SpellBookBookmark> bookmarks = [];

    /// <summary>
    /// How many sheets from the first show their heroes as they are now, rather than as they were when the book last
    /// closed.
    /// </summary>
    private int filledSheets;
    private int currentIndex;
    private int previousIndex;
    private int wantedIndex;
    private float lastFlipTime;
    private long openedInFrame;

    public event Action<HeroConfig>? ArrivedAtPage;

    public required ITemplate<CardCollectionSheet> SheetTemplate { get; init; }
    public required ITemplate<SpellBookBookmark> BookmarkTemplate { get; init; }
    public required SceneObject SheetSpawn { get; init; }
    public required SceneObject BookmarkSpawn { get; init; }

    public bool IsFlipping { get; private set; }

    private static IReadOnlyList<HeroInstance> Heroes => HeroManager.Instance.AvailableHeroes;

    private bool CanSwipe => bookmarks[0].Interactable && !UiManager.Instance.IsOverlayActive<SpellCardInfoPanel>();

    public HeroConfig GetHeroFromCurrentPage() => Heroes[currentIndex].Config;

    /// <summary>A bookmark and a sheet for each playable hero that has none yet.</summary>
    public IEnumerable<ITemplate<object>> TemplatesAhead()
    {
        while (bookmarks.Count + BookmarkTemplate.CopiesAhead < Heroes.Count)
            yield return BookmarkTemplate;
        while (sheets.Count + SheetTemplate.CopiesAhead < Heroes.Count)
            yield return SheetTemplate;
    }

    public void RefreshCurrentPage() => sheets[currentIndex].Refresh();

    public void Next()
    {
        if (CanSwipe && wantedIndex + 1 < bookmarks.Count)
            Flip(wantedIndex + 1);
    }

    public void Previous()
    {
        if (CanSwipe && wantedIndex > 0)
            Flip(wantedIndex - 1);
    }

    public void GoToPage(HeroConfig hero)
    {
        int index = bookmarks.FindIndex(bookmark => bookmark.Hero == hero);
        if (index >= 0 && index != wantedIndex)
            Flip(index);
    }

    public IEnumerator<Wait> ForgeCardCo(CardConfig card)
    {
        SetBookmarksInteractable(false);
        yield return Wait.For(sheets[currentIndex].ForgeCardCo(card));
        SetBookmarksInteractable(true);
    }

    protected override void OnEnabled()
    {
        (currentIndex, wantedIndex, IsFlipping, openedInFrame, filledSheets) = (0, 0, false, Time.FrameCount, 0);
        foreach (var (index, hero) in Heroes.Index())
        {
            if (index == bookmarks.Count)
                AddBookmark();
            bookmarks[index].Set(hero);
        }
        foreach (var sheet in sheets)
            sheet.LayFlat();
        FillSheets(through: currentIndex);
        SetBookmarksInteractable(true);
        SaveGameManager.Instance.OnSpellCardsSeen(GetHeroFromCurrentPage());
        ShowCurrentPage();
        HideCoveredSheets();
    }

    protected override void OnFrame()
    {
        if (Time.FrameCount > openedInFrame)
            FillSheets(through: filledSheets);
        if (!IsFlipping)
            return;

        HideCoveredSheets();
        if (currentIndex != wantedIndex)
        {
            if (Time.Now - lastFlipTime > SecondsPerPage)
                Flip(wantedIndex);
        }
        else if (!sheets.Exists(sheet => sheet.IsBeingFlipped))
        {
            Arrive();
        }
    }

    private void AddBookmark()
    {
        var bookmark = BookmarkTemplate.Instantiate(BookmarkSpawn);
        bookmark.BookmarkClicked += GoToPage;
        bookmarks.Add(bookmark);
    }

    /// <summary>
    /// Fills the sheets up to a page with their heroes as they are now, making those that are missing, each beneath
    /// those before it.
    /// </summary>
    private void FillSheets(int through)
    {
        int before = filledSheets;
        for (; filledSheets <= through && filledSheets < Heroes.Count; filledSheets++)
        {
            if (filledSheets == sheets.Count)
                MakeSheet();
            var sheet = sheets[filledSheets];
            sheet.Set(Heroes[filledSheets]);
            sheet.SetIn(filledSheets >= currentIndex);
        }
        if (filledSheets > before)
            HideCoveredSheets();
    }

    private void MakeSheet()
    {
        var sheet = SheetTemplate.Instantiate(SheetSpawn);
        sheet.SceneObject.SiblingIndex = 0;
        sheets.Add(sheet);
    }

    /// <summary>Turns one page toward the destination.</summary>
    private void Flip(int destinationIndex)
    {
        if (!IsFlipping)
            previousIndex = wantedIndex;
        (IsFlipping, wantedIndex, lastFlipTime) = (true, destinationIndex, Time.Now);
        currentIndex += Math.Sign(wantedIndex - currentIndex);
        FillSheets(through: currentIndex);
        ShowCurrentPage();
    }

    private void ShowCurrentPage()
    {
        foreach (var (index, sheet) in sheets.Index())
            sheet.SetIn(index >= currentIndex);
        foreach (var (index, bookmark) in bookmarks.Index())
            bookmark.IsCurrent = index == currentIndex;
        RefreshCurrentPage();
    }

    /// <summary>A sheet is a dozen cards to draw, so those under one that lies flat are switched off.</summary>
    private void HideCoveredSheets()
    {
        foreach (var (index, sheet) in sheets.Index())
            sheet.IsCovered = index > 0 && sheets[index - 1].LiesFlat;
    }

    private void Arrive()
    {
        sheets[previousIndex].UpdateCardsIsNew();
        bookmarks[previousIndex].UpdateIsNewIndicator();
        IsFlipping = false;

        var hero = GetHeroFromCurrentPage();
        SaveGameManager.Instance.OnSpellCardsSeen(hero);
        bookmarks[currentIndex].UpdateIsNewIndicator();
        ArrivedAtPage?.Invoke(hero);
    }

    private void SetBookmarksInteractable(bool interactable)
    {
        foreach (var bookmark in bookmarks)
            bookmark.Interactable = interactable;
    }
}
