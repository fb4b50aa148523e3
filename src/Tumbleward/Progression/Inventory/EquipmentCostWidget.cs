namespace Tumbleward.Progression.Inventory;

/// <summary>Shows one cost of an upgrade: an item and how many of it.</summary>
public sealed class EquipmentCostWidget : Component
{
    public IReadOnlyList<Image> RarityTintImages { get; init; } = [];
    public required Image GearIcon { get; init; }
    public required Label CostQuantity { get; init; }

    /// <summary>Fills with what the player has towards the cost, when the total is shown.</summary>
    public Image? Progress { get; init; }

    /// <param name="color">Of the number; the default leaves it as it is.</param>
    public void SetData(
        InventoryItemDataSO item,
        int cost,
        bool showRarity,
        bool showTotal,
        int totalItems,
        Color color = default
    )
    {
        GearIcon.Sprite = item.Sprite;
        CostQuantity.Text = showTotal ? $"{totalItems}/{cost}" : $"{cost}";
        if (Progress is not null)
            Progress.FillAmount = !showTotal || cost <= 0 ? 1 : Math.Clamp((float)totalItems / cost, 0, 1);
        if (color != default)
            CostQuantity.Color = color;
        if (!showRarity)
            return;

        foreach (var image in RarityTintImages)
            image.Color = item.Rarity.Color;
    }
}
