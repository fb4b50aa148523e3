using Tumbleward.Battle.Combat;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.BattleContent.Pets;

/// <summary>What a pet's sting does.</summary>
public abstract class PetController : Component
{
    /// <summary>At level 1; it grows as the monsters' health does.</summary>
    public float BaseHitDamage { get; init; }
    public float Push { get; init; }

    public abstract void Attack(Health health, Vector3 attackDir);

    protected static float GetEnemyHpMultiplier() =>
        Main.Instance.Variables.LevelGenerator.GetEnemyHpMultiplier(SaveGameManager.Instance.Level);

    /// <summary>Hurts the monster and knocks it toward <paramref name="side"/>: -1 left, 1 right, 0 neither.</summary>
    protected void Sting(string sourceId, Health health, int side, params ReadOnlySpan<DamageEffect> statuses) =>
        health.TakeDamage(
            sourceId,
            BaseHitDamage * GetEnemyHpMultiplier(),
            health.Position,
            Vectors.Right * side,
            [new DamageEffectPush(Push), .. statuses]
        );
}
