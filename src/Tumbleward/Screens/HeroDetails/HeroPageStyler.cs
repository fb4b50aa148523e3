/*
 * Pushes one hero into the portraits, side previews and upgrade cards, and plays the animations of
 * the die's sides. Refresh redraws it all from Data; it runs on the roster's gear events while
 * this is enabled, and after a card reports a level or an unlock. Those gear events only redraw:
 * the gear animations start when their own methods are called, and they find their sides through
 * PreviewsTouchedBy.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;
using Tumbleward.Screens.HeroElements;

namespace Tumbleward.Screens.HeroDetails;

/// <summary>Fills all of the hero page that depends on the hero alone, and animates the die's sides as they change.</summary>
public sealed class HeroPageStyler : Widget<HeroInstance?>
{
    public event Action? LeveledUp;
    public event Action? Unlocked;

    /// <summary>Portraits, names and whatever takes the hero's colours.</summary>
    public required IReadOnlyList<HeroUIElementBase> HeroUiElements { get; init; }

    /// <summary>In the order of the die's sides.</summary>
    public required IReadOnlyList<UpgradeDiceSidePreview> SidePreviews { get; init; }
    public required IReadOnlyList<DiceUpgradeCard> DiceUpgradeCards { get; init; }
    public required SceneObject ArrowLeft { get; init; }
    public required SceneObject ArrowRight { get; init; }

    public override void Refresh()
    {
        if (Data is not { } hero)
            return;

        foreach (var element in HeroUiElements)
            element.Set(hero);
        foreach (var preview in SidePreviews)
            preview.Set(hero);
        foreach (var card in DiceUpgradeCards)
            card.Set(hero);

        // With a single hero there is no other to step to, so both arrows go.
        bool hasOtherHeroes = HeroManager.Instance.AvailableHeroesCount > 1;
        ArrowLeft.SetActive(hasOtherHeroes);
        ArrowRight.SetActive(hasOtherHeroes);
    }

    public void PlayGearEquippedAnimations(HeroGearInstance gear)
    {
        foreach (var preview in PreviewsTouchedBy(gear))
            preview.PlayGearEquipAnimation();
    }

    public void PlayGearUnequippedAnimations(HeroGearInstance gear)
    {
        foreach (var preview in PreviewsTouchedBy(gear))
            preview.PlayGearUnequipAnimation();
    }

    public void PlayGearReplacedAnimations(HeroGearInstance equippedGear, HeroGearInstance removedGear)
    {
        PlayGearEquippedAnimations(equippedGear);
        // A side that both pieces touch is left out here, so it plays only the equip animation. If
        // the new piece touches sides 0 and 2 and the old one 2 and 3, then 0 and 2 play equip and
        // 3 plays unequip.
        foreach (var preview in PreviewsTouchedBy(removedGear).Except(PreviewsTouchedBy(equippedGear)))
            preview.PlayGearUnequipAnimation();
    }

    protected override void OnCreated()
    {
        foreach (var card in DiceUpgradeCards)
        {
            // The event is read when the card fires, not when this handler is added, so listeners
            // that subscribe later are still told.
            card.LeveledUp += type => Celebrate(type, LeveledUp);
            card.Unlocked += type => Celebrate(type, Unlocked);
        }
    }

    protected override void OnEnabled()
    {
        HeroManager.Instance.GearEquipped += OnGearEquippedOrRemoved;
        HeroManager.Instance.GearRemoved += OnGearEquippedOrRemoved;
        HeroManager.Instance.GearReplaced += OnGearReplaced;
    }

    protected override void OnDisabled()
    {
        // The roster may be gone already when this is disabled, and then there is nothing to
        // unsubscribe from.
        if (HeroManager.InstanceOrNull is not { } roster)
            return;

        roster.GearEquipped -= OnGearEquippedOrRemoved;
        roster.GearRemoved -= OnGearEquippedOrRemoved;
        roster.GearReplaced -= OnGearReplaced;
    }

    /// <summary>
    /// Tells the listeners first, then plays the sound and animates each side whose projectile type
    /// matches; several sides can share a type. Zip pairs previews with sides by position and stops
    /// at the shorter list, so without a hero no side moves. The redraw comes last.
    /// </summary>
    private void Celebrate(Projectile.Type type, Action? announce)
    {
        announce?.Invoke();
        SoundManager.Instance.PlaySFX(SFXType.HeroUpgrade);
        foreach (var (preview, side) in SidePreviews.Zip(Data?.Sides ?? []))
        {
            if (side.ProjectileType == type)
                preview.PlayUpgradeAnimation();
        }
        Refresh();
    }

    /// <summary>
    /// A preview is touched when some upgrade adds a non-zero amount at its position. Positions
    /// past the end of Add read as 0, so a short list is fine: amounts of 0 and 2 touch only the
    /// second preview.
    /// </summary>
    private IEnumerable<UpgradeDiceSidePreview> PreviewsTouchedBy(HeroGearInstance gear) =>
        SidePreviews.Where(
            (_, side) =>
                gear.Upgrades.OfType<UpgradeAddToSides>().Any(upgrade => upgrade.Add.ElementAtOrDefault(side) != 0)
        );

    private void OnGearEquippedOrRemoved(HeroGearInstance gear) => Refresh();

    private void OnGearReplaced(HeroGearInstance gear, HeroGearInstance replaced) => Refresh();
}
