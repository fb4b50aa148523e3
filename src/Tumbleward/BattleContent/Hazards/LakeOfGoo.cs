using Tumbleward.Battle.Combat;

namespace Tumbleward.BattleContent.Hazards;

/// <summary>What a slime leaves behind. It stings, and may coat monsters in slime.</summary>
public sealed class LakeOfGoo : GroundHazard
{
    private static readonly DamageEffectSlimy Coat = new(Duration: 1, SpeedMultiplier: 0.5f, DamageMultiplier: 1);

    private float damagePerTick;

    /// <summary>Seconds that the lake lies on the field, before the shot's time factor.</summary>
    public required float Duration { get; set; }

    /// <summary>Seconds between two hurts of everything in the lake.</summary>
    public required float AttackInterval { get; init; }
    public bool IsApplyingSlimyStatus { get; init; }

    public override float Interval => AttackInterval;
    public override float Lifetime => Duration;

    public void Init(float damagePerTick, string heroId, float timeMultiplier)
    {
        (this.damagePerTick, HeroId) = (damagePerTick, heroId);
        Duration *= timeMultiplier;
    }

    protected override void Attack(Health health) => Hurt(health, damagePerTick, IsApplyingSlimyStatus ? [Coat] : []);
}
