/*
 * Runs a merge from list to result around the picks array, which holds widgets of the list, with
 * null for an empty place. Refresh fills the list with items that can be merged, clicks fill or
 * empty the places, and the first pick sets the preview. OnMergeClicked changes the inventory at
 * once and keeps the new item in mergeResult while the animation panel plays. That panel's Merged
 * event reveals the item, and its Clicked event brings back a refreshed list.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Screens.Merging;

/// <summary>The merge screen: the player picks three copies of one item, sees what they would become, and merges them.</summary>
public sealed class GearMergeWidget : Component
{
    private const float MergeSoundDelay = 0.5f;

    /// <summary>The list's widgets that are picked. Only the first pick decides which item the others must be.</summary>
    private readonly HeroGearInstanceWidget?[] picks = new HeroGearInstanceWidget?[HeroGearInventory.PiecesPerMerge];
    private EquipmentInstance? mergeResult;

    public event Action<EquipmentInstance>? EquipmentMerged;

    public required HeroGearInstancesList List { get; init; }
    public required SceneObject EmptyHint { get; init; }

    /// <summary>Where each of the three picks is shown.</summary>
    public required IReadOnlyList<HeroGearInstanceWidget> Ingredients { get; init; }
    public required HeroGearInstanceWidget GearResult { get; init; }
    public required SceneObject ResultTexts { get; init; }
    public required MergeOutcome Outcome { get; init; }

    /// <summary>Shown in place of the result's texts until something is picked.</summary>
    public required SceneObject PickHint { get; init; }
    public required Button MergeButton { get; init; }
    public required MergeAnimationPanel MergeAnimationPanel { get; init; }
    public required Tutorial MergeTutorial { get; init; }

    public Signal PanelClosed { get; } = new();

    private static HeroGearInventory Inventory => HeroGearInventory.Instance;

    private bool HasAllPicks => !picks.Contains(null);

    public void Refresh()
    {
        // The picks point at widgets of the list, so they are released before SetData gives the
        // list new items.
        ClearSelectedItems();
        List.SetData(Inventory.GetSortedEquipmentInstancesList().FindAll(IsMergeable));
        EmptyHint.SetActive(List.Widgets.Count == 0);
        TrySelectTutorialTargets();
    }

    public void ClearSelectedItems()
    {
        for (int place = 0; place < picks.Length; place++)
            Drop(place);
        ShowResult(false);
    }

    public void OnItemClicked(HeroGearInstanceWidget widget)
    {
        // Place 0 decides the item and the preview, so taking it back empties every place. Taking
        // back place 1 leaves a gap there while 0 and 2 stay, and the next pick fills that gap.
        int place = Array.IndexOf(picks, widget);
        if (place == 0)
            ClearSelectedItems();
        else if (place > 0)
            Drop(place);
        else if (Accepts(widget))
            Pick(widget);
        TrySelectTutorialTargets();
    }

    public void OnMergeClicked()
    {
        // Empty places and data that is no EquipmentInstance drop out here, so a short list means
        // that the merge cannot go ahead.
        List<EquipmentInstance> items = [.. picks.Select(pick => pick?.Data).OfType<EquipmentInstance>()];
        if (items.Count < picks.Length || !IsMergeable(items[0]))
            return;

        mergeResult = Inventory.MergeEquipment(items[0], items);
        foreach (var widget in List.Widgets)
            widget.Unselect();
        // The picks still hold the merged widgets until ClearSelectedItems runs, so the button is
        // locked against a second merge.
        MergeButton.Interactable = false;
        MergeTutorial.Complete();
        MergeTutorial.SetActive(false);

        foreach (var (piece, item) in MergeAnimationPanel.Pieces.Zip(items))
            piece.Data = item;
        MergeAnimationPanel.Outcome.Show(items[0], mergeResult);
        MergeAnimationPanel.SetActive(true);
        SoundManager.Instance.PlaySFX(SFXType.GearMerge, MergeSoundDelay);
        MergeAnimationPanel.PlayAnimation();
    }

    public void OnBackClicked()
    {
        ClearSelectedItems();
        List.Clear();
        PanelClosed.Invoke();
    }

    protected override void OnCreated()
    {
        List.InfoButtonClicked.Add(OnItemClicked);
        MergeAnimationPanel.Merged += OnAnimationMerged;
        MergeAnimationPanel.Clicked += OnCloseMergePanel;
    }

    /// <summary>
    /// Copies are counted by Id with equipped ones included: two in the bag and one worn are enough
    /// when three are needed.
    /// </summary>
    private static bool IsMergeable(EquipmentInstance item) =>
        Inventory.CanMerge(item)
        && Inventory.GetAllItemsWithId(item.Id, includeEquipped: true).Count >= HeroGearInventory.PiecesPerMerge;

    /// <summary>
    /// An empty first place accepts any widget; after that the item's data must match the first
    /// pick's. A full set accepts nothing.
    /// </summary>
    private bool Accepts(HeroGearInstanceWidget widget) =>
        !HasAllPicks && (picks[0] is not { } first || first.Data.DataSO == widget.Data.DataSO);

    private void Pick(HeroGearInstanceWidget widget)
    {
        int place = Array.IndexOf(picks, null);
        picks[place] = widget;
        widget.Select();
        Ingredients[place].Data = widget.Data;
        Ingredients[place].ShowData();
        MergeButton.Interactable = HasAllPicks;
        if (place == 0 && widget.Data is EquipmentInstance item)
            PreviewMergeOf(item);
    }

    private void Drop(int place)
    {
        picks[place]?.Unselect();
        picks[place] = null;
        Ingredients[place].HideData();
        MergeButton.Interactable = false;
    }

    /// <summary>
    /// The shown item is a fresh one from the factory, built for display; the real one comes from
    /// MergeEquipment. Without a next rarity no preview appears and the hint stays.
    /// </summary>
    private void PreviewMergeOf(EquipmentInstance item)
    {
        if (!IsMergeable(item) || item.DataSO.NextRarityDataSO is not { } next)
            return;

        var result = new InventoryItemFactory(
            Main.Instance.Variables.InventoryItemDataProvider
        ).GetInstance<EquipmentInstance>(next);
        GearResult.Data = result;
        Outcome.Show(item, result);
        ShowResult(true);
    }

    private void ShowResult(bool shown)
    {
        if (shown)
            GearResult.ShowData();
        else
            GearResult.HideData();
        ResultTexts.SetActive(shown);
        PickHint.SetActive(!shown);
    }

    /// <summary>The lesson leads through three copies of one item, then to the merge button.</summary>
    private void TrySelectTutorialTargets()
    {
        if (MergeTutorial.IsCompleted() || !Inventory.CanMergeAnyGear(out _))
            return;

        // The target moves on with the clicks: the first unpicked widget that would be accepted,
        // then the merge button once the places are full.
        if (HasAllPicks)
            MergeTutorial.PointAt(MergeButton);
        else if (List.Widgets.FirstOrDefault(widget => !picks.Contains(widget) && Accepts(widget)) is { } next)
            MergeTutorial.PointAt(next, next.Clicked);
    }

    private void OnAnimationMerged()
    {
        if (mergeResult is not { } result)
            return;

        // Cleared before the event goes out, so a repeated Merged for the same merge finds null
        // and raises nothing.
        mergeResult = null;
        MergeAnimationPanel.Pieces[0].Data = result;
        EquipmentMerged?.Invoke(result);
    }

    private void OnCloseMergePanel()
    {
        Refresh();
        MergeAnimationPanel.SetActive(false);
    }
}
