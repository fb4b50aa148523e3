using Tumbleward.Battle.Combat;

namespace Tumbleward.Battle.Enemies.Statuses;

/// <summary>A status that slows its monster and makes every hit on it worse.</summary>
public interface IHindrance
{
    bool IsActive { get; }
    string SourceId { get; }
    float SpeedMultiplier { get; }
    float DamageMultiplier { get; }
}

/// <summary>A hindrance that coats the monster, and wears off visibly in its last moments.</summary>
public abstract class CoatingStatusEffect<T> : TimedStatusEffect<T>, IHindrance
    where T : DamageEffect
{
    private const float FadeSeconds = 0.5f;

    public required ITintable Coat { get; init; }
    public float SpeedMultiplier { get; protected set; }
    public float DamageMultiplier { get; protected set; }

    protected override void OnFixedTick(float deltaTime)
    {
        base.OnFixedTick(deltaTime);
        Coat.Color = Coat.Color.WithAlpha(Calc.Clamp01(TimeLeft / FadeSeconds));
    }
}

/// <summary>The monster is spattered with mud.</summary>
public sealed class EnemyStatusEffectDirty : CoatingStatusEffect<DamageEffectDirty>
{
    protected override void OnActivate(DamageEffectDirty effect) =>
        (TimeLeft, SpeedMultiplier, DamageMultiplier) = effect;
}

/// <summary>The monster drips with slime, which can never speed it up.</summary>
public sealed class EnemyStatusEffectSlimy : CoatingStatusEffect<DamageEffectSlimy>
{
    /// <summary>For slime that has no colour of its own.</summary>
    public required Color StandardColor { get; init; }

    protected override void OnActivate(DamageEffectSlimy effect)
    {
        TimeLeft = effect.Duration;
        SpeedMultiplier = MathF.Min(effect.SpeedMultiplier, 1);
        DamageMultiplier = effect.DamageMultiplier;
        Coat.Color = effect.HasSpecialColor ? effect.DamageColor : StandardColor;
    }
}

/// <summary>The monster crackles, and may draw sparks to itself.</summary>
public sealed class EnemyStatusEffectElectrified : TimedStatusEffect<DamageEffectElectrify>, IHindrance
{
    public float SpeedMultiplier { get; private set; }
    public float DamageMultiplier { get; private set; }

    /// <summary>Outlasts the status itself, until the monster dies.</summary>
    public bool AttractSparks { get; private set; }

    protected override void OnActivate(DamageEffectElectrify effect)
    {
        TimeLeft = effect.Duration;
        SpeedMultiplier = effect.SpeedMultiplier;
        DamageMultiplier = effect.DamageMultiplierWhileElectrified * effect.ExtraDamageMultiplierWhileElectrified;
        AttractSparks = effect.AttractSparks;
        Log.Info(
            $"[Electra] {nameof(EnemyStatusEffectElectrified)} OnActivate()   damageEffect.AttractSparks: {AttractSparks}"
        );
    }

    protected override void End()
    {
        base.End();
        AttractSparks = false;
    }
}
