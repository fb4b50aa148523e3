/*
 * Hands each cost to its widget as owned against needed, without the rarity tint, and hides the
 * second widget when there is one cost.
 */
namespace Tumbleward.Progression.Inventory;

/// <summary>An upgrade button with its one or two costs, each beside what the player has.</summary>
public sealed class UpgradePanel : Component
{
    public required EquipmentCostWidget CostWidget1 { get; init; }
    public required EquipmentCostWidget CostWidget2 { get; init; }
    public required Button Button { get; init; }

    public void SetData(Cost first, Cost? second)
    {
        Show(CostWidget1, first);
        CostWidget2.SceneObject.SetActive(second is not null);
        if (second is not null)
            Show(CostWidget2, second);
    }

    /// <summary>
    /// With Amount 20 and Owned 5 the widget reads 5/20 and its bar, if present, fills to 0.25.
    /// </summary>
    private static void Show(EquipmentCostWidget widget, Cost cost) =>
        widget.SetData(cost.Item, cost.Amount, showRarity: false, showTotal: true, cost.Owned, cost.Color);

    public sealed record Cost(InventoryItemDataSO Item, int Amount, int Owned, Color Color = default);
}
