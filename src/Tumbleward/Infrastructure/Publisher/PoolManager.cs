namespace Tumbleward.Infrastructure.Publisher;

/// <summary>The pool of one interface template, for <see cref="VelsorPool"/>.</summary>
public sealed class PoolManager : Component
{
    private readonly HashSet<SceneObject> spawned = [];
    private readonly Stack<SceneObject> released = new();

    public required ITemplate<SceneObject> Template { get; init; }

    /// <summary>How many idle copies to start with.</summary>
    public int Preload { get; init; }

    /// <summary>How many copies may be out at once; 0 for any number.</summary>
    public int Capacity { get; init; }

    /// <summary>Null when the capacity is used up.</summary>
    public SceneObject? Spawn()
    {
        var item = TakeReleased();
        if (item is null && Capacity > 0 && spawned.Count >= Capacity)
            return null;

        item ??= Template.Instantiate(SceneObject);
        spawned.Add(item);
        item.SetActive(true);
        return item;
    }

    public void Release(SceneObject item)
    {
        if (spawned.Remove(item))
            PutAway(item);
    }

    protected override void OnCreated()
    {
        int count = Capacity > 0 ? Math.Min(Preload, Capacity) : Preload;
        for (int i = 0; i < count; i++)
            PutAway(Template.Instantiate(SceneObject));
    }

    private SceneObject? TakeReleased()
    {
        while (released.TryPop(out var item))
        {
            if (item.IsAlive())
                return item;
        }
        return null;
    }

    private void PutAway(SceneObject item)
    {
        item.SetActive(false);
        item.SetParent(SceneObject, keepWorldPose: false);
        released.Push(item);
    }
}
