namespace Tumbleward.Interface.Navigation;

/// <summary>A row of tabs of which one is on.</summary>
public abstract class NavigationBar<T> : Component
    where T : struct, Enum
{
    /// <summary>In display order. The bar groups them and listens to them.</summary>
    public required IReadOnlyList<NavigationBarButton<T>> Buttons
    {
        get;
        init
        {
            field = value;
            var group = new ToggleGroup();
            foreach (var button in value)
            {
                button.Group = group;
                button.OnActivated.Add(OnTabActivated);
            }
        }
    }

    public Signal<T> TabActivated { get; } = new();

    public bool Interactable
    {
        set
        {
            foreach (var button in Buttons)
                button.Interactable = value;
        }
    }

    public T OnTab
    {
        get
        {
            var active = Buttons.FirstOrDefault(button => button.IsOn);
            if (active is null)
                Log.Error("No tab is active.");
            return active?.PageID ?? default;
        }
    }

    /// <summary>Switches a tab on whatever its lock says, and without a tap being reported.</summary>
    public void ActivateTab(T pageID) => TabsOf(pageID).FirstOrDefault()?.IsOn = true;

    /// <summary>Taps a tab as the player would.</summary>
    public void ClickTab(T pageID)
    {
        foreach (var button in TabsOf(pageID))
            button.OnSubmit();
    }

    /// <summary>Where effects that fly to the tab should land.</summary>
    public Vector3 GetScreenPoint(T pageID) => TabsOf(pageID).FirstOrDefault()?.Position ?? Vector3.Zero;

    public void OnTabActivated(T navigation) => TabActivated.Invoke(navigation);

    private IEnumerable<NavigationBarButton<T>> TabsOf(T pageID) =>
        Buttons.Where(button => button.PageID.Equals(pageID));
}
