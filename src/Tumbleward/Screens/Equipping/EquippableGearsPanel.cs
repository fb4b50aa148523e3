/*
 * Offers the gear that a hero could put into one slot, with each row set to equip or replace.
 * Display remembers the hero, which the inherited equip handler needs, then fills, orders and
 * marks the rows.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Screens.Equipping;

/// <summary>Lists the unworn gear that fits one slot of a hero, the best first.</summary>
public sealed class EquippableGearsPanel : GearOverlay
{
    private HeroInstance? heroInstance;

    public required Label TitleLabel { get; init; }
    public required HeroGearInstancesList List { get; init; }
    public required SceneObject EmptyHint { get; init; }
    public bool IsReplace { get; init; }
    public required LocalizedText EquipTitle { get; init; }
    public required LocalizedText ReplaceTitle { get; init; }

    protected override HeroInstance? Hero => heroInstance;

    public void Display(HeroInstance hero, SlotDataSO slot)
    {
        heroInstance = hero;
        // Rarity decides first, then level, so a level 1 piece goes before a level 9 piece of
        // lower rarity. The id breaks ties, which keeps the order the same from one opening to the
        // next.
        List.SetData([
            .. HeroGearInventory
                .Instance.GetAllCompatibleAsList(hero.Config.Id, slot)
                .OrderByDescending(piece => piece.Rarity)
                .ThenByDescending(piece => piece.Level)
                .ThenBy(piece => piece.Id, StringComparer.Ordinal),
        ]);
        // Has to follow SetData, because it marks the rows that now exist.
        foreach (var row in List.Widgets)
            row.SceneObject.Get<EquippableGearWidget>().State = IsReplace
                ? EquippableGearWidget.States.Replace
                : EquippableGearWidget.States.Equip;
        EmptyHint.SetActive(List.Widgets.Count == 0);
        List.SceneObject.FindInParents<ScrollView>()?.VerticalPosition = 1;
    }

    public EquippableGearWidget? GetFirstItem() =>
        List.Widgets.ElementAtOrDefault(0)?.SceneObject.Get<EquippableGearWidget>();

    protected override void OnCreated()
    {
        List.EquipButtonClicked.Add(OnEquipButtonClicked);
        // Both buttons share one handler: the roster's answer, not the button pressed, decides
        // whether GearEquipped or GearReplaced is raised.
        List.ReplaceButtonClicked.Add(OnEquipButtonClicked);
    }

    protected override void OnEnabled() => TitleLabel.Localize(IsReplace ? ReplaceTitle : EquipTitle);
}
