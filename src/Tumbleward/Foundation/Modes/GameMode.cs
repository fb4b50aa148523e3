namespace Tumbleward.Foundation.Modes;

/// <summary>A mode whose object is active exactly while it is current.</summary>
public abstract class GameMode : Component, IGameMode
{
    private readonly List<AutoEventHandler> autoEventHandlers = [];

    protected GameModeController? Controller { get; private set; }

    /// <summary>Called once by the controller as it is created, before the mode is first left or entered.</summary>
    public virtual void Init(GameModeController controller)
    {
        Controller = controller;
        autoEventHandlers.Clear();
    }

    public virtual void OnEnter()
    {
        Enabled = true;
        SetActive(true);
    }

    /// <summary>Also stops every listener added with <see cref="AddAutoEventListener"/>.</summary>
    public virtual void OnExit()
    {
        RemoveAllAutoEventListeners();
        Enabled = false;
        SetActive(false);
    }

    /// <summary>Called in place of entering when the mode is asked for while it is already current.</summary>
    public virtual void OnReset() { }

    /// <summary>Listens to the signal until the mode is left.</summary>
    protected void AddAutoEventListener(Signal serializedEvent, Action serializedAction)
    {
        autoEventHandlers.Add(new(serializedEvent, serializedAction));
        serializedEvent.Add(serializedAction);
    }

    protected void AddUniqueAutoEventListener(Signal serializedEvent, Action serializedAction)
    {
        if (!autoEventHandlers.Contains(new(serializedEvent, serializedAction)))
            AddAutoEventListener(serializedEvent, serializedAction);
    }

    protected void RemoveAllAutoEventListeners()
    {
        foreach (var (serializedEvent, serializedAction) in autoEventHandlers)
            serializedEvent.Remove(serializedAction);
        autoEventHandlers.Clear();
    }

    private readonly record struct AutoEventHandler(Signal SerializedEvent, Action SerializedAction);
}
