using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Tumbleward.Engine.Physics;

/// <summary>A body as the solver sees it. It has no shapes, since its contacts are found for it.</summary>
internal sealed class SolverBody
{
    /// <summary>Moved further than this between steps, a body no longer has the contacts that the solver remembers.</summary>
    private const float TeleportDistance = 0.03f;
    private const float SmallestRadius = 0.05f;

    private readonly RigidBody owner;
    private (float Mass, float Radius, BodyConstraints Constraints) build;

    public SolverBody(RigidBody owner, JitterBody state)
    {
        (this.owner, State) = (owner, state);
        state.AffectedByGravity = false;
        state.Damping = (0, 0);
        state.Restitution = owner.Bounciness;
    }

    public JitterBody State { get; }

    /// <summary>Whether the solver moves the body in this step.</summary>
    public bool IsLoaded { get; private set; }

    public void Load(in Volume shape)
    {
        IsLoaded = true;
        float radius = owner.IsUpright ? 1 : MathF.Max(shape.Core.Length() * 0.75f + shape.Radius, SmallestRadius);
        if (build != (owner.Mass, radius, owner.Constraints))
            Rebuild(radius);

        var position = owner.Position;
        if (Vector3.Distance(State.Position, position) > TeleportDistance)
            State.Position = position;

        ref var data = ref State.Data;
        data.Position = position;
        data.Orientation = owner.IsUpright ? JQuaternion.Identity : owner.Rotation;
        data.Velocity = owner.Velocity;
        data.AngularVelocity = owner.AngularVelocity;
    }

    public void Unload()
    {
        IsLoaded = false;
        ref var data = ref State.Data;
        (owner.Velocity, owner.AngularVelocity) = (data.Velocity, data.AngularVelocity);
        data.Velocity = data.AngularVelocity = JVector.Zero;
        owner.Arrive(data.Position, data.Orientation);
    }

    /// <summary>Asks for the slot of the library's table that leads to the body's state.</summary>
    internal static void FetchHandle(JitterBody state) => Prefetch.PointedTo(state.Handle);

    /// <summary>Asks for the start of the body's state in the library.</summary>
    internal static unsafe void FetchState(JitterBody state)
    {
        if (!state.Handle.IsZero)
            Prefetch.Address(Unsafe.AsPointer(ref state.Data));
    }

    /// <summary>Every body spins like a solid ball.</summary>
    private void Rebuild(float radius)
    {
        build = (owner.Mass, radius, owner.Constraints);
        State.SetMassInertia(JSymmetricMatrix.Identity * (0.4f * owner.Mass * radius * radius), owner.Mass);
        State.Friction = owner.IsUpright ? 0 : owner.Friction;
        State.AllowedMotion =
            Unless(BodyConstraints.FreezePositionX, MotionAxes.LinearX)
            | Unless(BodyConstraints.FreezePositionY, MotionAxes.LinearY)
            | Unless(BodyConstraints.FreezePositionZ, MotionAxes.LinearZ)
            | Unless(BodyConstraints.FreezeRotation, MotionAxes.Angular);
    }

    private MotionAxes Unless(BodyConstraints frozen, MotionAxes axes) =>
        (owner.Constraints & frozen) == 0 ? axes : MotionAxes.None;
}
