using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;

namespace Tumbleward.BattleContent.Hazards;

/// <summary>Slows monsters for as long as they stand in it. A slimy one also makes them take more damage.</summary>
public sealed class MudPool : GroundHazard
{
    private bool isSlimy;
    private float slimyDamageIncrease;
    private float slimyDurationIncrease;

    /// <summary>Seconds that the pool lies on the field.</summary>
    public required float Duration { get; set; }

    /// <summary>Multiplies a monster's speed.</summary>
    public required float SlowEffect { get; init; }

    /// <summary>Seconds between two slowings of everything in the pool, and longer for slimy mud.</summary>
    public required float AttackInterval { get; init; }
    public required Color SlimyColor { get; init; }

    public override float Interval => AttackInterval + (isSlimy ? slimyDurationIncrease : 0);
    public override float Lifetime => Duration;

    /// <param name="slimyDamageIncrease">Multiplies the damage that a slimy monster takes.</param>
    /// <param name="slimyDurationIncrease">Seconds.</param>
    public void Init(string heroId, bool isSlimy, float slimyDamageIncrease, float slimyDurationIncrease)
    {
        (HeroId, this.isSlimy) = (heroId, isSlimy);
        (this.slimyDamageIncrease, this.slimyDurationIncrease) = (slimyDamageIncrease, slimyDurationIncrease);
    }

    public void Init(string heroId, float newDuration) => (HeroId, Duration) = (heroId, newDuration);

    protected override void Attack(Health health)
    {
        DamageEffect effect =
            isSlimy && health.SceneObject.Find<Enemy>() is { IsSlimy: false }
                ? new DamageEffectSlimy(Interval, SlowEffect, slimyDamageIncrease, SlimyColor)
                : new DamageEffectSlow(Interval, SlowEffect);
        Hurt(health, 0, effect);
    }
}
