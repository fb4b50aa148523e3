namespace Tumbleward.Engine.Scene;

public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool PoseIsStale
    {
        get => Has(Switches.PoseIsStale);
        set => Set(Switches.PoseIsStale, value);
    }

    /// <summary>
    /// Families up to this size are told of a change one child after another. Larger ones keep a list of their fresh
    /// children, which most copies of a template would only pay for.
    /// </summary>
    private const int SmallFamily = 8;

    /// <summary>
    /// The children whose poses have been worked out since this one's last changed, kept once the family has grown
    /// past <see cref="SmallFamily"/>. Only they, and theirs in turn, can need telling of a change; the rest are stale
    /// already, and a crowd of monsters has many such.
    /// </summary>
    private List<SceneObject>? FreshChildren => extras?.FreshChildren;

    /// <summary>Whether it stands in its parent's <see cref="FreshChildren"/>.</summary>
    private bool IsListedFresh
    {
        get => Has(Switches.ListedFresh);
        set => Set(Switches.ListedFresh, value);
    }

    /// <summary>
    /// How many of the children have their poses worked out. A small family is told of a change one child after
    /// another only until none of them is left fresh: a monster's fresh children (its figure's pose, its bar) come
    /// before those that nothing looks at (its idle effects, its hidden icons), so a moving crowd seldom visits those.
    /// </summary>
    private int freshChildCount;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved
    {
        add => TakeExtras().Moved += value;
        remove
        {
            if (extras is not null)
                extras.Moved -= value;
        }
    }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales from the top down; it ignores the skew of turned children.</summary>
    public Vector3 WorldScale
    {
        get
        {
            RefreshPose();
            return worldScale;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vectors.Forward);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Right => Rotation.Rotate(Vectors.Right);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns the object about its own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis that is scaled to nothing yields 0.</summary>
    public Vector3 ToLocalPoint(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocalPoint(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(LocalRotation).Rotate(inParent - LocalPosition), LocalScale);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void InvalidatePose()
    {
        if (PoseIsStale)
            return;

        PoseIsStale = true;
        if (Parent is not null)
            Parent.freshChildCount--;
        var freshChildren = FreshChildren;
        if (freshChildren is null)
        {
            // Each fresh child counts itself out as it is told. A stale child has no fresh ones below it, and returns
            // at once; a handler of Moved that read a child's pose again counts it in anew.
            for (int i = 0; i < childCount && freshChildCount > 0; i++)
                children[i].InvalidatePose();
        }
        else if (freshChildren is { Count: > 0 } fresh)
        {
            // A handler of Moved that read a pose again would list its object anew, after these.
            int count = fresh.Count;
            for (int i = 0; i < count; i++)
            {
                fresh[i].IsListedFresh = false;
                fresh[i].InvalidatePose();
            }
            fresh.RemoveRange(0, count);
        }
        extras?.Moved?.Invoke();
    }

    /// <summary>Takes it off the list of its parent, which it is leaving.</summary>
    private void UnlistFresh()
    {
        if (IsListedFresh)
            Parent?.FreshChildren?.Remove(this);
        IsListedFresh = false;
    }

    private void RefreshPose()
    {
        if (!PoseIsStale)
            return;

        PoseIsStale = false;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is null)
            return;

        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * worldRotation;
        worldScale *= Parent.worldScale;
        Parent.freshChildCount++;
        if (Parent.FreshChildren is { } fresh)
        {
            if (!IsListedFresh)
                fresh.Add(this);
            IsListedFresh = true;
        }
        else if (Parent.childCount > SmallFamily)
            Parent.ListFreshChildren();
    }

    /// <summary>Begins the list of fresh children, with those whose poses stand now.</summary>
    private void ListFreshChildren()
    {
        // Only children are listed, so the list never needs to grow while the family stays as it is.
        var freshChildren = TakeExtras().FreshChildren = new(childCount);
        foreach (var child in ChildSpan)
        {
            if (!child.PoseIsStale)
            {
                freshChildren.Add(child);
                child.IsListedFresh = true;
            }
        }
    }
}
