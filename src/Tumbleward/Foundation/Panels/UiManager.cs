using Tumbleward.Foundation.Base;

namespace Tumbleward.Foundation.Panels;

/// <summary>
/// Owns the screens: one current panel at the back and any number of overlays in front of it. Each is made from its
/// template when first shown, and from then on only hidden and shown again.
/// </summary>
public sealed class UiManager : Singleton<UiManager>
{
    private readonly Dictionary<Type, BasePanel> panels = [];
    private readonly OrderedDictionary<Type, BasePanel> overlays = [];
    private Dictionary<Type, ITemplate<BasePanel>> panelTemplates = [];
    private BasePanel? currentPanel;

    public required UiElementsCollection UiElements { get; init; }

    /// <summary>Positions under it are screen points as they stand, so there is no camera to convert through.</summary>
    public Canvas Canvas => SceneObject.Get<Canvas>();

    /// <summary>In canvas pixels, which follow the screen's size.</summary>
    public Vector2 CanvasSize => Canvas.Rect.Size;

    /// <summary>The plane in world space that the canvas lies in, facing the way the manager faces.</summary>
    public Plane CanvasPlane => new(SceneObject.Forward, -Vector3.Dot(SceneObject.Forward, Position));

    /// <summary>Hides the current panel and shows this one behind all overlays.</summary>
    public T? ShowPanel<T>()
        where T : BasePanel
    {
        if (FindOrCreate<T>(panels) is not { } panel)
            return null;

        if (currentPanel != panel)
            GetCurrentPanel()?.Hide();
        panel.Show();
        currentPanel = panel;
        panel.SceneObject.MakeFirstSibling();
        return panel;
    }

    /// <summary>Hides the current panel and leaves none current; the overlays stay as they are.</summary>
    public void HidePanel()
    {
        GetCurrentPanel()?.Hide();
        currentPanel = null;
    }

    public BasePanel? GetCurrentPanel() => currentPanel.OrNull();

    /// <summary>Subclasses count.</summary>
    public T? GetCurrentPanelAs<T>()
        where T : BasePanel => GetCurrentPanel() as T;

    /// <summary>Only the exact type counts.</summary>
    public bool TryGetCurrentPanel<T>([NotNullWhen(true)] out T? panel)
        where T : BasePanel =>
        (panel = currentPanel?.GetType() == typeof(T) ? GetCurrentPanelAs<T>() : null) is not null;

    /// <summary>Shows the overlay in front of everything else.</summary>
    public T? ShowOverlay<T>()
        where T : BasePanel
    {
        var overlay = FindOrCreate<T>(overlays);
        overlay?.Show();
        overlay?.SceneObject.MakeLastSibling();
        return overlay;
    }

    /// <summary>
    /// Shows, in front of everything else, the one overlay that does what <typeparamref name="T"/> says. A caller
    /// below the screens knows an overlay only by such an interface, which it owns.
    /// </summary>
    public T? ShowOverlayAs<T>()
        where T : class
    {
        var made = panelTemplates.Keys.Where(type => type.IsAssignableTo(typeof(T))).ToArray();
        if (made is not [var type])
        {
            Log.Error($"{made.Length} panels do what {typeof(T).FullName} says, where one should");
            return null;
        }
        var overlay = FindOrCreate(type, overlays);
        overlay?.Show();
        overlay?.SceneObject.MakeLastSibling();
        return overlay as T;
    }

    /// <summary>The overlay's template while none has been made from it, nor built ahead.</summary>
    public ITemplate<BasePanel>? TemplateAhead<T>()
        where T : BasePanel =>
        !overlays.ContainsKey(typeof(T))
        && panelTemplates.TryGetValue(typeof(T), out var template)
        && template.CopiesAhead == 0
            ? template
            : null;

    /// <summary>Whether any overlay shows, as the menu is then no longer quiet.</summary>
    public bool IsAnyOverlayActive()
    {
        foreach (var overlay in overlays.Values)
            if (overlay.IsAlive() && overlay.SceneObject.ActiveSelf)
                return true;
        return false;
    }

    /// <summary>The overlay if it has ever been shown; this never creates one.</summary>
    public T? GetOverlay<T>()
        where T : BasePanel => (T?)overlays.GetValueOrDefault(typeof(T)).OrNull();

    public void HideOverlay<T>()
        where T : BasePanel => GetOverlay<T>()?.Hide();

    public void HideOverlay(BasePanel? overlay)
    {
        if (IsRegistered(overlay))
            overlay.Hide();
    }

    /// <summary>Hides and forgets the overlay, so that the next one of its type is a fresh copy.</summary>
    public void RemoveOverlay(BasePanel? overlay)
    {
        if (!IsRegistered(overlay))
            return;

        overlay.Hide();
        overlays.Remove(overlay.GetType());
    }

    /// <summary>Hides every overlay ever shown, but keeps each to be shown again.</summary>
    public void HideAllOverlays()
    {
        // Hiding one overlay may show another for the first time.
        foreach (var overlay in overlays.Values.ToArray())
            overlay.OrNull()?.Hide();
    }

    public void PushOverlayToFront<T>()
        where T : BasePanel => PushOverlayToFront(GetOverlay<T>());

    /// <summary>
    /// Draws the overlay in front of the others; one that was never shown through this manager is left alone.
    /// </summary>
    public void PushOverlayToFront(BasePanel? overlay)
    {
        if (IsRegistered(overlay))
            overlay.SceneObject.MakeLastSibling();
    }

    public bool IsOverlayActive<T>()
        where T : BasePanel => GetOverlay<T>() is { SceneObject.ActiveSelf: true };

    /// <summary>
    /// Whether the overlay is shown through this manager and is itself active, whatever its parents are.
    /// </summary>
    public bool IsOverlayActive<T>(T? overlay)
        where T : BasePanel => IsRegistered(overlay) && overlay.SceneObject.ActiveSelf;

    protected override void OnAwake() => panelTemplates = UiElements.Panels.ToDictionary(template => template.MadeType);

    private bool IsRegistered([NotNullWhen(true)] BasePanel? overlay) =>
        overlay.IsAlive() && overlays.ContainsValue(overlay);

    private T? FindOrCreate<T>(IDictionary<Type, BasePanel> made)
        where T : BasePanel => (T?)FindOrCreate(typeof(T), made);

    private BasePanel? FindOrCreate(Type type, IDictionary<Type, BasePanel> made)
    {
        if (!made.TryGetValue(type, out var panel) && panelTemplates.TryGetValue(type, out var template))
            made[type] = panel = template.Instantiate(SceneObject);
        if (panel.IsAlive())
            return panel;

        Log.Error($"Panel of type {type.FullName} does not exist in list");
        return null;
    }
}
