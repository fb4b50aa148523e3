using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Physics;

/// <summary>
/// Makes an object and its colliders a moving thing. The body has no pose of its own: setting the object's position or
/// rotation moves it at once and leaves its velocity alone. It comes to a stop when it is deactivated.
/// </summary>
public sealed partial class RigidBody : Component, IStepped
{
    /// <summary>A longer move within one step is a jump, which is not drawn as a glide.</summary>
    private const float LongestGlide = 1.5f;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3? stepStart;
    private Vector3 stepEnd;

    /// <summary>A kinematic body moves only as code places it. It takes no velocity or force, and others cannot shift it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    /// <summary>Divides a force, and weighs a body against the others in a collision.</summary>
    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;
    public BodyConstraints Constraints { get; set; }

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that it loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Further drag on sliding and spin while it is on the ground: what brings a walker or a rolling coin to rest.</summary>
    public float GroundDrag { get; set; }

    /// <summary>0 for ice; an upright body, such as a walker, always slides freely.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>0 to 1.</summary>
    public float Bounciness { get; init; }

    /// <summary>In units a second.</summary>
    public float MaxSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>A mask of layers that it does not touch, whatever the <see cref="LayerMatrix"/> says.</summary>
    public int ExcludedLayers { get; set; }

    /// <summary>When off, its colliders touch nothing and no query finds them.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>In units a second; always zero for a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>Lags by up to one step, so that frames between steps show even motion.</summary>
    public Vector3 DrawOffset =>
        stepStart is { } start && Position == stepEnd ? (start - stepEnd) * (1 - Time.StepFraction) : Vector3.Zero;

    internal bool IsDynamic => !IsKinematic && IsRunning;
    internal bool IsUpright => (Constraints & BodyConstraints.FreezeRotation) != 0;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += force * Effect(mode);

    /// <summary>The mass stands in for the body's inertia.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AngularVelocity += torque * Effect(mode);

    internal void BeginStep() => stepStart = Position;

    internal void EndStep()
    {
        stepEnd = Position;
        if (stepStart is { } start && Vector3.DistanceSquared(start, stepEnd) > LongestGlide * LongestGlide)
            stepStart = null;
    }

    protected override void OnCreated() => ReassignColliders();

    protected override void OnEnabled() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        stepStart = null;
        Stop();
    }

    protected override void OnDestroyed()
    {
        PhysicsWorld.Current.Solver.Forget(this);
        if (SceneObject.ActiveInHierarchy)
            ReassignColliders();
    }

    private float Effect(ForceMode mode) =>
        mode switch
        {
            ForceMode.Force => Time.FixedStep / Mass,
            ForceMode.Acceleration => Time.FixedStep,
            ForceMode.Impulse => 1 / Mass,
            _ => 1,
        };

    private void Stop() => velocity = angularVelocity = Vector3.Zero;

    private void ReassignColliders() =>
        SceneObject.FindAllInChildren<Collider>().ForEach(collider => collider.FindBody());
}
