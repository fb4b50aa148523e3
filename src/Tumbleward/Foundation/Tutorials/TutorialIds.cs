/*
 * Names each tutorial's id once, so that callers share a constant instead of repeating the text.
 */
namespace Tumbleward.Foundation.Tutorials;

/// <summary>Every tutorial of the game. The ids are stored in the save, so they never change.</summary>
public static class TutorialIds
{
    /// <summary>
    /// The constants' names can change freely, but not their strings. Only some ids carry the
    /// "main:" prefix, so it can't be assumed when reading or comparing them.
    /// </summary>
    public const string ConsumableSpells = "activate_consumable_spells";
    public const string SpeedUp = "activate_speed_up";
    public const string TimedBoost = "activate_timed_boost";
    public const string CastleUpgrade = "castle_upgrade";
    public const string Fight = "main:fight";
    public const string HeroUpgrade = "main:hero_upgrade";
    public const string GearEquip = "main:gear_equip";
    public const string GearMerge = "main:gear_merge";
    public const string GearUpgrade = "main:gear_upgrade";
    public const string Talisman = "main:talisman";
    public const string PickSpell = "main:pick_spell";
    public const string Shop = "main:shop";
    public const string Survival = "main:survival";
}
