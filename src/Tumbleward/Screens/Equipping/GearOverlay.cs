using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.Equipping;

/// <summary>A popup from which gear is put on a hero.</summary>
public abstract class GearOverlay : PanelWithOpenCloseAnimation
{
    /// <summary>A piece went into an empty slot.</summary>
    public event Action<HeroGearInstance>? GearEquipped;

    /// <summary>The first piece took the slot of the second.</summary>
    public event Action<HeroGearInstance, HeroGearInstance>? GearReplaced;

    protected abstract HeroInstance? Hero { get; }

    /// <summary>When the roster refuses, nothing changes and the popup stays.</summary>
    public void OnEquipButtonClicked(HeroGearInstanceWidget widget)
    {
        if (Hero is null || widget.Data is not HeroGearInstance gear)
            return;
        if (!HeroManager.Instance.TryEquipGear(Hero.Config, gear, out var replaced))
            return;

        if (replaced is null)
            GearEquipped?.Invoke(gear);
        else
            GearReplaced?.Invoke(gear, replaced);
        SoundManager.Instance.PlaySFX(SFXType.GearEquip);
        Hide();
    }
}
