using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Base;

namespace Tumbleward.Infrastructure.MissionEvents;

/// <summary>The bridge from the game to its daily missions: each countable moment is reported here, and fires its named event.</summary>
public sealed class ScriptableEventsInvoker : Singleton<ScriptableEventsInvoker>
{
    public void OnEnemyKilled() => GameMoments.EnemyKilled.Invoke();

    public void OnEnemyKilledWeak() => GameMoments.EnemyKilledWeak.Invoke();

    public void OnEnemyKilledRegular() => GameMoments.EnemyKilledRegular.Invoke();

    public void OnEnemyKilledTank() => GameMoments.EnemyKilledTank.Invoke();

    public void OnEnemyKilledFast() => GameMoments.EnemyKilledFast.Invoke();

    public void OnInGameDieSideProjectilesAmountChanged(int amount) =>
        GameMoments.InGameDieSideProjectilesAmountChanged.Invoke(amount);

    public void OnInGameDieSideProjectilesAmountChangedWithType(Projectile.Type type, int amount) =>
        GameMoments.InGameDieSideProjectilesAmountChangedWithType.Invoke(new(type, amount));

    public void OnLevelPlayedWithEquippedPet() => GameMoments.LevelPlayedWithEquippedPet.Invoke();

    public void OnLevelWonWithCastleHPPercent(float share) => GameMoments.LevelWonWithCastleHPPercent.Invoke(share);

    public void OnEnemyChestOpened() => GameMoments.EnemyChestOpened.Invoke();

    public void OnWaveRushCleared() => GameMoments.WaveRushCleared.Invoke();

    public void OnUpgradedHero() => GameMoments.UpgradedHero.Invoke();

    public void OnSpellUpgraded() => GameMoments.SpellUpgraded.Invoke();

    public void OnCastleUpgraded() => GameMoments.CastleUpgraded.Invoke();

    public void OnRVWatched() => GameMoments.RVWatched.Invoke();

    public void OnLoggedIn() => GameMoments.LoggedIn.Invoke();

    public void OnDailyMissionCompleted() => GameMoments.DailyMissionCompleted.Invoke();

    public void OnDailyMissionsCompletedAmountChanged(int amount) =>
        GameMoments.DailyMissionsCompletedAmountChanged.Invoke(amount);
}
