namespace Tumbleward.Interface.Widgets;

/// <summary>Shows a list with widgets that were placed beforehand. Surplus ones are switched off and kept for later.</summary>
public class PrefilledPoolingWidgetList<TWidget, T> : Component
    where TWidget : Widget<T>
{
    private readonly List<TWidget> widgets = [];
    private bool hasPrefilledWidgetsList;

    public required SceneObject Container { get; init; }
    public required ITemplate<TWidget> WidgetTemplate { get; init; }

    /// <summary>Starts as the widgets placed in the template, in the order of use; those made later are appended.</summary>
    public List<TWidget> AllWidgets { get; init; } = [];

    /// <summary>The widgets in use.</summary>
    public IReadOnlyList<TWidget> Widgets => widgets;

    public void PrefillWidgetsListIfNecessary()
    {
        if (hasPrefilledWidgetsList)
            return;

        foreach (var widget in AllWidgets)
        {
            OnWidgetInstantiated(widget);
            if (widget.SceneObject.ActiveSelf)
                OnWidgetEnabled(widget);
            widgets.Add(widget);
        }
        hasPrefilledWidgetsList = true;
    }

    public void Clear() => SetData([]);

    public void SetData(T data) => SetData([data]);

    public void SetData(IReadOnlyList<T> data)
    {
        PrefillWidgetsListIfNecessary();
        for (int i = 0; i < data.Count; i++)
        {
            if (i == widgets.Count)
                UseOneMore();
            widgets[i].Data = data[i];
        }
        while (widgets.Count > data.Count)
        {
            OnBeforeDisablingWidget(widgets[data.Count]);
            widgets[data.Count].SetActive(false);
            widgets.RemoveAt(data.Count);
        }
    }

    protected virtual void OnWidgetInstantiated(TWidget widget) { }

    protected virtual void OnWidgetEnabled(TWidget widget) { }

    protected virtual void OnBeforeDisablingWidget(TWidget widget) { }

    private void UseOneMore()
    {
        bool isNew = widgets.Count == AllWidgets.Count;
        if (isNew)
            AllWidgets.Add(WidgetTemplate.Instantiate(Container));

        var widget = AllWidgets[widgets.Count];
        widgets.Add(widget);
        if (isNew)
        {
            OnWidgetInstantiated(widget);
            return;
        }

        widget.SetActive(true);
        OnWidgetEnabled(widget);
    }
}
