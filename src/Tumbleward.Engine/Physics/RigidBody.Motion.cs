namespace Tumbleward.Engine.Physics;

// What a dynamic body does within one step of the simulation.
public sealed partial class RigidBody
{
    private const float Gravity = 9.81f;
    private const float SlowestBounce = 1;

    /// <summary>How deep a tumbling body may sink before it is lifted; within that, the solver lets it roll.</summary>
    private const float TumbleSlack = 0.02f;

    /// <summary>The least height that the ground allows the object in this step.</summary>
    private float floor = float.NegativeInfinity;
    private bool isGrounded;

    /// <summary>Its stand-in in the solver, once it has pressed against something.</summary>
    internal SolverBody? Proxy { get; set; }

    /// <summary>Applies gravity, drag and limits to the velocities.</summary>
    internal void Accelerate(float seconds)
    {
        if (UseGravity)
            velocity.Y -= Gravity * seconds;

        float keptOnGround = isGrounded ? Kept(GroundDrag) : 1;
        var kept =
            Kept(Drag)
            * new Vector3(
                Free(BodyConstraints.FreezePositionX) * keptOnGround,
                Free(BodyConstraints.FreezePositionY),
                Free(BodyConstraints.FreezePositionZ) * keptOnGround
            );
        velocity = (velocity * kept).ClampLength(MaxSpeed);
        angularVelocity = IsUpright
            ? Vector3.Zero
            : (angularVelocity * (Kept(AngularDrag) * keptOnGround)).ClampLength(MaxAngularSpeed);
        (floor, isGrounded) = (float.NegativeInfinity, false);

        float Kept(float drag) => MathF.Max(1 - drag * seconds, 0);
        float Free(BodyConstraints axis) => (Constraints & axis) == 0 ? 1 : 0;
    }

    /// <summary>Tells the body that one of its colliders is <paramref name="clearance"/> above the ground.</summary>
    internal void StandOver(float clearance, bool touches)
    {
        isGrounded |= touches;
        if ((Constraints & BodyConstraints.FreezePositionY) == 0)
            floor = MathF.Max(floor, Position.Y - clearance - (IsUpright ? 0 : TumbleSlack));
    }

    /// <summary>Moves as a body does that presses against nothing.</summary>
    internal void Coast(float seconds)
    {
        float spin = angularVelocity.Length();
        var rotation =
            spin > 0
                ? Quaternion.Normalize(
                    Quaternion.CreateFromAxisAngle(angularVelocity / spin, spin * seconds) * Rotation
                )
                : Rotation;
        Arrive(Position + velocity * seconds, rotation);
    }

    internal void Arrive(Vector3 position, Quaternion rotation)
    {
        if (position.Y < floor)
        {
            position.Y = floor;
            if (IsUpright && velocity.Y < 0)
                velocity.Y = velocity.Y < -SlowestBounce ? -velocity.Y * Bounciness : 0;
        }

        if (!IsUpright && rotation != Rotation)
            Rotation = rotation;
        if (position != Position)
            Position = position;
    }
}
