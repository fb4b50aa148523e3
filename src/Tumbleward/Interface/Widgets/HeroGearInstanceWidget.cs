using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Interface.Widgets;

/// <summary>One item, wherever the menus show one: its tile, and whichever of the texts its template has.</summary>
public class HeroGearInstanceWidget : Widget<InventoryItemInstance>
{
    private const float SelectPunch = 0.12f;
    private const float UpgradePunch = 0.25f;
    private const float PunchSeconds = 0.35f;

    public required GearTile Tile { get; init; }
    public Label? NameLabel { get; init; }
    public Label? RarityLabel { get; init; }
    public Label? LevelLabel { get; init; }
    public GearEffectsList? EffectsList { get; init; }
    public bool ShowMaxLevel { get; init; }
    public LocalizedText LevelString { get; init; } = "GearScreen.Level";
    public LocalizedText LevelWithMaxString { get; init; } = "GearScreen.LevelOfMax";

    public Signal<HeroGearInstanceWidget> InfoButtonClicked { get; } = new();
    public Signal<HeroGearInstanceWidget> EquipButtonClicked { get; } = new();
    public Signal<HeroGearInstanceWidget> UnequipButtonClicked { get; } = new();
    public Signal<HeroGearInstanceWidget> ReplaceButtonClicked { get; } = new();
    public Signal<HeroGearInstanceWidget> UpgradeButtonClicked { get; } = new();

    /// <summary>Raised after <see cref="InfoButtonClicked"/>.</summary>
    public Signal Clicked { get; } = new();

    public bool IsSelected => Tile.Selected.ActiveInHierarchy;

    protected static HeroGearInventory Inventory => HeroGearInventory.Instance;

    public override void Refresh()
    {
        if (!IsDataSet)
            return;

        HideParticles();
        NameLabel?.Localize(Data.LocalizationId);
        RarityLabel?.Localize(Data.Rarity.LocalizationId);
        RarityLabel?.Color = Data.Rarity.Color;
        Tile.Frame.Color = Data.Rarity.Color;
        Tile.GearIcon.Sprite = Data.Sprite;

        var equipment = Data as EquipmentInstance;
        Tile.Equipped.SetActive(equipment is { Equipped: true });
        ShowSlotOf(equipment);
        ShowEffectsOf(Data as HeroGearInstance);
        if (equipment is not null)
            LevelLabel?.Localize(
                ShowMaxLevel ? LevelWithMaxString : LevelString,
                equipment.Level,
                Inventory.GetMaxLevel(equipment)
            );
    }

    public void Select()
    {
        Tile.Selected.SetActive(true);
        Punch(SelectPunch);
    }

    public void Unselect() => Tile.Selected.SetActive(false);

    public void ShowData() => Tile.Frame.SetActive(true);

    public void HideData() => Tile.Frame.SetActive(false);

    public void ShowLevel() => LevelLabel?.SetActive(true);

    public void HideLevel() => LevelLabel?.SetActive(false);

    public void ShowParticles()
    {
        Tile.Merged.SetActive(true);
        Tile.MergedParticles.Restart();
        Punch(UpgradePunch);
    }

    public void HideParticles() => Tile.Merged.SetActive(false);

    public void OnInfoButtonClicked()
    {
        InfoButtonClicked.Invoke(this);
        Clicked.Invoke();
    }

    public void OnEquipButtonClicked() => EquipButtonClicked.Invoke(this);

    public void OnUnequipButtonClicked() => UnequipButtonClicked.Invoke(this);

    public void OnReplaceButtonClicked() => ReplaceButtonClicked.Invoke(this);

    public void OnUpgradeButtonClicked() => UpgradeButtonClicked.Invoke(this);

    private void ShowSlotOf(EquipmentInstance? equipment)
    {
        Tile.SlotIcon.Sprite =
            equipment is not null && Tile.SlotSprites.TryGet(equipment.Slot, out var sprite) ? sprite : null;
        Tile.SlotIcon.SetActive(Tile.SlotIcon.Sprite is not null);
    }

    private void ShowEffectsOf(HeroGearInstance? gear)
    {
        if (EffectsList is null)
            return;

        var stats = Main.Instance.Variables.UpgradeStatsMatrix;
        GearEffect[] effects = gear is null
            ? []
            : [.. gear.EquipmentEffects.Select(effect => effect.GetGearEffect(stats, gear.Rarity, gear.Level))];
        EffectsList.SetData(effects);
        EffectsList.SetActive(effects.Length > 0);
    }

    private void Punch(float amount)
    {
        var frame = Tile.Frame.SceneObject;
        Tween.KillAll(frame, complete: true);
        frame.PunchScale(new Vector3(amount), PunchSeconds, vibrato: 6).Unscaled();
    }
}
