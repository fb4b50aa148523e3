using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Interface.Panels;

/// <summary>
/// Base of every screen, page and popup: it passes from closed through opening to open and back, announces each step,
/// and reports the visit to analytics. While it closes, its controls take no input.
/// </summary>
public class PanelBase : BasePanel, IInputGate
{
    protected enum States
    {
        Closed,
        Opening,
        Open,
        Closing,
    }

    /// <summary>The menu's name in analytics; by default, that of its type.</summary>
    public string AnalyticsId
    {
        get => field ?? GetType().Name;
        init;
    }

    public bool DoNotTrackOpenCloseAnalytics { get; init; }

    public Signal Opening { get; } = new();
    public Signal Opened { get; } = new();
    public Signal Closing { get; } = new();
    public Signal Closed { get; } = new();

    bool IInputGate.AcceptsInput => State != States.Closing;

    /// <summary>A new panel is closed, whether its object is active or not.</summary>
    protected States State { get; private set; }

    public override void Show()
    {
        if (State == States.Closing)
            CutClosingShort();
        if (State != States.Closed)
            return;

        DisplayBeforeOpening();
        State = States.Opening;
        Opening.Invoke();

        // A listener may have hidden the panel again.
        if (State != States.Opening)
            return;

        SetActive(true);
        if (State == States.Opening)
            Open();
    }

    public override void Hide()
    {
        if (State == States.Opening)
            CutOpeningShort();
        if (State != States.Open)
            return;

        State = States.Closing;
        Closing.Invoke();
        if (State == States.Closing)
            Close();
    }

    private protected virtual void DisplayBeforeOpening() { }

    private protected virtual void Open() => FinishOpening();

    private protected virtual void Close() => FinishClosing();

    private protected virtual void CutOpeningShort() => FinishOpening();

    private protected virtual void CutClosingShort() => FinishClosing();

    protected virtual void DisplayAsOpen() { }

    protected virtual void DisplayAsClosed() => SetActive(false);

    private protected void FinishOpening()
    {
        State = States.Open;
        DisplayAsOpen();
        if (!DoNotTrackOpenCloseAnalytics)
            Main.InstanceOrNull?.Analytics.OnMenuOpened(AnalyticsId);
        Opened.Invoke();
    }

    private protected void FinishClosing()
    {
        State = States.Closed;
        DisplayAsClosed();
        if (!DoNotTrackOpenCloseAnalytics)
            Main.InstanceOrNull?.Analytics.OnMenuClosed(AnalyticsId);
        Closed.Invoke();
    }
}
