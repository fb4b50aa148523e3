namespace Tumbleward.Battle.Projectiles;

/// <summary>Arcs after its target and hits once.</summary>
public class ProjectileLob : ProjectileController
{
    /// <summary>Kept from flight to flight.</summary>
    private ProjectileArcAndSeek? arc;

    /// <summary>Units a second over the ground.</summary>
    public required float LateralSpeed { get; init; }

    /// <summary>The world height at half the flight.</summary>
    public required float MaxHeight { get; init; }

    protected ProjectileArcAndSeek? Arc => arc;

    public override void Tick(float deltaTime) => Velocity = Arc?.Advance(deltaTime, this) ?? Velocity;

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        Velocity = ProjectileArcAndSeek.Begin(ref arc, startPos, endPos, LateralSpeed, MaxHeight).Velocity;
    }
}
