/*
 * Draws one die side together with the change that an upgrade or a card would make to it. The
 * overloads that take an upgrade, a card or a hero find the side and its change, then meet in the
 * Set that takes an amount and a projectile. That one fills in the current state and either shows
 * the change or hides its marks, so a preview can be reused without leftovers from the last call.
 * The style decides which of the labels appear and whether the highlight plays.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Animation;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Interface.Cards;

/// <summary>One side of a hero's die: its shot and count, and what an upgrade would make of them.</summary>
public sealed class UpgradeDiceSidePreview : Component, IPlayGearEquipUnequipAnimation
{
    public int SideIndex { get; init; }
    public required Label CurrentValueText { get; init; }
    public required Label AbsoluteValueText { get; init; }
    public required Label AddedValueText { get; init; }
    public required Image Icon { get; init; }
    public required Image Back { get; init; }
    public required Image UpgradeHighlight { get; init; }
    public required Animator UpgradeAnimator { get; init; }

    /// <summary>The shot that the side will fire instead, inside <see cref="UpgradeIconHolder"/>.</summary>
    public required Image UpgradeIcon { get; init; }
    public required SceneObject UpgradeIconHolder { get; init; }
    public required ClipPlayer Animation { get; init; }
    public required Clip GearEquipAnimation { get; init; }
    public required Clip GearUnequipAnimation { get; init; }
    public required Clip SideUpgradeAnimation { get; init; }

    public void Set(
        int amount,
        ITemplate<Projectile> projectile,
        HeroConfig heroConfig,
        SideChange? change,
        LevelUpgradeCard.Style style
    )
    {
        // Only the relative style shows the current count; in the absolute styles a side without a
        // change shows no number at all.
        CurrentValueText.SetActive(style == LevelUpgradeCard.Style.Relative);
        CurrentValueText.Text = amount.ToString();
        Back.Color = heroConfig.UIDiceColor;
        Icon.Sprite = projectile.Prototype.DiceIcon;
        if (change is { } previewed)
            ShowChange(previewed, style);
        else
            HideChange();
    }

    /// <summary>Takes a face's count and picture, and leaves the rest as it is.</summary>
    public void Set(DiceSide side)
    {
        // Label visibility, colour and upgrade marks stay as the last full Set left them.
        CurrentValueText.Text = side.Value.ToString();
        Icon.Sprite = side.Icon;
    }

    /// <param name="side">Negative for the preview's own.</param>
    public void Set(IUpgradeInstance upgrade, int side = -1) =>
        Set(upgrade.GetSideChange(OrOwn(side)), upgrade.HeroConfig, LevelUpgradeCard.Style.Relative);

    /// <param name="side">Negative for the preview's own.</param>
    public void Set(CardInstance cardInstance, LevelUpgradeCard.Style style, int side = -1) =>
        Set(cardInstance.GetSideChange(OrOwn(side)), cardInstance.HeroConfig, style);

    public void Set(HeroInstance heroInstance, IUpgradeInstance? upgrade = null)
    {
        // SideIndex must be a valid index into the hero's sides. Without an upgrade the change is
        // null, which hides the upgrade marks.
        var side = heroInstance.Sides[SideIndex];
        Set(
            side.Value,
            side.Projectile,
            heroInstance.Config,
            upgrade?.GetSideChange(SideIndex),
            LevelUpgradeCard.Style.Relative
        );
    }

    /// <summary>
    /// Call it after Set, which overwrites this text whenever there is a change. It does not make
    /// the label visible.
    /// </summary>
    public void SetUpgradeDescription(string upgradeDesc) => AddedValueText.Text = upgradeDesc;

    public void PlayGearEquipAnimation() => Animation.Play(GearEquipAnimation);

    public void PlayGearUnequipAnimation() => Animation.Play(GearUnequipAnimation);

    public void PlayUpgradeAnimation() => Animation.Play(SideUpgradeAnimation);

    /// <summary>
    /// Zero is a real side, so only a negative number can stand for the preview's own.
    /// </summary>
    private int OrOwn(int side) => side < 0 ? SideIndex : side;

    private void Set(SideChange change, HeroConfig hero, LevelUpgradeCard.Style style) =>
        Set(change.CurrentSide.Value, change.CurrentSide.Projectile, hero, change, style);

    private void ShowChange(SideChange change, LevelUpgradeCard.Style style)
    {
        int delta = change.GetValueDelta();
        bool isRelative = style == LevelUpgradeCard.Style.Relative;
        // A loss brings its own minus sign, so 3 reads +3 in green and -2 reads -2 in red. Zero
        // would read as a red 0, but both conditions below hide it.
        AddedValueText.Text = AbsoluteValueText.Text =
            delta > 0 ? $"<color=green>+{delta}</color>" : $"<color=red>{delta}</color>";
        // A loss appears only in the relative style: with a delta of -2 the absolute styles show
        // neither label.
        AddedValueText.SetActive(isRelative && delta != 0);
        AbsoluteValueText.SetActive(!isRelative && delta > 0);

        UpgradeIcon.Sprite = change.NextSide.Projectile.Prototype.UIIcon;
        // The pictures are compared, not the projectiles, so a new shot that shares the old one's
        // UIIcon is not announced.
        UpgradeIconHolder.SetActive(UpgradeIcon.Sprite != change.CurrentSide.Projectile.Prototype.UIIcon);

        bool isHighlighted = style == LevelUpgradeCard.Style.AbsoluteUpgrade;
        UpgradeHighlight.SetActive(isHighlighted);
        // The trigger is set again on each call in this style, so refreshing the preview asks for
        // the highlight anew.
        if (isHighlighted)
            UpgradeAnimator.SetTrigger("Highlight");
    }

    private void HideChange()
    {
        AddedValueText.SetActive(false);
        AbsoluteValueText.SetActive(false);
        UpgradeIconHolder.SetActive(false);
        UpgradeHighlight.SetActive(false);
    }
}
