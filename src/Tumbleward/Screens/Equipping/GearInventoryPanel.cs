/*
 * Lists the gear collection and leads to a piece's details or to the merge screen. Refresh rereads
 * the inventory whenever the panel is enabled, and the clicks leave as events for the owner to act
 * on.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Screens.Merging;

namespace Tumbleward.Screens.Equipping;

/// <summary>The whole gear collection on the hero page, and the way to the merge screen.</summary>
public sealed class GearInventoryPanel : Component
{
    public event Action<HeroGearInstanceWidget>? InfoPanelOpened;
    public event Action? MergePanelOpened;
    public event Action? MergePanelClosed;

    public required HeroGearInstancesList List { get; init; }
    public required Button MergeButton { get; init; }

    /// <summary>Says, while there is no gear, where it comes from.</summary>
    public required Label EmptyHint { get; init; }

    public void Refresh()
    {
        var inventory = HeroGearInventory.Instance;
        List.SetData(inventory.GetSortedEquipmentInstancesList());
        MergeButton.Interactable = inventory.CanMergeAnyGear(out _);
        // Counts the rows just filled, so it must come after SetData.
        EmptyHint.SetActive(List.Widgets.Count == 0);
        // The text is set even while the hint is hidden. It tells an empty collection apart from
        // gear that is not available yet, and passes the level at which gear appears as an
        // argument.
        EmptyHint.Localize(
            HeroGearInventory.IsHeroGearAvailable ? "GearScreen.Empty" : "GearScreen.Locked",
            DVR.GearsLevelAppearance.Value
        );
    }

    public void OnInfoButtonClicked(HeroGearInstanceWidget widget) => InfoPanelOpened?.Invoke(widget);

    public void OnMergeClicked()
    {
        if (UiManager.Instance.ShowOverlay<GearMergePanel>() is not { } panel)
            return;

        panel.GearMergeWidget.Refresh();
        // Subscribes anew at each opening, so AddOnce keeps one closing from raising
        // MergePanelClosed several times.
        panel.GearMergeWidget.PanelClosed.AddOnce(() => MergePanelClosed?.Invoke());
        MergePanelOpened?.Invoke();
    }

    protected override void OnCreated() => List.InfoButtonClicked.Add(OnInfoButtonClicked);

    protected override void OnEnabled() => Refresh();
}
