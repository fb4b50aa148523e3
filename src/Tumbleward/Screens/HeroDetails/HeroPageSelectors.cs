/*
 * Works out two notification dots from which tab is on and from what the hero or the gear
 * inventory allows. Refresh does the work: it runs on enabling, after SetHero stores a hero, and
 * on either tab's TabSelected. Any other change shows only once something calls Refresh.
 */
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroDetails;

/// <summary>The hero page's two tabs. The one that the player is not on has a dot when there is something to do there.</summary>
public sealed class HeroPageSelectors : Component
{
    private HeroInstance? heroInstance;

    public required HeroPageSectionTab HeroesTab { get; init; }
    public required HeroPageSectionTab GearTab { get; init; }
    public required SceneObject UpgradeNotificationPip { get; init; }
    public required SceneObject GearNotificationPip { get; init; }

    /// <summary>
    /// Availability is tested first, so the inventory is not asked while gear is unavailable. Every
    /// available hero counts here, not just the one on the page.
    /// </summary>
    private static bool HasGearToHandle =>
        HeroGearInventory.IsHeroGearAvailable
        && (
            HeroManager.Instance.AvailableHeroes.Any(HeroGearInventory.Instance.CanEquipAnyGear)
            || HeroGearInventory.Instance.CanMergeAnyGear(out _)
        );

    public void SetHero(HeroInstance hero)
    {
        heroInstance = hero;
        Refresh();
    }

    public void Refresh()
    {
        GearNotificationPip.SetActive(HeroesTab.IsOn && HasGearToHandle);
        // With no hero yet the comparison is null == true, which is false, so the dot stays off.
        UpgradeNotificationPip.SetActive(GearTab.IsOn && heroInstance?.CanBeLeveledUp() == true);
    }

    protected override void OnCreated()
    {
        HeroesTab.TabSelected += Refresh;
        GearTab.TabSelected += Refresh;
    }

    protected override void OnEnabled() => Refresh();
}
