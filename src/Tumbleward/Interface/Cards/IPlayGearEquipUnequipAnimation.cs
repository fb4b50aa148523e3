namespace Tumbleward.Interface.Cards;

/// <summary>A part of the hero page that reacts when a piece of gear changes what it shows.</summary>
public interface IPlayGearEquipUnequipAnimation
{
    void PlayGearEquipAnimation();

    void PlayGearUnequipAnimation();
}
