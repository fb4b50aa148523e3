namespace Tumbleward.Engine.Ui;

/// <summary>Places its active children. It works only after something changed.</summary>
public abstract class LayoutGroup : Layout, IFitsContent
{
    private readonly List<UiRect> items = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Center;

    /// <summary>Whether it takes the width of its content.</summary>
    public bool FitsWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the group decides how long an item is along an axis.</summary>
    internal abstract bool Sizes(UiRect item, Axis axis);

    protected internal override void OnChildrenChanged() => Invalidate();

    private protected sealed override void Rebuild()
    {
        CollectItems();
        var wanted = Measure(items) + Padding.Total;
        if (FitsWidth && !Rect.IsSizedByLayout(Axis.X))
            Rect.Width = wanted.X;
        if (FitsHeight && !Rect.IsSizedByLayout(Axis.Y))
            Rect.Height = wanted.Y;
        Place(items, Rect.Size - Padding.Total);
    }

    /// <summary>The size of the content, without padding.</summary>
    private protected abstract Vector2 Measure(List<UiRect> items);

    private protected abstract void Place(List<UiRect> items, Vector2 room);

    private void CollectItems()
    {
        items.Clear();
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child is { ActiveSelf: true, IsDoomed: false } && child.Find<UiRect>() is { IgnoresLayout: false } item)
                items.Add(item);
        }
    }
}
