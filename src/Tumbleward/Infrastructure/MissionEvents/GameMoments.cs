/*
 * Declares the mission events as computed static properties: every read calls Asset.Of with a
 * factory, and the class itself keeps no instance in a field. ScriptableEventsInvoker reads a
 * property and at once invokes the event it gets. What an event carries depends on the moment:
 * nothing, a number, one config, or a record struct that bundles several values. Related moments
 * are separate events, and nothing here fires one because of another.
 */
using Tumbleward.Infrastructure.DataBank;

namespace Tumbleward.Infrastructure.MissionEvents;

/// <summary>The named events that daily missions count. The names are what ties a mission to its moment.</summary>
public static class GameMoments
{
    public static ScriptableEvent EnemyKilled => Asset.Of(() => new ScriptableEvent());
    /// <summary>
    /// The four size events come on top of EnemyKilled, not instead of it: the invoker fires
    /// EnemyKilled first, then the one for the kill's size.
    /// </summary>
    public static ScriptableEvent EnemyKilledWeak => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent EnemyKilledRegular => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent EnemyKilledTank => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent EnemyKilledFast => Asset.Of(() => new ScriptableEvent());
    public static CardConfigScriptableEvent SpellUsed => Asset.Of(() => new CardConfigScriptableEvent());
    public static HeroConfigProjectileTypeScriptableEvent HeroUsedAttackOfType =>
        Asset.Of(() => new HeroConfigProjectileTypeScriptableEvent());
    /// <summary>
    /// This and the next two report an amount at three levels of detail: alone, with a projectile
    /// type, and with hero and type. None is derived from another, so each needs its own report.
    /// </summary>
    public static IntScriptableEvent InGameDieSideProjectilesAmountChanged => Asset.Of(() => new IntScriptableEvent());
    public static ProjectileTypeIntScriptableEvent InGameDieSideProjectilesAmountChangedWithType =>
        Asset.Of(() => new ProjectileTypeIntScriptableEvent());
    public static HeroConfigProjectileTypeIntScriptableEvent InGameDieSideProjectilesAmountChangedWithHeroAndType =>
        Asset.Of(() => new HeroConfigProjectileTypeIntScriptableEvent());
    public static HeroConfigScriptableEvent LevelPlayedWithHero => Asset.Of(() => new HeroConfigScriptableEvent());
    public static HeroConfigArrayScriptableEvent LevelPlayedWithHeroes =>
        Asset.Of(() => new HeroConfigArrayScriptableEvent());
    public static ScriptableEvent LevelPlayedWithEquippedPet => Asset.Of(() => new ScriptableEvent());
    public static PetConfigScriptableEvent LevelPlayedWithEquippedPetOfType =>
        Asset.Of(() => new PetConfigScriptableEvent());
    public static HeroConfigScriptableEvent LevelWonWithHero => Asset.Of(() => new HeroConfigScriptableEvent());
    public static HeroConfigArrayScriptableEvent LevelWonWithHeroes =>
        Asset.Of(() => new HeroConfigArrayScriptableEvent());
    /// <summary>
    /// The number arrives as the caller gave it; the invoker calls it a share and does not scale it
    /// to a percentage.
    /// </summary>
    public static FloatScriptableEvent LevelWonWithCastleHPPercent => Asset.Of(() => new FloatScriptableEvent());
    public static ScriptableEvent EnemyChestOpened => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent WaveRushCleared => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent UpgradedHero => Asset.Of(() => new ScriptableEvent());
    public static HeroConfigScriptableEvent UpgradedHeroOfType => Asset.Of(() => new HeroConfigScriptableEvent());
    public static ScriptableEvent SpellUpgraded => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent CastleUpgraded => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent RVWatched => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent LoggedIn => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent DailyMissionCompleted => Asset.Of(() => new ScriptableEvent());
    public static IntScriptableEvent DailyMissionsCompletedAmountChanged => Asset.Of(() => new IntScriptableEvent());
}
