namespace Tumbleward.Battle.Combat;

/// <summary>A side effect that travels with a hit. The victim's listeners decide what it does; durations are in seconds.</summary>
public abstract record DamageEffect;

/// <summary>Knocks the victim along the hit's direction; the force is an impulse.</summary>
public sealed record DamageEffectPush(float Force) : DamageEffect
{
    /// <summary>The impulse of the push; twice as strong on a victim that the hit kills.</summary>
    public float Force { get; set; } = Force;
}

/// <summary>The odds of a critical hit. Once they are rolled, the chance is 1 for a critical hit and 0 for any other.</summary>
public sealed record DamageEffectCritical(float Chance, float DamageMultiplier) : DamageEffect
{
    public float Chance { get; set; } = Chance;
    public float DamageMultiplier { get; set; } = DamageMultiplier;
}

/// <summary>A marker that no monster reacts to; <see cref="DamageEffectSlow"/> is the one that slows.</summary>
public sealed record DamageEffectSlowdown : DamageEffect;

/// <summary>Hurts until death.</summary>
public sealed record DamageEffectPoison(float DamagePerSecond) : DamageEffect;

/// <summary>Slows the victim and makes it take more damage.</summary>
public sealed record DamageEffectDirty(float Duration, float SpeedMultiplier, float DamageMultiplier) : DamageEffect;

/// <summary>Slows the victim and makes it take more damage, under a coat of slime.</summary>
public sealed record DamageEffectSlimy(
    float Duration,
    float SpeedMultiplier,
    float DamageMultiplier,
    Color DamageColor = default
) : DamageEffect
{
    public bool HasSpecialColor => DamageColor != default;
}

/// <summary>Slows the victim and makes it take more damage, by the product of both multipliers.</summary>
public sealed record DamageEffectElectrify(
    float Duration,
    float SpeedMultiplier,
    float DamageMultiplierWhileElectrified,
    float ExtraDamageMultiplierWhileElectrified,
    bool AttractSparks
) : DamageEffect;

/// <summary>Holds the victim still.</summary>
public sealed record DamageEffectStun(float Duration) : DamageEffect;

/// <summary>Deals its damage a number of times, at intervals.</summary>
public sealed record DamageEffectBleed(int Hits, float Damage) : DamageEffect;

/// <summary>Sends the victim running back up the field.</summary>
public sealed record DamageEffectScare(float Duration, float DamagePerSecond) : DamageEffect;

/// <summary>Freezes the victim, which then slides far when pushed.</summary>
public sealed record DamageEffectIce(float Duration) : DamageEffect;

/// <summary>Marks a hit whose damage the knight's sword multiplies.</summary>
public sealed record DamageEffectExecute : DamageEffect;

/// <summary>Turns the victim into a chicken, and hurts it when it turns back.</summary>
public sealed record DamageEffectPolymorph(float Duration, float DamageOnComplete) : DamageEffect;

/// <summary>Slows the victim.</summary>
public sealed record DamageEffectSlow(float Duration, float SpeedMultiplier) : DamageEffect;

/// <summary>Hurts until death, and stacks.</summary>
public sealed record DamageEffectDisease(float DamagePerSecond, int MaxStack, float CriticalChance, float CriticalBoost)
    : DamageEffect;

/// <summary>Lures the victim toward a point.</summary>
public sealed record DamageEffectTaunt(float Duration, Vector3 WantedPosition, bool ShowFx) : DamageEffect;
