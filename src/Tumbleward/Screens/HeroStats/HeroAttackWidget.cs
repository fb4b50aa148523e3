/*
 * Shows what one kind of projectile does in a hero's hands. Set reads the hero's projectile and
 * the upgrade's change for that kind, lets GetDamage work out the current damage, and scales the
 * next step by the same modifier. It then shows either the locked or the unlocked contents, which
 * also decides whether gear animations may play.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Screens.HeroStats;

/// <summary>The damage of one attack, locked until the hero's best attack reaches a level.</summary>
public sealed class HeroAttackWidget : HeroStatWidget
{
    public required Projectile.Type ProjectileType { get; init; }
    public required SceneObject LockedContents { get; init; }
    public required Label UnlockLevelLabel { get; init; }
    public required SceneObject UnlockedContents { get; init; }
    public required Image IconImage { get; init; }

    /// <summary>Takes the unlock level.</summary>
    public required LocalizedText LevelString { get; init; }

    /// <summary>
    /// Follows the last call of Set, so a locked attack plays no gear animation.
    /// </summary>
    protected override bool CanAnimate => UnlockedContents.ActiveSelf;

    private int UnlockLevel => ProjectileType.Choose(0, 2, 5);

    /// <summary>
    /// The damage of one shot of the kind, with the hero's factor on it given back as <paramref name="modifier"/>.
    /// </summary>
    public static float GetDamage(HeroInstance hero, Projectile projectile, ProjectileChange change, out float modifier)
    {
        modifier = hero.GetDamageModifier(projectile.ProjectileType);
        return modifier * (projectile.BaseDamage + change.CurrentValue);
    }

    public void Set(HeroInstance instance, IUpgradeInstance upgrade, bool showUpgrade)
    {
        var projectile = instance.Config.GetProjectile(ProjectileType).Prototype;
        var change = upgrade.GetProjectileSkillChange(ProjectileType);
        float damage = GetDamage(instance, projectile, change, out float modifier);
        // The base damage cancels out, leaving only the scaled step: with base 10, current 4, next
        // 6 and modifier 1.5, the damage is 21 and the gain 3, shown as +3.
        float gain = modifier * (change.NextValue - change.CurrentValue);
        IconImage.Sprite = projectile.UIIcon;
        DescriptionLabel.Text = $"{StatTexts.Number(StatTexts.ToTenths(damage), "0.#")} ";
        ShowChange(showUpgrade && change.Active ? StatTexts.Number(StatTexts.ToTenths(gain), "+#.#;-#.#;0") : null);

        // Strictly less, so a hero whose highest level is exactly 2 has an attack that needs 2.
        bool isLocked = instance.Level.GetMaxValue() < UnlockLevel;
        UnlockLevelLabel.Localize(LevelString, UnlockLevel);
        LockedContents.SetActive(isLocked);
        UnlockedContents.SetActive(!isLocked);
    }
}
