using Tumbleward.Progression.Inventory;

namespace Tumbleward.Interface.Widgets;

/// <summary>A list of items that passes on what is pressed on any of them.</summary>
public sealed class HeroGearInstancesList : WidgetList<HeroGearInstanceWidget, InventoryItemInstance>
{
    public Signal<HeroGearInstanceWidget> InfoButtonClicked { get; } = new();
    public Signal<HeroGearInstanceWidget> EquipButtonClicked { get; } = new();
    public Signal<HeroGearInstanceWidget> ReplaceButtonClicked { get; } = new();

    protected override void OnWidgetInstantiated(HeroGearInstanceWidget widget)
    {
        widget.InfoButtonClicked.Add(InfoButtonClicked.Invoke);
        widget.EquipButtonClicked.Add(EquipButtonClicked.Invoke);
        widget.ReplaceButtonClicked.Add(ReplaceButtonClicked.Invoke);
    }

    protected override void OnBeforeDestroyingWidget(HeroGearInstanceWidget widget)
    {
        widget.InfoButtonClicked.Remove(InfoButtonClicked.Invoke);
        widget.EquipButtonClicked.Remove(EquipButtonClicked.Invoke);
        widget.ReplaceButtonClicked.Remove(ReplaceButtonClicked.Invoke);
    }
}
