/*
 * Decides which hint the heroes tab shows: a gear lesson, the levelling lesson, or just an
 * indicator. Refresh hides the hints when the tab is open or cannot be tapped; otherwise it takes
 * the first due gear lesson and falls back on levels. Events from the roster and the save lead to
 * Refresh while the component is enabled, and the base class also rechecks the dot on a timer.
 */
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.Tabs;

/// <summary>Calls the player to the heroes when one can be improved. Lessons about gear come before the one about levels.</summary>
public sealed class HeroesNavigationBarButtonHandler : NavigationBarButtonHandler
{
    public required SceneObject NotificationPip { get; init; }
    public required SceneObject CanUpgradeIndicator { get; init; }
    public required Tutorial Tutorial { get; init; }
    public required Tutorial GearEquipTutorial { get; init; }
    public required Tutorial GearUpgradeTutorial { get; init; }
    public required Tutorial GearMergeTutorial { get; init; }

    private static bool IsHeroGearAvailable => Save.Level >= DVR.GearsLevelAppearance;
    private static HeroManager Roster => HeroManager.Instance;

    public override void Refresh()
    {
        base.Refresh();
        if (!IsInteractableAndOff)
        {
            HideHints();
            return;
        }

        if (DueGearTutorial() is { } gearTutorial)
            TeachGear(gearTutorial);
        else
            TeachLevels(CanUpgradeAnyHero());
    }

    /// <summary>
    /// The dot ignores whether a lesson has been completed, and also lights for a hero page waiting
    /// to be opened. Upgradeable equipped gear alone does not light it.
    /// </summary>
    protected override void RefreshDot() =>
        NotificationPip.SetActive(
            IsInteractableAndOff
                && (
                    CanUpgradeAnyHero()
                    || CanEquipGearToAnyHero()
                    || Save.IsPendingOpeningAnyHeroPage()
                    || CanMergeAnyGear()
                )
        );

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Roster.HeroUpgradeableStateChanged += OnHeroUpgradeableStateChanged;
        Roster.GearEquipped += OnGearEquippedOrRemoved;
        Roster.GearRemoved += OnGearEquippedOrRemoved;
        Roster.GearReplaced += OnGearReplaced;
        Save.PendingOpeningHeroPageChanged += OnPendingOpeningHeroPageChanged;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The save is released first, because a missing roster ends the method early.
        SaveGameManager.InstanceOrNull?.PendingOpeningHeroPageChanged -= OnPendingOpeningHeroPageChanged;
        if (HeroManager.InstanceOrNull is not { } roster)
            return;

        roster.HeroUpgradeableStateChanged -= OnHeroUpgradeableStateChanged;
        roster.GearEquipped -= OnGearEquippedOrRemoved;
        roster.GearRemoved -= OnGearEquippedOrRemoved;
        roster.GearReplaced -= OnGearReplaced;
    }

    private static bool CanUpgradeAnyHero() => Roster.AvailableHeroes.Any(Roster.CanBeUpgraded);

    private static bool CanEquipGearToAnyHero() =>
        IsHeroGearAvailable && Roster.AvailableHeroes.Any(HeroGearInventory.Instance.CanEquipAnyGear);

    /// <summary>
    /// Does not check the gear level itself; DueGearTutorial does so before calling.
    /// </summary>
    private static bool CanUpgradeAnyEquippedGear() =>
        Roster.AvailableHeroes.Any(hero => hero.HasEquippedUpgradeableGear(out _));

    private static bool CanMergeAnyGear() => IsHeroGearAvailable && HeroGearInventory.Instance.CanMergeAnyGear(out _);

    /// <summary>
    /// Equipping comes before upgrading, and upgrading before merging, with one lesson returned at
    /// a time. A player below the gear level, or a busy intro, gives null, which sends Refresh on
    /// to the level lesson.
    /// </summary>
    private Tutorial? DueGearTutorial()
    {
        if (!IsHeroGearAvailable || IsIntroBusy)
            return null;
        if (!GearEquipTutorial.IsCompleted() && CanEquipGearToAnyHero())
            return GearEquipTutorial;
        if (!GearUpgradeTutorial.IsCompleted() && CanUpgradeAnyEquippedGear())
            return GearUpgradeTutorial;
        return !GearMergeTutorial.IsCompleted() && CanMergeAnyGear() ? GearMergeTutorial : null;
    }

    private void TeachGear(Tutorial gearTutorial)
    {
        // The indicator is lit for gear too, even when no hero can gain a level. The tutorial is
        // switched on before PointAtTab, which may switch it off again to wait.
        CanUpgradeIndicator.SetActive(true);
        gearTutorial.SetActive(true);
        PointAtTab(gearTutorial);
    }

    private void TeachLevels(bool canUpgrade)
    {
        bool isDue = canUpgrade && !Tutorial.IsCompleted();
        CanUpgradeIndicator.SetActive(canUpgrade);
        Tutorial.SetActive(isDue);
        // During the intro the tutorial is active but not pointed at; the intro's completion calls
        // Refresh, which can then point.
        if (isDue && !IsIntroBusy)
            PointAtTab(Tutorial);
    }

    private void HideHints()
    {
        ISceneNode[] hints = [CanUpgradeIndicator, Tutorial, GearEquipTutorial, GearUpgradeTutorial, GearMergeTutorial];
        foreach (var hint in hints)
            hint.SceneObject.SetActive(false);
    }

    private void OnHeroUpgradeableStateChanged(HeroInstance hero, bool canBeUpgraded) => Refresh();

    private void OnGearEquippedOrRemoved(HeroGearInstance gear) => Refresh();

    private void OnGearReplaced(HeroGearInstance gear, HeroGearInstance replaced) => Refresh();

    private void OnPendingOpeningHeroPageChanged(string heroId, bool pending) => Refresh();
}
