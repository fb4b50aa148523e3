/*
 * Tells whether the player's progress allows a given kind of daily mission to be completed. The
 * checks hold no state: each asks SaveGameManager or HeroManager at the moment of the call, so an
 * answer can change as the player advances. Where a mission concerns a certain hero, pet, card or
 * projectile, that value is passed in. The last class works on DailyMissionManager instead and
 * decides whether progress counts.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.Missions;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Live.DailyMissions;

// Each of these keeps the missions about something out of the day until the player has that thing.

public sealed class CastleUpgradeCompletionCheck : IMissionCompletionCheck
{
    public bool CanBeCompleted() => SaveGameManager.Instance.IsCastleUnlocked;
}

public sealed class EquipPetMissionCompletionCheck : IMissionCompletionCheck
{
    /// <summary>
    /// The level must be past the one that gives the first pet: if that is 5, this is false at 5
    /// and true from 6.
    /// </summary>
    internal static bool ArePetsIntroduced =>
        Main.Instance.Variables.RewardsDB.LevelNrForFirstPetReward() < SaveGameManager.Instance.Level;

    public bool CanBeCompleted() => SaveGameManager.Instance.UnlockedPetsCount > 0 && ArePetsIntroduced;
}

public sealed class EquipPetOfTypeMissionCompletionCheck : IMissionCompletionCheck<PetConfig>
{
    /// <summary>
    /// Asks for this very pet; owning another one is not enough.
    /// </summary>
    public bool CanBeCompleted(PetConfig value) =>
        SaveGameManager.Instance.IsPetUnlocked(value) && EquipPetMissionCompletionCheck.ArePetsIntroduced;
}

public sealed class SpellUpgradeCompletionCheck : IMissionCompletionCheck
{
    public bool CanBeCompleted() => HeroManager.Instance.OwnsAnyUpgradeableCard();
}

public sealed class UseSpellMissionCompletionCheck : IMissionCompletionCheck<CardConfig>
{
    /// <summary>
    /// One available hero with the card unlocked is enough.
    /// </summary>
    public bool CanBeCompleted(CardConfig value) =>
        HeroManager.Instance.AvailableHeroes.Any(hero => hero.IsCardUnlocked(value));
}

public sealed class HeroUpgradeCompletionCheck : IMissionCompletionCheckWithObjective
{
    /// <summary>
    /// An objective of 3 needs three such heroes, not three upgrades of one.
    /// </summary>
    public bool CanBeCompleted(int objective) => HeroManager.Instance.PotentiallyUpgradeableHeroesCount >= objective;
}

public sealed class HeroOfTypeUpgradeCompletionCheck : IMissionCompletionCheckWithObjective<HeroConfig>
{
    /// <summary>
    /// Only the hero's availability decides; the objective plays no part.
    /// </summary>
    public bool CanBeCompleted(int objective, HeroConfig value) => HeroManager.Instance.IsHeroAvailable(value);
}

public sealed class PlayWithHeroCompletionCheck : IMissionCompletionCheck<HeroConfig>
{
    public bool CanBeCompleted(HeroConfig value) => HeroManager.Instance.IsHeroAvailable(value);
}

public sealed class PlayWithHeroesCompletionCheck : IMissionCompletionCheck<SerializableHeroConfigArray>
{
    /// <summary>
    /// One unavailable hero rules the mission out, while an empty array passes.
    /// </summary>
    public bool CanBeCompleted(SerializableHeroConfigArray value) =>
        value.HeroConfigs.All(HeroManager.Instance.IsHeroAvailable);
}

public sealed class HeroProjectileCompletionCheck : IMissionCompletionCheck<SerializableHeroConfigProjectileTypeTuple>
{
    /// <summary>
    /// A hero that is not found fails the check before its projectiles are looked at.
    /// </summary>
    public bool CanBeCompleted(SerializableHeroConfigProjectileTypeTuple value) =>
        HeroManager.Instance.TryGetHero(value.HeroConfig, out var hero) && hero.Fires(value.ProjectileType);
}

public sealed class HeroConfigDieSideProjectilesAmountReachedMissionCompletionCheck
    : IMissionCompletionCheck<SerializableHeroConfigProjectileTypeIntTrio>
{
    /// <summary>
    /// Asks whether the hero fires this projectile at all; the number in the trio is not compared.
    /// </summary>
    public bool CanBeCompleted(SerializableHeroConfigProjectileTypeIntTrio value) =>
        HeroManager.Instance.TryGetHero(value.HeroConfig, out var hero) && hero.Fires(value.ProjectileType);
}

public sealed class DieSideProjectilesAmountReachedMissionCompletionCheck
    : IMissionCompletionCheck<SerializableProjectileTypeIntPair>
{
    /// <summary>
    /// Any available hero may supply the projectile, and here too the number is left out.
    /// </summary>
    public bool CanBeCompleted(SerializableProjectileTypeIntPair value) =>
        HeroManager.Instance.AvailableHeroes.Any(hero => hero.Fires(value.ProjectileType));
}

/// <summary>Counts a firing only once the mission that asks is the last one open.</summary>
public sealed class CompleteAllOtherMissionsCountCondition : IMissionCountCondition
{
    /// <summary>
    /// The asking mission is itself in the list, hence the minus one: of five missions, four must
    /// be completed before it counts.
    /// </summary>
    public bool CanCount() =>
        DailyMissionManager.Instance.CompletedMissionsCount >= DailyMissionManager.Instance.Missions.Count - 1;
}
