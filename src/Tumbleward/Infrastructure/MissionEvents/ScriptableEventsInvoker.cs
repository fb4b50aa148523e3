/*
 * Turns what happens in the game into GameMoments events, by two routes. Kills and applied cards
 * arrive over CentralBus, to which the component listens only between OnEnabled and OnDisabled,
 * and the private Hear methods pass them to the public On methods. Other moments have no
 * subscription here, so game code has to call their On method itself. The On methods keep no state
 * and check nothing: a call fires one event, and a repeated call fires it again.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Base;
using Tumbleward.Foundation.Events;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Infrastructure.MissionEvents;

/// <summary>The bridge from the game to its daily missions: each countable moment is reported here, and fires its named event.</summary>
public sealed class ScriptableEventsInvoker : Singleton<ScriptableEventsInvoker>
{
    public void OnEnemyKilled() => GameMoments.EnemyKilled.Invoke();

    public void OnEnemyKilledWeak() => GameMoments.EnemyKilledWeak.Invoke();

    public void OnEnemyKilledRegular() => GameMoments.EnemyKilledRegular.Invoke();

    public void OnEnemyKilledTank() => GameMoments.EnemyKilledTank.Invoke();

    public void OnEnemyKilledFast() => GameMoments.EnemyKilledFast.Invoke();

    public void OnSpellUsed(CardConfig card) => GameMoments.SpellUsed.Invoke(card);

    public void OnHeroUsedAttackOfType(HeroConfig hero, Projectile.Type type) =>
        GameMoments.HeroUsedAttackOfType.Invoke(new(hero, type));

    public void OnInGameDieSideProjectilesAmountChanged(int amount) =>
        GameMoments.InGameDieSideProjectilesAmountChanged.Invoke(amount);

    /// <summary>
    /// The payload struct takes its values in the order type, amount, and its text follows that
    /// order, as in "(type, 3)" for an amount of 3.
    /// </summary>
    public void OnInGameDieSideProjectilesAmountChangedWithType(Projectile.Type type, int amount) =>
        GameMoments.InGameDieSideProjectilesAmountChangedWithType.Invoke(new(type, amount));

    public void OnInGameDieSideProjectilesAmountChangedWithHeroAndType(
        HeroConfig hero,
        Projectile.Type type,
        int amount
    ) => GameMoments.InGameDieSideProjectilesAmountChangedWithHeroAndType.Invoke(new(hero, type, amount));

    public void OnLevelPlayedWithHero(HeroConfig hero) => GameMoments.LevelPlayedWithHero.Invoke(hero);

    /// <summary>
    /// The array is wrapped, not copied, so it should not be changed while a listener may still
    /// hold the payload. The payload's text lists hero ids in array order, so the same heroes in
    /// another order give another text.
    /// </summary>
    public void OnLevelPlayedWithHeroes(HeroConfig[] heroes) => GameMoments.LevelPlayedWithHeroes.Invoke(new(heroes));

    public void OnLevelPlayedWithEquippedPet() => GameMoments.LevelPlayedWithEquippedPet.Invoke();

    public void OnLevelPlayedWithEquippedPetOfType(PetConfig pet) =>
        GameMoments.LevelPlayedWithEquippedPetOfType.Invoke(pet);

    public void OnLevelWonWithHero(HeroConfig hero) => GameMoments.LevelWonWithHero.Invoke(hero);

    public void OnLevelWonWithHeroes(HeroConfig[] heroes) => GameMoments.LevelWonWithHeroes.Invoke(new(heroes));

    public void OnLevelWonWithCastleHPPercent(float share) => GameMoments.LevelWonWithCastleHPPercent.Invoke(share);

    public void OnEnemyChestOpened() => GameMoments.EnemyChestOpened.Invoke();

    public void OnWaveRushCleared() => GameMoments.WaveRushCleared.Invoke();

    public void OnUpgradedHero() => GameMoments.UpgradedHero.Invoke();

    public void OnUpgradedHeroOfType(HeroConfig hero) => GameMoments.UpgradedHeroOfType.Invoke(hero);

    public void OnSpellUpgraded() => GameMoments.SpellUpgraded.Invoke();

    public void OnCastleUpgraded() => GameMoments.CastleUpgraded.Invoke();

    public void OnRVWatched() => GameMoments.RVWatched.Invoke();

    public void OnLoggedIn() => GameMoments.LoggedIn.Invoke();

    public void OnDailyMissionCompleted() => GameMoments.DailyMissionCompleted.Invoke();

    public void OnDailyMissionsCompletedAmountChanged(int amount) =>
        GameMoments.DailyMissionsCompletedAmountChanged.Invoke(amount);

    /// <summary>
    /// A handler added here must also be removed in OnDisabled, or it would be subscribed again
    /// each time the component is enabled.
    /// </summary>
    protected override void OnEnabled()
    {
        CentralBus.Subscribe<EnemyKilled>(HearEnemyKilled);
        CentralBus.Subscribe<DiceCardApplied>(HearCardApplied);
    }

    protected override void OnDisabled()
    {
        // Naming the same method on the same instance gives a delegate equal to the one
        // subscribed, so no reference to it has to be stored.
        CentralBus.Unsubscribe<EnemyKilled>(HearEnemyKilled);
        CentralBus.Unsubscribe<DiceCardApplied>(HearCardApplied);
    }

    /// <summary>
    /// Any applied dice card counts as a used spell; only the card's config is passed on, not the
    /// instance that was played.
    /// </summary>
    private void HearCardApplied(DiceCardApplied applied) => OnSpellUsed(applied.CardInstance.Card);

    /// <summary>
    /// Fires the general event first, then at most one for the size: a Tank kill fires EnemyKilled
    /// and EnemyKilledTank. A size without a case still counts as a kill, but fires nothing more.
    /// </summary>
    private void HearEnemyKilled(EnemyKilled kill)
    {
        OnEnemyKilled();
        switch (kill.Size)
        {
            case EnemySize.Weak:
                OnEnemyKilledWeak();
                break;
            case EnemySize.Regular:
                OnEnemyKilledRegular();
                break;
            case EnemySize.Tank:
                OnEnemyKilledTank();
                break;
            case EnemySize.Fast:
                OnEnemyKilledFast();
                break;
        }
    }
}
