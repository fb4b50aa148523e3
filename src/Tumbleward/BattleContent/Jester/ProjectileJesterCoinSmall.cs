using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Jester;

/// <summary>Small change from a coin that landed tails. It slides through monsters until it comes to rest.</summary>
public sealed class ProjectileJesterCoinSmall : ProjectileController
{
    private const float RestSeconds = 0.5f;

    private Vector3 initialVelocity;
    private float age;

    /// <summary>Units a second, at the start.</summary>
    public required float MaxSpeed { get; init; }

    /// <summary>Seconds until it has stopped.</summary>
    public required float Duration { get; init; }
    public required Ease EaseFunction { get; init; }

    public override void Tick(float deltaTime)
    {
        age += deltaTime;
        if (Position.Z < ProjectileJesterCoin.CastleZ)
            initialVelocity = ProjectileJesterCoin.Scatter(Vectors.Forward) * Velocity.Length();

        bool hasLeft = Projectile.OutOfBounds;
        Velocity = hasLeft ? Vector3.Zero : initialVelocity * (1 - EaseFunction.Apply(Calc.Clamp01(age / Duration)));
        if (hasLeft || age >= Duration + RestSeconds)
            this.ShrinkAway(deltaTime);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (MaxEnemyHits, AutoKillOutOfBounds, age) = (50, false, 0);
        Velocity = initialVelocity = (endPos - startPos).Normalized() * MaxSpeed;
    }
}
