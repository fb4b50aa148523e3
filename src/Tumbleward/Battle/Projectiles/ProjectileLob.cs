namespace Tumbleward.Battle.Projectiles;

/// <summary>Arcs after its target and hits once.</summary>
public class ProjectileLob : ProjectileController
{
    /// <summary>Units a second over the ground.</summary>
    public required float LateralSpeed { get; init; }

    /// <summary>The world height at half the flight.</summary>
    public required float MaxHeight { get; init; }

    protected ProjectileArcAndSeek? Arc { get; private set; }

    public override void Tick(float deltaTime) => Velocity = Arc?.Advance(deltaTime, this) ?? Velocity;

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        Arc =
            Arc?.Restart(startPos, endPos, LateralSpeed, MaxHeight)
            ?? new ProjectileArcAndSeek(startPos, endPos, LateralSpeed, MaxHeight);
        Velocity = Arc.Velocity;
    }
}
