namespace Tumbleward.Engine.Physics;

/// <summary>
/// A shape that follows its object's pose, scale and layer at once. It belongs to the nearest <see cref="RigidBody"/> on
/// its object or above; without one it is scenery, which only bodies touch.
/// </summary>
public abstract class Collider : Component
{
    private Volume volume;
    private bool isStale = true;
    private RigidBody? body;

    /// <summary>A trigger reports what it touches and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public RigidBody? Body => IsRunning ? body : SceneObject.FindInParents<RigidBody>();

    public int Layer => SceneObject.Layer;

    /// <summary>In the world.</summary>
    public Bounds Bounds => Bounds.FromCorners(Volume.Min, Volume.Max);

    /// <summary>
    /// What contacts know the collider by; 0 while it is out of play. It is a new number after each enabling or change
    /// of layer, so whatever it touches then is met afresh.
    /// </summary>
    internal uint Identity { get; private set; }

    internal ref readonly Volume Volume
    {
        get
        {
            if (isStale)
                (volume, isStale) = (
                    Measure(SceneObject.ToWorldPoint(Center), Vector3.Abs(SceneObject.WorldScale)),
                    false
                );
            return ref volume;
        }
    }

    internal void FindBody() => body = SceneObject.FindInParents<RigidBody>();

    internal override void OnAttached()
    {
        SceneObject.Moved += () => isStale = true;
        SceneObject.LayerChanged += () => Identity = Identity == 0 ? 0 : PhysicsWorld.Current.NextIdentity();
    }

    protected sealed override void OnEnabled()
    {
        FindBody();
        Identity = PhysicsWorld.Current.NextIdentity();
        PhysicsWorld.Current.Add(this);
    }

    protected sealed override void OnDisabled()
    {
        Identity = 0;
        PhysicsWorld.Current.Remove(this);
    }

    protected internal override void OnParentChanged() => FindBody();

    protected internal override void OnCloned(Component original) => Center = ((Collider)original).Center;

    private protected abstract Volume Measure(Vector3 worldCenter, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value) => (setting, isStale) = (value, true);
}
