using Tumbleward.Battle.Combat;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Enemies.Statuses;

/// <summary>The monster takes a number of hits at intervals. New wounds add their damage to the running ones.</summary>
public sealed class EnemyStatusEffectBleed : EnemyStatusEffect<DamageEffectBleed>
{
    private const float IntervalSeconds = 0.8f;

    private float bleedDamage;
    private float lastBleedTime;
    private int bleedLeft;

    public required ParticleEmitter BleedDamageFx { get; init; }

    public override bool IsActive => bleedLeft > 0;

    protected override void OnActivate(DamageEffectBleed effect)
    {
        if (!IsActive)
            (bleedDamage, lastBleedTime) = (0, Time.Now);
        bleedDamage += effect.Damage;
        bleedLeft = Math.Max(bleedLeft, effect.Hits);
    }

    protected override void OnFixedTick(float deltaTime)
    {
        if (Time.Now <= lastBleedTime + IntervalSeconds)
            return;

        lastBleedTime = Time.Now;
        BleedDamageFx.Restart();
        bleedLeft--;
        Hurt(bleedDamage, DamageTypes.Bleed);
    }

    protected override void End() => bleedLeft = 0;
}

/// <summary>The monster loses health until it dies, at the rate of the first poison that took hold.</summary>
public sealed class EnemyStatusEffectPoison : EnemyStatusEffect<DamageEffectPoison>
{
    private float? damagePerSecond;

    public override bool IsActive => damagePerSecond is not null;

    protected override void OnActivate(DamageEffectPoison effect)
    {
        if (IsActive)
            return;

        damagePerSecond = effect.DamagePerSecond;
        Enemy.Controller.AnimatorSetTrigger(EnemyAnimation.Poison);
        ColorHealthBar(Enemy.Vars.HealthBarPoison);
    }

    protected override void OnFixedTick(float deltaTime) =>
        Hurt(damagePerSecond.GetValueOrDefault() * deltaTime, DamageTypes.Poison);

    protected override void End() => damagePerSecond = null;
}

/// <summary>The monster loses health until it dies, to each of a stack of diseases.</summary>
public sealed class EnemyStatusEffectDisease : EnemyStatusEffect<DamageEffectDisease>
{
    private const float CriticalMultiplier = 1.5f;

    private readonly List<DamageEffectDisease> diseases = [];

    public override bool IsActive => diseases.Count > 0;

    protected override void OnActivate(DamageEffectDisease effect)
    {
        if (IsActive && diseases.Count >= effect.MaxStack)
            return;

        ColorHealthBar(Enemy.Vars.HealthBarDisease);
        diseases.Add(effect);
    }

    protected override void OnFixedTick(float deltaTime)
    {
        // By index, because a tick that kills empties the list.
        for (int i = 0; i < diseases.Count; i++)
        {
            var disease = diseases[i];
            float multiplier = Rng.Value < disease.CriticalChance ? CriticalMultiplier + disease.CriticalBoost : 1;
            Hurt(disease.DamagePerSecond * deltaTime * multiplier, DamageTypes.Disease);
        }
    }

    protected override void End() => diseases.Clear();
}
