using Tumbleward.Battle.Projectiles;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Upgrades;

/// <summary>A preview of what an upgrade would change on a hero.</summary>
public interface IUpgradeInstance
{
    HeroConfig HeroConfig { get; }
    HeroUpgrade Upgrade { get; }

    /// <summary>None for a preview made from a configuration alone, which can tell no changes.</summary>
    HeroInstance? Hero { get; }

    void Apply(HeroInstance hero);

    AbilityChange GetCooldownChange();

    AbilityChange GetCriticalChange();

    AbilityChange GetLuckChange();

    SideChange GetSideChange(int sideIndex);

    ProjectileChange GetProjectileSkillChange(Projectile.Type projectileType);
}
