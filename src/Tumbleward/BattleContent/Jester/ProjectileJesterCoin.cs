using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Jester;

/// <summary>A coin that is tossed at a monster, bounces off it, and acts on the side that it lands on.</summary>
public sealed partial class ProjectileJesterCoin : ProjectileController, IContactListener
{
    public const string TailsTrigger = "Tails";

    /// <summary>Coins that stray behind this line are turned back up the field.</summary>
    public const float CastleZ = -4.75f;

    private const float FlightDegreesPerSecond = 1080;
    private const float BounceDegreesPerSecond = -1440;

    /// <summary>A coin that would land behind this line lands at <see cref="SafeLandingZ"/>.</summary>
    private const float NearestLandingZ = -4.5f;
    private const float SafeLandingZ = -4.25f;

    /// <summary>The share of the bounce for which it is drawn in front of the monsters.</summary>
    private const float InFrontUntil = 0.85f;

    private State state;
    private float randomCoinTossValue;

    /// <summary>Degrees: its place in the ring on which its volley lands.</summary>
    private float landingBearing;
    private Vector3 collisionPosition;
    private Vector3 landingPosition;

    /// <summary>The bounce takes one second.</summary>
    private float bounceTime;
    private bool isDying;

    private enum State
    {
        Tossed,
        Bouncing,
        Landed,
    }

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }
    public required ITemplate<Projectile> SecondaryCoinFab { get; init; }
    public required ITemplate<Projectile> JesterCardFab { get; init; }

    /// <summary>Unturned, it stands on its edge with heads toward the castle.</summary>
    public required SceneObject CoinTransform { get; init; }
    public required Animator Animator { get; init; }
    public required SortingGroup Sorting { get; init; }

    /// <summary>Its height during the bounce, from 0 to 1.</summary>
    public required Curve YAnimation { get; init; }

    /// <summary>How many small coins tails bursts into.</summary>
    public int SecondaryCoinCount { get; set; }

    /// <summary>How often heads charges.</summary>
    public int MaxChargeCount { get; set; }
    public float SpinProbability { get; set; }

    public bool CoinIsHeads => randomCoinTossValue > 0.5f;
    public bool ShouldSpin => SpinProbability > 0 && randomCoinTossValue <= SpinProbability;

    public override void Tick(float deltaTime)
    {
        if (state == State.Tossed)
            CoinTransform.Rotate(FlightDegreesPerSecond * deltaTime, 0, 0);
        else if (state == State.Bouncing)
            Bounce(deltaTime);
        else if (ShouldSpin)
            Whirl(deltaTime);

        if (isDying)
            this.ShrinkAway(deltaTime);
    }

    public override void OnCollision(Health? health)
    {
        if (state == State.Tossed)
            BeginBounce();
        else if (IsSpinning)
            GlanceOff();
        else if (state == State.Landed && CoinIsHeads)
            HeadsCharge();
        base.OnCollision(health);
    }

    /// <summary>Once it has landed it passes through all but its target, unless it spins.</summary>
    public void OnContactEnter(Collider other)
    {
        if (state != State.Landed || Projectile.IsSpent)
            return;

        if (other.TryGetComponentOnBody<Enemy>(out var enemy) && (IsSpinning || enemy == Target))
            OnCollision(enemy.Health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (state, bounceTime, chargeCount, isDying) = (State.Tossed, 0, 0, false);
        (SceneObject.LocalScale, Sorting.Order) = (Vector3.One, 1);
        (Projectile.Body.IsKinematic, Projectile.Body.MaxSpeed) = (true, MaxSpeed);
        (MaxEnemyHits, RotateToMatchVelocity) = (2, true);
        Velocity = (endPos - Position).Normalized() * MaxSpeed;
        randomCoinTossValue = Rng.Value;

        var volley = Runtime.Local<Volley>();
        if (fireData.Index == 0)
            volley.FirstBearing = AnyBearing();
        landingBearing = volley.FirstBearing + (360f * fireData.Index / fireData.TotalProjectiles);
    }

    private static float AnyBearing() => Rng.Range(0, 350) - 90;

    /// <summary>Evenly spaced directions all round.</summary>
    private static IEnumerable<Vector3> Star(int points)
    {
        float first = AnyBearing();
        return Enumerable.Range(0, points).Select(point => Offshoot.Bearing(first + (360f * point / points)));
    }

    private void BeginBounce()
    {
        if (ShouldSpin || !CoinIsHeads)
            CoinTransform.LocalEuler = new Vector3(ShouldSpin ? 0 : -90, 0, 0);
        if (Projectile.FindEffect<CardEffectBondSpadeSlam>() is { } slam && slam.Chance >= Rng.Value)
            DealSpades(slam.Amount);

        (state, Projectile.IgnoreEnemyCollisions, Velocity) = (State.Bouncing, true, Vector3.Zero);
        collisionPosition = Position.WithY(0);
        landingPosition = collisionPosition + (Offshoot.Bearing(landingBearing) * Rng.Range(0.25f, 1.75f));
        if (landingPosition.Z < NearestLandingZ)
            landingPosition.Z = SafeLandingZ;
    }

    private void DealSpades(int amount)
    {
        foreach (var direction in Star(amount))
            this.FireOffshoot(JesterCardFab, direction).SceneObject.Get<ProjectileJesterCard>().ForceSpade = true;
    }

    private void Bounce(float deltaTime)
    {
        bounceTime = Calc.Clamp01(bounceTime + deltaTime);
        float turn = BounceDegreesPerSecond * deltaTime;
        CoinTransform.Rotate(ShouldSpin ? 0 : turn, ShouldSpin ? -turn : 0, 0);
        Position = Vector3
            .Lerp(collisionPosition, landingPosition, Ease.OutSine.Apply(bounceTime))
            .WithY(YAnimation.Evaluate(bounceTime));

        if (bounceTime >= InFrontUntil)
            Sorting.Order = 0;
        if (bounceTime >= 1)
            Land();
    }

    private void StartDying() => (isDying, Velocity) = (true, Vector3.Zero);

    /// <summary>What the coins of the latest volley agree on.</summary>
    private sealed class Volley
    {
        public float FirstBearing { get; set; }
    }
}
