namespace Tumbleward.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer) => OnSubmit();

    /// <summary>A click made by code. Like the player's, it does nothing on a button that is off or not interactable.</summary>
    public virtual void OnSubmit()
    {
        if (IsRunning && IsInteractable())
            Clicked.Invoke();
    }
}
