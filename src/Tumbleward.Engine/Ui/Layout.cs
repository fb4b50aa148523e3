namespace Tumbleward.Engine.Ui;

/// <summary>An element whose size, or whose children's places, follow from its content.</summary>
public abstract class Layout : UiElement
{
    /// <summary>More rebuilds than this in one frame means that two layouts keep undoing each other.</summary>
    private const int MostRebuilds = 50_000;

    private bool isDirty = true;
    private bool isQueued;

    /// <summary>Settles every layout that is out of date. Each frame ends with it; call it to read a place sooner.</summary>
    public static void Flush()
    {
        var queue = Runtime.Local<Queue<Layout>>();
        for (int rebuilds = 0; queue.TryDequeue(out var layout); rebuilds++)
        {
            layout.isQueued = false;
            if (!layout.IsRunning)
                continue;
            if (rebuilds > MostRebuilds)
            {
                Log.Fault(new InvalidOperationException($"The layout of {layout.SceneObject.Path} never settles."));
                continue;
            }

            layout.isDirty = false;
            layout.Rebuild();
        }
    }

    public void Invalidate()
    {
        isDirty = true;
        if (isQueued || !IsRunning)
            return;

        isQueued = true;
        Runtime.Local<Queue<Layout>>().Enqueue(this);
    }

    protected internal override void OnResized() => Invalidate();

    protected override void OnEnabled()
    {
        if (isDirty)
            Invalidate();
    }

    /// <summary>Stores a setting that the layout depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    private protected abstract void Rebuild();
}
