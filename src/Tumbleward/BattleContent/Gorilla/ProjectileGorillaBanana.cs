using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Gorilla;

/// <summary>A boomerang, which flies a circle through its die and a point just short of its target.</summary>
public sealed class ProjectileGorillaBanana : ProjectileController
{
    private const float Height = 0.4f;

    /// <summary>The share of the distance by which it aims short, to meet a monster that walks.</summary>
    private const float Lead = 0.08f;
    private const float RadiusPerDistance = 1.08f;
    private const float LeastRadius = 3;
    private const float SecondsPerRadius = 1.5f;
    private const float GrowSeconds = 0.6f;
    private const float LargestGrowingScale = 10;

    private Vector3 circleCenter;
    private float radius;

    /// <summary>Degrees a second, clockwise.</summary>
    private float rotationSpeed;
    private float lifeTime;
    private bool isBomb;

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }
    public required BombFuse Fuse { get; init; }
    public required ITemplate<BananaBombExplosion> Explosion { get; init; }
    public required ITemplate<BananaBombExplosion> ExplosionBig { get; init; }

    /// <summary>Shown until its first contact.</summary>
    public required SceneObject Trail { get; init; }

    /// <summary>What it grows to; it starts at 1.</summary>
    public float WantedScale { get; set; } = 1;

    /// <summary>The scale of a bomb's explosion.</summary>
    public float BombRadius { get; set; } = 1;

    /// <summary>Multiplies <see cref="WantedScale"/> at each hit; 0 for none.</summary>
    public float GrowAmountOnHit { get; set; }

    public override void Tick(float deltaTime)
    {
        lifeTime += deltaTime;
        if (lifeTime > SecondsPerRadius * radius)
        {
            Release();
            return;
        }

        var spoke = Rotations
            .Euler(0, rotationSpeed * deltaTime, 0)
            .Rotate((Position - circleCenter).WithY(0).Normalized());
        Velocity = ((circleCenter + (spoke * radius)).WithY(Height) - Position) / deltaTime;

        if (SceneObject.LocalScale.X < WantedScale)
            SceneObject.LocalScale = new Vector3(
                float.Lerp(1, WantedScale, 1 - MathF.Cos((Time.Now - FireTime) / GrowSeconds * MathF.PI / 2))
            );
    }

    public override void OnCollision(Health? health)
    {
        Trail.SetActive(false);
        if (isBomb)
        {
            BombFuse.Detonate(
                this,
                Projectile.HasUpgrade<CardGorillaBananaBig>() ? ExplosionBig : Explosion,
                BombRadius,
                Projectile.Damage
            );
            MaxEnemyHits = 1;
        }
        if (GrowAmountOnHit > 0 && WantedScale < LargestGrowingScale)
            WantedScale *= GrowAmountOnHit;
        base.OnCollision(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (WantedScale, SceneObject.LocalScale, lifeTime, Velocity) = (1, Vector3.One, 0, Vector3.Zero);
        PlanCircle(startPos.WithY(0), endPos.WithY(0));
        isBomb = Fuse.Arm(Projectile.HasUpgrade<CardGorillaBananaBomb>());
        MaxEnemyHits = isBomb ? 1 : 2;
        Trail.SetActive(true);
    }

    private void PlanCircle(Vector3 start, Vector3 end)
    {
        var chord = end + (Vectors.Back * (Lead * Vector3.Distance(start, end))) - start;
        radius = MathF.Max(LeastRadius, RadiusPerDistance * chord.Length());

        // Two circles of that radius pass through both ends of the chord. It takes the one centred on the target's side.
        var middle = start + (chord / 2);
        var across =
            Vector3.Cross(Vectors.Up, chord).Normalized() * MathF.Sqrt((radius * radius) - (chord.LengthSquared() / 4));
        float side = chord.X == 0 ? EngineRandomHelper.Sign() : MathF.Sign(chord.X);
        circleCenter = (middle.X + across.X - start.X) * side > 0 ? middle + across : middle - across;

        rotationSpeed = Speed / radius * Calc.RadToDeg * (circleCenter.X < start.X ? -1 : 1);
    }
}
