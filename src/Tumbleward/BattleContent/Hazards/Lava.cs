using Tumbleward.Battle.Combat;

namespace Tumbleward.BattleContent.Hazards;

/// <summary>Burns five times a second, each time for a tenth of the shot that left it.</summary>
public sealed class Lava : GroundHazard
{
    private const float DamageShare = 0.1f;
    private const float Push = 0.1f;
    private const float LeastSeconds = 1;
    private const float SecondsPerDuration = 3.75f;

    /// <summary>Lent to each hit for the hit alone; a hit that kills makes it stronger, so it is set again each time.</summary>
    private readonly DamageEffectPush push = new(Push);

    private float fireballDamage;
    private float durationModifier = 1;

    public override float Interval => 0.2f;
    public override float Lifetime => SecondsFor(durationModifier);

    public static float SecondsFor(float duration) => LeastSeconds + (duration * SecondsPerDuration);

    /// <param name="duration">A factor, not seconds.</param>
    public void Init(float projectileDamage, string heroId, float duration) =>
        (fireballDamage, HeroId, durationModifier) = (projectileDamage, heroId, duration);

    protected override void Attack(Health health)
    {
        push.Force = Push;
        Hurt(health, fireballDamage * DamageShare, push);
    }
}
