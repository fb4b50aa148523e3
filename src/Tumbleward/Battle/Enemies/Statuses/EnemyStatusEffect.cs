using Tumbleward.Battle.Combat;

namespace Tumbleward.Battle.Enemies.Statuses;

/// <summary>A status that hits carrying a <typeparamref name="T"/> start, and the monster's resistance to it.</summary>
public abstract class EnemyStatusEffect<T> : Component, IEnemyStatus
    where T : DamageEffect
{
    /// <summary>The chance to shrug the status off; from 1 on, the monster is immune.</summary>
    public float Resistance { get; set; }

    /// <summary>Shown for as long as the status is active.</summary>
    public required SceneObject Visual { get; init; }

    /// <summary>Who started it last, and so gets the credit for its damage.</summary>
    public string SourceId { get; private set; } = "";

    public abstract bool IsActive { get; }

    protected Enemy Enemy => field ??= SceneObject.Get<Enemy>();

    public IEnemyStatus.ActivationResult TryActivate(DamageInfo info)
    {
        if (!info.TryGetEffect<T>(out var effect))
            return IEnemyStatus.ActivationResult.None;
        if (Resistance >= 1)
            return IEnemyStatus.ActivationResult.Immune;
        if (Resistance > 0 && Rng.Value <= Resistance)
            return IEnemyStatus.ActivationResult.Resisted;

        Activate(info.SourceId, effect);
        return IEnemyStatus.ActivationResult.Active;
    }

    public void Activate(string sourceId, T effect)
    {
        SourceId = sourceId;
        Enemy.Statuses.NoteActivation();
        Visual.SetActive(true);
        OnActivate(effect);
        HideWhenOver();
    }

    public void FixedTick(float deltaTime)
    {
        if (!IsActive || !Enemy.IsAlive)
            return;

        OnFixedTick(deltaTime);
        HideWhenOver();
    }

    public void OnEnemyKilled()
    {
        End();
        HideWhenOver();
    }

    public bool CompareDamage(DamageEffect effect) => effect is T;

    /// <summary>Also called when the status is already active.</summary>
    protected abstract void OnActivate(T effect);

    protected abstract void OnFixedTick(float deltaTime);

    /// <summary>Ends the status, if it is active, because the monster died or left the field.</summary>
    protected abstract void End();

    protected void Hurt(float damage, string type = DamageTypes.Ordinary) =>
        Enemy.Health.TakeDamage(SourceId, damage, Position, Vectors.Forward, type);

    /// <summary>The first status to colour the health bar keeps it.</summary>
    protected void ColorHealthBar(Color color)
    {
        if (Enemy.HealthBar.FillColor == Enemy.Vars.HealthBarStd)
            Enemy.HealthBar.FillColor = color;
    }

    private void HideWhenOver()
    {
        if (!IsActive)
            Visual.SetActive(false);
    }
}
