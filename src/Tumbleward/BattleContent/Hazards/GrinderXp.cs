using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.BattleContent.Hazards;

/// <summary>An orb of experience that a grinder throws up. It pays at the top of its arc.</summary>
public sealed class GrinderXp : Component
{
    private const float LateralSpeed = 8;
    private const float HeightPerDistance = 0.4f;

    /// <summary>The point of the world that it flies toward.</summary>
    public required Vector3 TargetPosition { get; init; }

    public required ITemplate<ParticleEmitter> PayFx { get; init; }

    public void Fire(Arena arena, float xp) => StartRoutine(Rise(arena, xp));

    private IEnumerator<Wait> Rise(Arena arena, float xp)
    {
        float height = Math.Clamp(HeightPerDistance * Vector3.Distance(Position, TargetPosition), 2.2f, 4);
        var arc = new ProjectileArcAndSeek(Position, TargetPosition, LateralSpeed, height);
        Vector3 velocity;
        do
        {
            yield return Wait.Frame;
            velocity = arc.Advance(Time.Delta);
            Position += velocity * Time.Delta;
        } while (velocity.Y > 0);

        arena.VFXPoolManager.Play(PayFx, Position);
        arena.AwardXP(xp);
        SceneObject.Destroy();
    }
}
