using System.Runtime.CompilerServices;
using Tumbleward.Battle.Combat;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Battle.Projectiles;

// Area damage. It knows no critical hits, cards or sounds, and ignores whom the shot has already hit.
public abstract partial class ProjectileController
{
    private const int MostCollidersSeen = 50;

    /// <summary>The buffer that all overlap queries of this shot share.</summary>
    protected Collider[] Hits => field ??= new Collider[MostCollidersSeen];

    /// <summary>Hurts every monster within a radius, and pushes it away when <paramref name="push"/> is positive.</summary>
    public void Explode(
        float damage,
        float push,
        float radius,
        Health? exclude = null,
        params ReadOnlySpan<DamageEffect> effects
    )
    {
        var centre = Position;
        // A hit lends its effects for the hit alone, so a few of them, the push after, are lined up on the stack.
        var few = new FewEffects();
        var all = effects;
        if (push > 0)
        {
            var row =
                effects.Length < FewEffects.Length ? few[..(effects.Length + 1)] : new DamageEffect[effects.Length + 1];
            effects.CopyTo(row);
            row[^1] = new DamageEffectPush(push);
            all = row;
        }
        foreach (var collider in EnemiesWithin(radius))
        {
            if (collider.TryGetComponentOnBody<Health>(out var health) && health != exclude)
                health.TakeDamage(
                    Projectile.HeroId,
                    damage,
                    health.Position,
                    (health.Position - centre).Normalized(),
                    all
                );
        }
    }

    /// <summary>As <see cref="Explode"/>, with a push that weakens beyond the inner radius. The damage does not.</summary>
    public void ExplodeWithFalloff(
        float damage,
        float maxPush,
        float minPush,
        float innerRadius,
        float outerRadius,
        Health? exclude = null,
        params ReadOnlySpan<DamageEffect> effects
    )
    {
        if (outerRadius <= 0 || innerRadius >= outerRadius)
            Log.Warning(
                $"Invalid radius for explosion with falloff. Outer radius: {outerRadius}, Inner radius: {innerRadius}"
            );

        var centre = Position;
        foreach (var collider in EnemiesWithin(outerRadius))
        {
            if (!collider.TryGetComponentOnBody<Health>(out var health) || health == exclude)
                continue;

            var away = (health.Position - centre).WithY(0);
            float falloff =
                away.Length() < innerRadius ? 0 : Ease.OutQuart.Apply(Calc.Clamp01(away.Length() / outerRadius));
            var push = new DamageEffectPush(Calc.Lerp(maxPush, minPush, falloff));
            health.TakeDamage(Projectile.HeroId, damage, health.Position, away.Normalized(), [.. effects, push]);
        }
    }

    /// <summary>The colliders of living monsters around the shot. The result lasts until its next query.</summary>
    protected ReadOnlySpan<Collider> EnemiesWithin(float radius) =>
        Hits.AsSpan(0, PhysicsQuery.OverlapSphere(Position, radius, Hits, Layers.Enemy.Mask()));

    [InlineArray(Length)]
    private struct FewEffects
    {
        public const int Length = 4;

        private DamageEffect first;
    }
}
