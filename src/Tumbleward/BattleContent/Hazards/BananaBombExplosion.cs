using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Engine.Physics;

namespace Tumbleward.BattleContent.Hazards;

/// <summary>A blast that lingers, and hits each monster that enters it for twice the damage of its shot.</summary>
public sealed class BananaBombExplosion : Component, IContactListener
{
    /// <summary>Seconds before the blast's object is gone.</summary>
    public const float Lifetime = 2;

    /// <summary>The blast deals this many times the banana's damage.</summary>
    public const float DamageFactor = 2;
    private const float Push = 3;

    private float projectileDamage;

    public string HeroId { get; set; } = "";

    public void Init(float projDamage, string heroId) => (projectileDamage, HeroId) = (projDamage, heroId);

    public void OnContactEnter(Collider other)
    {
        if (other.IsEnemy(out var health))
            health.TakeDamage(
                HeroId,
                DamageFactor * projectileDamage,
                health.Position,
                SceneObject.Forward,
                new DamageEffectPush(Push)
            );
    }

    protected override void OnCreated() => SceneObject.DestroyAfter(Lifetime);
}
