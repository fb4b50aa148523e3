/*
 * Carries a heal to its target as a visible flight: Fire starts a routine that moves the object
 * along an arc frame by frame, and the heal counts only on landing.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Projectiles;

/// <summary>A spark of healing that arcs from a wrench's hit to the castle.</summary>
public sealed class WrenchHeal : Component
{
    private const float LateralSpeed = 8;
    private const float HeightPerDistance = 0.4f;

    /// <summary>Lets the last particles fade.</summary>
    private const float LingerSeconds = 1;

    public required ParticleEmitter HealFx { get; init; }

    /// <summary>Hidden on arrival.</summary>
    public required SceneObject Picture { get; init; }

    public void Fire(Health targetHealth, float healPower) => StartRoutine(Deliver(targetHealth, healPower));

    private IEnumerator<Wait> Deliver(Health target, float heal)
    {
        // Grows with distance between two bounds: 8 units away gives 3.2, while under 5.5 stays at
        // 2.2 and over 10 at 4.
        float height = Math.Clamp(HeightPerDistance * Vector3.Distance(Position, target.Position), 2.2f, 4);
        var arc = new ProjectileArcAndSeek(Position, target.Position, LateralSpeed, height);
        Vector3 velocity;
        // Rising never ends the flight, even below the target; it lands once it falls to the
        // target's present height.
        do
        {
            yield return Wait.Frame;
            velocity = arc.Advance(Time.Delta);
            Position += velocity * Time.Delta;
        } while (velocity.Y >= 0 || Position.Y > target.Position.Y);

        Picture.SetActive(false);
        HealFx.Stop();
        target.Heal(heal);
        SceneObject.DestroyAfter(LingerSeconds);
    }
}
