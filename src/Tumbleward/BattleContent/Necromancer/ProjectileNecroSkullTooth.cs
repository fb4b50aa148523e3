using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Necromancer;

/// <summary>Waits a moment, leaps, hangs at the top of its arc and bites on the way down.</summary>
public sealed class ProjectileNecroSkullTooth : ProjectileController
{
    private const float MaxHeight = 3;
    private const float MinTimeScale = 0.16f;

    // These three are in the tooth's own time, which slows around the top.
    private const float FlightSeconds = 0.8f;
    private const float SlowingSeconds = 0.12f;
    private const float QuickeningSeconds = 0.08f;

    private Vector3 actualVelocity;
    private float gravity;
    private float scaledTime;

    /// <summary>Hidden while it waits.</summary>
    public required SceneObject Visuals { get; init; }

    /// <summary>Seconds before it leaps.</summary>
    public float Delay { get; set; }

    private float TimeScale
    {
        get
        {
            float pastTop = scaledTime - (FlightSeconds / 2);
            return Calc.Lerp(MinTimeScale, 1, pastTop < 0 ? -pastTop / SlowingSeconds : pastTop / QuickeningSeconds);
        }
    }

    /// <summary>Throws teeth in mirrored pairs, which land 1, 3, 5... times <paramref name="deltaX"/> to each side of a shot.</summary>
    public static void ThrowRow(ProjectileController from, ITemplate<Projectile> fab, int teeth, float deltaX)
    {
        var start = from.Position;
        for (int i = 0; i < teeth; i++)
        {
            float offset = deltaX * (1 + (i / 2 * 2)) * (i % 2 == 0 ? -1 : 1);
            var landing = new Vector3(start.X + offset, 0, start.Z + Rng.Range(-0.6f, 1.6f));
            from.FireOffshoot(fab, landing - start).SceneObject.Get<ProjectileNecroSkullTooth>().Delay = Rng.Range(
                0,
                0.4f
            );
        }
    }

    public override void Tick(float deltaTime)
    {
        if (Time.Now < FireTime + Delay)
            return;

        Visuals.SetActive(true);
        if (Velocity.Y < 0)
            Projectile.IgnoreEnemyCollisions = false;

        float scale = TimeScale;
        actualVelocity.Y -= gravity * scale * deltaTime;
        Velocity = actualVelocity * scale;
        scaledTime += scale * deltaTime;
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (Projectile.IgnoreEnemyCollisions, RotateToMatchVelocity) = (true, true);
        (Velocity, scaledTime) = (Vector3.Zero, 0);
        Visuals.SetActive(false);

        float speed = (endPos - startPos).WithY(0).Length() / FlightSeconds;
        if (Trajek.SolveBallisticArcLateral(startPos, speed, endPos, MaxHeight, out var launch, out float fall))
            (actualVelocity, gravity) = (launch, fall);
    }
}
