using Tumbleward.Battle.Combat;

namespace Tumbleward.BattleContent.Hazards;

/// <summary>Poisons whatever walks through it.</summary>
public sealed class PoisonLake : GroundHazard
{
    /// <summary>Lent to each hit; the poison takes its rate and keeps nothing else.</summary>
    private DamageEffectPoison poison = new(0);

    /// <summary>Seconds that the lake lies on the field.</summary>
    public required float Duration { get; set; }

    /// <summary>Seconds between two poisonings of everything in the lake.</summary>
    public required float AttackInterval { get; init; }

    public override float Interval => AttackInterval;
    public override float Lifetime => Duration;

    /// <param name="projPoisonDamage">Each second.</param>
    public void Init(float projPoisonDamage, string heroId, float newDuration)
    {
        (poison, HeroId, Duration) = (new(projPoisonDamage), heroId, newDuration);
    }

    protected override void Attack(Health health) => Hurt(health, 0, poison);
}
