using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Dwarf;

/// <summary>Spins through a high arc and stuns the monsters around where it lands. It may hop on from there.</summary>
public sealed class ProjectileDwarfHammer : ProjectileController
{
    private const float HopReach = 3;
    private const float HopSpeedUp = 1.5f;
    private const float LongThrow = 3;
    private const float ShortThrow = 1;
    private const float LandingFxHeight = 1.6f;
    private const float HopFxHeight = 1.1f;

    private Vector3 startPosition;
    private Vector3 endPosition;
    private bool isExtraJumping;

    /// <summary>Seconds.</summary>
    public required float BaseFlyTime { get; init; }
    public required float BaseFlyHeight { get; init; }

    /// <summary>Turns in a flight.</summary>
    public required float BaseSpinAmount { get; init; }

    /// <summary>How far a long throw falls short, to meet a walking monster, and a short one overshoots.</summary>
    public required float ZOffset { get; init; }
    public required float EndPositionSpread { get; init; }

    /// <summary>How far each hammer of a volley lands behind the one before.</summary>
    public required float ConsecutiveHammerOffset { get; init; }

    /// <summary>The share of <see cref="FlyHeight"/> over the share of the flight.</summary>
    public required Curve Arc { get; init; }

    public required SpriteRenderer Picture { get; init; }
    public required ITemplate<ParticleEmitter> ExplodeFx { get; init; }
    public required ITemplate<ParticleEmitter> ExpandedExplodeFx { get; init; }
    public required float BaseExplosionRadius { get; init; }

    /// <summary>Seconds.</summary>
    public required float BaseStunTime { get; init; }

    public float AdditionalRadius { get; set; }

    /// <summary>Hops that it finds no monster for are kept for its next flight.</summary>
    public int ExtraJumps { get; set; }
    public float ExtraJumpStunChance { get; set; }

    public float ExplosionRadius => BaseExplosionRadius + AdditionalRadius;
    public float FlyTime => isExtraJumping ? BaseFlyTime / HopSpeedUp : BaseFlyTime;
    public float FlyHeight => isExtraJumping ? BaseFlyHeight / 2 : BaseFlyHeight;
    public float SpinAmount => isExtraJumping ? 1 : BaseSpinAmount;

    public override void Tick(float deltaTime)
    {
        float progress = (Time.Now - FireTime) / FlyTime;
        if (progress > 1)
        {
            Land();
            return;
        }

        Position = Vector3.Lerp(startPosition, endPosition, progress).WithY(Arc.Evaluate(progress) * FlyHeight);
        Picture.Degrees = -360 * SpinAmount * progress;
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        Projectile.IgnoreEnemyCollisions = true;
        (AdditionalRadius, ExtraJumpStunChance) = (0, 0);
        startPosition = startPos;
        endPosition = endPos + new Vector3(Scatter(), 0, Scatter() + (ConsecutiveHammerOffset * fireData.Index));
        endPosition.Z += Vector3.Distance(startPosition, endPosition) switch
        {
            > LongThrow => -ZOffset,
            < ShortThrow => ZOffset,
            _ => 0,
        };

        float Scatter() => Rng.Range(-EndPositionSpread, EndPositionSpread);
    }

    protected override void OnDestroyProjectile() => (Picture.Degrees, isExtraJumping) = (0, false);

    private void Land()
    {
        ClearTarget();
        Smash();
        // The blow may have ended the level, and the hammer with it.
        if (Projectile.IsSpent || ExtraJumps <= 0 || !TryFindTarget(out var enemy))
        {
            DestroyProjectile();
            return;
        }

        isExtraJumping = true;
        Fire(Position, enemy.Position, ProjectileFireData.Single);
        // Only after the cards have had their turn: they would refill a count of 0.
        ExtraJumps--;
    }

    private void Smash()
    {
        bool stuns = !isExtraJumping || Rng.Value < ExtraJumpStunChance;
        Explode(
            Projectile.Damage,
            Projectile.PushForce,
            ExplosionRadius,
            exclude: null,
            stuns ? [new DamageEffectStun(BaseStunTime)] : []
        );
        Projectile.SpawnHitParticle(endPosition.WithY(0), Quaternion.Identity);
        Projectile.Arena.VFXPoolManager.Play(
            AdditionalRadius > 0 ? ExpandedExplodeFx : ExplodeFx,
            endPosition.WithY(isExtraJumping ? HopFxHeight : LandingFxHeight)
        );
    }

    /// <summary>The monster in reach that is farthest up the field.</summary>
    private bool TryFindTarget([NotNullWhen(true)] out Enemy? target)
    {
        target = null;
        int count = PhysicsQuery.OverlapSphere(Position.WithY(Enemy.HitHeight), HopReach, Hits, Layers.Enemy.Mask());
        foreach (var hit in Hits.AsSpan(0, count))
        {
            if (
                hit.TryGetComponentOnBody<Enemy>(out var enemy)
                && enemy.IsProbablyAlive()
                && (target is null || enemy.Position.Z > target.Position.Z)
            )
                target = enemy;
        }
        return target is not null;
    }
}
