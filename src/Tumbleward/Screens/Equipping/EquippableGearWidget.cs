/*
 * Switches a list row between a worn marker, an equip button and a replace button through its
 * State.
 */
namespace Tumbleward.Screens.Equipping;

/// <summary>What a row of the equippable list offers to do with its item.</summary>
public sealed class EquippableGearWidget : Component
{
    public enum States
    {
        Equipped,
        Equip,
        Replace,
    }

    public required SceneObject EquippedGo { get; init; }
    public required Button EquipButton { get; init; }
    public required Button ReplaceButton { get; init; }

    public States State
    {
        get;
        // Each object is compared with the new value, so one shows and two hide. Nothing is
        // switched until the first assignment, although State already reads Equipped by default.
        set
        {
            field = value;
            EquippedGo.SetActive(value == States.Equipped);
            EquipButton.SetActive(value == States.Equip);
            ReplaceButton.SetActive(value == States.Replace);
        }
    }
}
