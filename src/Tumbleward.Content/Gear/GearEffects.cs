/*
 * Builds the effects that gear grants, pairing a string id with the hero upgrade that does the
 * work. Effects that depend on a projectile type go through Damage, Push or DoubleShots, which put
 * the type into both the id and the upgrade, while the rest call Effect directly. Every path ends
 * in Effect, which hands the id and a factory to Asset.Named. ExtraShot builds its list from the
 * face number: face 3 gives [0, 0, 1], and a face below 1 asks for an array of negative length,
 * which throws when the upgrade is built.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Content.Gear;

/// <summary>What gear does for its wearer, at the strength of a common piece of level 1.</summary>
internal static class GearEffects
{
    /// <summary>
    /// The id comes from the projectile type and not from this property's name, so this effect is
    /// "BasicDamage". Renaming the enum member would change the id.
    /// </summary>
    public static EquipmentEffectSO QuickDamage => Damage(Projectile.Type.Basic, 0.1f);
    public static EquipmentEffectSO StrongDamage => Damage(Projectile.Type.Fancy, 0.12f);
    public static EquipmentEffectSO SpecialDamage => Damage(Projectile.Type.Crazy, 0.15f);

    public static EquipmentEffectSO QuickDoubleShots => DoubleShots(Projectile.Type.Basic);
    public static EquipmentEffectSO StrongDoubleShots => DoubleShots(Projectile.Type.Fancy);
    public static EquipmentEffectSO SpecialDoubleShots => DoubleShots(Projectile.Type.Crazy);

    public static EquipmentEffectSO QuickPush => Push(Projectile.Type.Basic);
    public static EquipmentEffectSO StrongPush => Push(Projectile.Type.Fancy);

    public static EquipmentEffectSO Critical =>
        Effect(
            "Critical",
            () =>
                new UpgradeAbilityCritical
                {
                    Change = 0.03f,
                    LocalizationDescriptionId = UpgradeAbilityCritical.CriticalKey,
                }
        );

    /// <summary>
    /// The change is negative because this effect shortens a value, where the other effects here
    /// add to one.
    /// </summary>
    public static EquipmentEffectSO Cooldown =>
        Effect(
            "Cooldown",
            () =>
                new UpgradeAbilityCooldown
                {
                    Change = -0.08f,
                    LocalizationDescriptionId = UpgradeAbilityCooldown.CooldownKey,
                }
        );

    public static EquipmentEffectSO RepeatAttack =>
        Effect(
            "RepeatAttack",
            () => new UpgradeRepeatAttackChance { Chance = 0.025f, LocalizationDescriptionId = UpgradeChance.ChanceKey }
        );

    public static EquipmentEffectSO DoubleRoll =>
        Effect(
            "DoubleRoll",
            () => new UpgradeDoubleRollChance { Chance = 0.015f, LocalizationDescriptionId = UpgradeChance.ChanceKey }
        );

    /// <summary>One more shot on a face, numbered from 1, whatever the piece's level.</summary>
    public static EquipmentEffectSO ExtraShot(int face) =>
        Effect($"ExtraShot{face}", () => new UpgradeAddToSides { Add = [.. new int[face - 1], 1] });

    /// <summary>
    /// The id holds the type but not the increase, so two strengths for the same type would get the
    /// same id. A second one needs an id of its own.
    /// </summary>
    private static EquipmentEffectSO Damage(Projectile.Type type, float increase) =>
        Effect(
            $"{type}Damage",
            () =>
                new UpgradeDamageProjectileType
                {
                    RequiredProjectile = type,
                    PercentIncrease = increase,
                    LocalizationDescriptionId = UpgradeDamageProjectileType.DamageKey,
                }
        );

    private static EquipmentEffectSO Push(Projectile.Type type) =>
        Effect(
            $"{type}Push",
            () =>
                new UpgradePushForceProjectileType
                {
                    RequiredProjectile = type,
                    PercentIncrease = 0.06f,
                    LocalizationDescriptionId = UpgradePushForceProjectileType.PushForceKey,
                }
        );

    private static EquipmentEffectSO DoubleShots(Projectile.Type type) =>
        Effect(
            $"{type}DoubleShots",
            () =>
                new UpgradeDoubleProjectilesChancePerProjectileType
                {
                    RequiredProjectile = type,
                    Chance = 0.02f,
                    LocalizationDescriptionId = UpgradeDoubleProjectilesChancePerProjectileType.TwoTimesChanceKey,
                }
        );

    /// <summary>
    /// The id serves twice, as the asset's name and as the effect's Id, so the two can't drift
    /// apart. The upgrade comes as a factory and is built inside the asset's own factory, together
    /// with the effect that holds it.
    /// </summary>
    private static EquipmentEffectSO Effect(string id, Func<HeroUpgrade> upgrade) =>
        Asset.Named(id, () => new EquipmentEffectSO { Id = id, HeroUpgrade = upgrade() });
}
