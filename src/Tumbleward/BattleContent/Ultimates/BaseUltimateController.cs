using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.BattleContent.Ultimates;

/// <summary>
/// A hero's ultimate on the field. It works out its damage when it is created, acts for a few seconds and destroys
/// itself. Its hits know no critical chance, cards or sounds.
/// </summary>
public abstract class BaseUltimateController : Component
{
    private float fireTime;

    /// <summary>Whose basic shot its damage follows, and the source of that damage.</summary>
    public required string HeroId { get; init; }

    /// <summary>Of one hit.</summary>
    public float Damage { get; private set; }

    protected virtual double DamageMultiplier => DVR.CsDamageMultiplierBase.Value;

    /// <summary>Seconds of game time since it was created.</summary>
    protected float Age => Time.Now - fireTime;

    private static float LevelFactor =>
        DVR.CsDamageMultiplierWithLevelBasedValue.Value
            ? Main.Instance.Variables.LevelGenerator.GetEnemyHpMultiplier(SaveGameManager.Instance.Level)
            : 1;

    /// <summary>The damage of the hero's basic shot; 0 for a hero whom the player does not have.</summary>
    public float GetDamage()
    {
        if (!HeroManager.Instance.TryGetHero(HeroId, out var hero))
            return 0;

        var shot = hero.Config.BasicProjectile.Prototype;
        return (shot.BaseDamage + hero.GetProjectileSkill(Projectile.Type.Basic))
            * hero.GetDamageModifier(shot.ProjectileType);
    }

    protected sealed override void OnCreated() => Init();

    /// <summary>A kind's own set-up follows this.</summary>
    protected virtual void Init()
    {
        fireTime = Time.Now;
        Damage = GetDamage() * (float)DamageMultiplier * LevelFactor;
    }

    /// <summary>One hit, which pushes up the field.</summary>
    protected void Strike(Health health, float push) =>
        health.TakeDamage(HeroId, Damage, Position, Vectors.Forward, new DamageEffectPush(push));
}
