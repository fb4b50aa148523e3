namespace Tumbleward.Interface.Widgets;

/// <summary>Keeps a number of copies of a template under a container.</summary>
public class WidgetList<TWidget> : Component
    where TWidget : Component
{
    private readonly List<TWidget> widgets = [];

    public required SceneObject Container { get; init; }
    public required ITemplate<TWidget> WidgetTemplate { get; init; }

    public IReadOnlyList<TWidget> Widgets => widgets;

    public void SetItemCount(int itemCount)
    {
        while (widgets.Count < itemCount)
        {
            widgets.Add(WidgetTemplate.Instantiate(Container));
            OnWidgetInstantiated(widgets[^1]);
        }
        while (widgets.Count > itemCount)
        {
            OnBeforeDestroyingWidget(widgets[itemCount]);
            widgets[itemCount].SceneObject.Destroy();
            widgets.RemoveAt(itemCount);
        }
    }

    /// <summary>The widget's template once for each widget still to be made, or built ahead, for so many items.</summary>
    public IEnumerable<ITemplate<object>> TemplatesAhead(int itemCount)
    {
        while (widgets.Count + WidgetTemplate.CopiesAhead < itemCount)
            yield return WidgetTemplate;
    }

    protected virtual void OnWidgetInstantiated(TWidget widget) { }

    protected virtual void OnBeforeDestroyingWidget(TWidget widget) { }
}

/// <summary>Shows a list with one widget for each item, reusing widgets by position and destroying the surplus.</summary>
public class WidgetList<TWidget, T> : WidgetList<TWidget>
    where TWidget : Widget<T>
{
    public void Clear() => SetItemCount(0);

    public void SetData(T data) => SetData([data]);

    public void SetData(IReadOnlyList<T> data)
    {
        for (int i = 0; i < data.Count; i++)
        {
            SetItemCount(Math.Max(Widgets.Count, i + 1));
            Widgets[i].Data = data[i];
        }
        SetItemCount(data.Count);
    }
}
