/*
 * Decides which lesson marker the hero page shows, if any. Each Refresh calls
 * CheckTutorialActivation, which hides all of the page's markers and then places at most one, in a
 * fixed order of priority. When the target is on the other tab, the marker points at that tab
 * instead, and because switching tabs refreshes the page, the next check moves it on to the real
 * target.
 */
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;
using Tumbleward.Screens.Equipping;

namespace Tumbleward.Screens.HeroDetails;

public sealed partial class HeroPage
{
    /// <summary>
    /// Set by an unlock and cleared when the page is disabled. It is not saved, so the fight lesson
    /// belongs to the opening in which the unlock was made.
    /// </summary>
    private bool isFightLessonDue;

    public required Tutorial LevelUpTutorial { get; init; }
    public required Tutorial FightTutorial { get; init; }
    public required Tutorial EquipGearTutorial { get; init; }
    public required Tutorial UpgradeGearTutorial { get; init; }
    public required Tutorial MergeGearTutorial { get; init; }

    private void OnUnlock()
    {
        // Both lesson states must be settled before Refresh, which picks the next marker from
        // them.
        LevelUpTutorial.Complete();
        isFightLessonDue = !FightTutorial.IsCompleted();
        Refresh();
    }

    /// <summary>Places the next step of the first lesson that is due. None starts behind a gear popup.</summary>
    private void CheckTutorialActivation()
    {
        // Hidden before the early return, so a closed page or an open gear popup is left without
        // markers.
        HideTutorialMarkers();
        if (Hero is not { } hero || isGearPanelOpen || State == States.Closing)
            return;

        // Heroes and lessons are in different files, so a crash between the two writes leaves nothing to teach.
        if (hero.FancyUnlock)
            LevelUpTutorial.Complete();

        // The order is the priority: unlock, equip, upgrade, merge, fight. A hero with both an
        // empty slot to fill and gear to upgrade is taught equipping, and upgrading waits until
        // that lesson is complete.
        if (!LevelUpTutorial.IsCompleted() && hero.CanBeLeveledUp())
            TeachUnlocking();
        else if (SlotToTeachEquippingOn(hero) is { } emptySlot)
            TeachGear(EquipGearTutorial, ButtonOf(emptySlot)?.EmptyButton);
        else if (GearToTeachUpgradesOn(hero) is { } gear)
            TeachGear(UpgradeGearTutorial, ButtonOf(gear.Slot)?.EquippedButton);
        else if (IsDue(MergeGearTutorial) && HeroGearInventory.Instance.CanMergeAnyGear(out _))
            TeachGear(MergeGearTutorial, GearInventoryPanel.MergeButton);
        else if (isFightLessonDue)
            FightTutorial.PointAt(FightButton);
    }

    /// <summary>
    /// Tested first in each gear condition, so the inventory is not searched for a lesson that is
    /// finished or whose feature is not available yet.
    /// </summary>
    private static bool IsDue(Tutorial gearTutorial) =>
        HeroGearInventory.IsHeroGearAvailable && !gearTutorial.IsCompleted();

    private SlotDataSO? SlotToTeachEquippingOn(HeroInstance hero) =>
        IsDue(EquipGearTutorial) && HeroGearInventory.Instance.CanEquipAnyGear(hero, out var slot) ? slot : null;

    private HeroGearInstance? GearToTeachUpgradesOn(HeroInstance hero) =>
        IsDue(UpgradeGearTutorial) && hero.HasEquippedUpgradeableGear(out var gear) ? gear : null;

    private HeroGearSlotButton? ButtonOf(SlotDataSO slot) => GearSlots.FirstOrDefault(button => button.Slot == slot);

    private void TeachUnlocking()
    {
        // The card must be both affordable and Unlockable, since Purchasable alone can be true for
        // a Locked card.
        var card = Styler.DiceUpgradeCards.FirstOrDefault(card =>
            card is { Purchasable: true, State: DiceUpgradeCard.DiceUpgradeCardState.Unlockable }
        );
        if (card is null)
            return;
        // The lesson follows the button's click while its marker sits on the price. From the gear
        // tab the way leads over the heroes tab first.
        if (contentState == ContentState.Hero)
            LevelUpTutorial.PointAt(card.Button, card.Button.Clicked, point: card.ShownPrice);
        else
            LevelUpTutorial.PointAt(Selectors.HeroesTab.Button);
    }

    /// <summary>
    /// The mirror of TeachUnlocking: gear targets are on the gear tab, so the hero content points
    /// there first. A null target means that no button matches the slot, and then no marker is
    /// placed.
    /// </summary>
    private void TeachGear(Tutorial tutorial, Button? target)
    {
        if (contentState == ContentState.Hero)
            tutorial.PointAt(Selectors.GearTab.Button);
        else if (target is not null)
            tutorial.PointAt(target);
    }

    /// <summary>
    /// Only hides. Completion is untouched, so a lesson can be placed again at the next check.
    /// </summary>
    private void HideTutorialMarkers()
    {
        foreach (
            var marker in (Tutorial[])
                [LevelUpTutorial, FightTutorial, EquipGearTutorial, UpgradeGearTutorial, MergeGearTutorial]
        )
            marker.SetActive(false);
    }
}
