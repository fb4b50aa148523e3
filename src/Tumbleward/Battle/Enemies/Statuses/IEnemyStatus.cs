using Tumbleward.Battle.Combat;

namespace Tumbleward.Battle.Enemies.Statuses;

/// <summary>A monster's slot for one kind of status.</summary>
public interface IEnemyStatus
{
    public enum ActivationResult
    {
        /// <summary>The hit carries nothing for this slot.</summary>
        None = 0,
        Active = 1,
        Resisted = 2,
        Immune = 3,
    }

    bool IsActive { get; }

    ActivationResult TryActivate(DamageInfo info);

    void FixedTick(float deltaTime);

    void OnEnemyKilled();

    /// <summary>Whether the effect is of the kind that starts this status.</summary>
    bool CompareDamage(DamageEffect effect);
}
