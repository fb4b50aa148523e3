/*
 * Shows a piece of gear on a chest's drop and stores it once the drop has reached the menu.
 * Refresh paints the piece held in Data, while HeroGearChestDrop does the flying and raises
 * SeekDone on arrival. That drop pays nothing itself: the gear is added only when
 * HeroGearObject.OnSeekDone is called.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;

namespace Tumbleward.Progression.Chests;

/// <summary>The piece of gear that falls out of a chest.</summary>
public sealed class HeroGearObject : Widget<HeroGear?>
{
    public required ChestDrop ChestDrop { get; init; }
    public required SceneObject CommonGo { get; init; }
    public required SceneObject RareGo { get; init; }
    public required SpriteRenderer Icon { get; init; }

    public override void Refresh()
    {
        if (Data is not { } gear)
            return;

        // A rarity other than these two leaves both objects switched off.
        CommonGo.SetActive(gear.Rarity.Id == "Common");
        RareGo.SetActive(gear.Rarity.Id == "Rare");
        Icon.Sprite = gear.Sprite;
    }

    public void OnSeekDone()
    {
        if (Data is not { } gear)
            return;

        HeroGearInventory.Instance.Add(gear);
        Main.Instance.Analytics.OnItemObtained($"Gear_{gear.Id}", 1, ItemFlowReasons.Other);
    }
}

/// <summary>Carries a <see cref="HeroGearObject"/> to the heroes' tab.</summary>
public sealed class HeroGearChestDrop : ChestDrop
{
    public Signal SeekDone { get; } = new();

    protected override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(MenuPlace.HeroesTab);

    /// <summary>
    /// ChestDrop.Arrive destroys the scene object straight after this call.
    /// </summary>
    protected override void OnSeekDone() => SeekDone.Invoke();
}
