using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Cards;

namespace Tumbleward.Screens.HeroStats;

/// <summary>One of a hero's combat stats, beside the change that a previewed upgrade would make to it.</summary>
public abstract class HeroStatWidget : Component, IPlayGearEquipUnequipAnimation
{
    public required Image Background { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required Label UpgradeLabel { get; init; }
    public required ClipPlayer GearEquipAnimation { get; init; }
    public required ClipPlayer GearUnequipAnimation { get; init; }
    public Color RegularBackgroundColor { get; init; } = Color.Hex(0x9db9c8);
    public Color UpgradeableBackgroundColor { get; init; } = Color.Hex(0x84d5ac);

    protected virtual bool CanAnimate => true;

    public void PlayGearEquipAnimation()
    {
        if (CanAnimate)
            GearEquipAnimation.Play();
    }

    public void PlayGearUnequipAnimation()
    {
        if (CanAnimate)
            GearUnequipAnimation.Play();
    }

    /// <param name="change">None when the preview leaves the stat as it is.</param>
    protected void ShowChange(string? change)
    {
        UpgradeLabel.Text = change ?? "";
        UpgradeLabel.SetActive(change is not null);
        Background.Color = change is null ? RegularBackgroundColor : UpgradeableBackgroundColor;
    }
}
