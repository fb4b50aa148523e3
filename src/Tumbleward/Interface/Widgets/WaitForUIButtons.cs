namespace Tumbleward.Interface.Widgets;

/// <summary>Holds a routine until one of some buttons is pressed: <c>yield return new WaitForUIButtons(open);</c></summary>
public sealed class WaitForUIButtons : IDisposable
{
    private readonly List<(Button Button, Action Listener)> buttons;
    private Action<Button>? callback;

    public WaitForUIButtons(params Button?[] buttons)
        : this(callback: null, buttons) { }

    public WaitForUIButtons(Action<Button>? callback, params Button?[] buttons)
    {
        this.callback = callback;
        this.buttons = [.. buttons.OfType<Button>().Select(button => (button, (Action)(() => OnPressed(button))))];
        Reset();
    }

    public Button? PressedButton { get; private set; }

    public static implicit operator Wait(WaitForUIButtons waiting) =>
        Wait.Until(() => waiting.PressedButton is not null);

    /// <summary>Forgets the press and listens again.</summary>
    public WaitForUIButtons Reset()
    {
        StopListening();
        PressedButton = null;
        foreach (var (button, listener) in buttons)
            button.Clicked.Add(listener);
        return this;
    }

    public WaitForUIButtons ReplaceCallback(Action<Button>? replacement)
    {
        callback = replacement;
        return this;
    }

    public void Dispose()
    {
        StopListening();
        callback = null;
        buttons.Clear();
    }

    private void OnPressed(Button button)
    {
        PressedButton = button;
        StopListening();
        callback?.Invoke(button);
    }

    private void StopListening()
    {
        foreach (var (button, listener) in buttons)
            button.Clicked.Remove(listener);
    }
}
