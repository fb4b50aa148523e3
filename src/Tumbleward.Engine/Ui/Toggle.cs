namespace Tumbleward.Engine.Ui;

/// <summary>A control that is on or off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    /// <summary>Raised for real changes only, whoever makes them, also while the toggle is inactive.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Raised when a click, rather than the setter, is about to change it.</summary>
    public Signal Tapped { get; } = new();

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Setting it ignores <see cref="Control.Interactable"/>. In a group, the others go off first.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer) => Flip();

    /// <summary>A click made by code.</summary>
    public virtual void OnSubmit() => Flip();

    protected override void OnDestroyed() => Group = null;

    private void Flip()
    {
        bool mustStayOn = isOn && Group is { AllowsAllOff: false };
        if (!IsRunning || !IsInteractable() || mustStayOn)
            return;

        Tapped.Invoke();
        IsOn = !isOn;
    }

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        if (on && Group is not null)
        {
            foreach (var other in Group.Members.Where(member => member != this).ToList())
                other.Set(false, notify);
        }
        if (notify)
            Changed.Invoke(on);
    }
}
