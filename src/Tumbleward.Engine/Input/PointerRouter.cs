/*
 * Queues what is reported about the pointer and replays it in order when a frame begins, against
 * whatever lies under it. A press picks its targets from one hit test and they hold until the
 * release. Moves past the threshold can turn the press into a drag, which gives up the click.
 * Hover is settled last, once the reports have run.
 */
namespace Tumbleward.Engine.Input;

/// <summary>Turns the pointer's reports into hovers, presses, clicks and drags on what lies under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>Canvas pixels that a press may wander and still be a tap.</summary>
    private const float DragThreshold = 22;

    private readonly Queue<Action<PointerRouter>> reports = new();
    private bool isPresent;
    private Vector2 pressPosition;
    private SceneObject? pressedObject;
    private Control? hovered;
    private Control? pressed;
    private IClickHandler? clickCandidate;
    private IDragHandler? dragged;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public Signal<Vector2> TappedWorld { get; } = new();

    private bool HasWandered => Vector2.Distance(Position, pressPosition) > DragThreshold;

    /// <summary>The handler that hears of something that happens on <paramref name="hit"/>: its own, or a parent's.</summary>
    public static T? HandlerOf<T>(SceneObject? hit, Func<T, bool>? accepts = null)
        where T : class
    {
        // The nearest object wins, and within one object the first component in its list; one that
        // isn't running or that `accepts` turns down is passed over, and the search goes on
        // upward.
        for (var node = hit; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (
                    node.Components[i] is T handler and Component { IsRunning: true }
                    && accepts?.Invoke(handler) != false
                )
                    return handler;
            }
        }
        return null;
    }

    public void Report(Action<PointerRouter> report) => reports.Enqueue(report);

    public void BeginFrame()
    {
        // Cleared before the reports run, so each lasts one frame. A press and release in the same
        // frame leave both true and `IsDown` false.
        WentDown = WentUp = false;
        while (reports.TryDequeue(out var report))
        {
            Layout.Flush();
            Log.Guard(this, report);
        }
        Log.Guard(this, static router => router.RefreshHover());
    }

    public void Move(Vector2 point)
    {
        var delta = point - Position;
        (Position, isPresent) = (point, true);
        // Distance counts straight from the press: pressed at (100, 100), a move to (120, 100) is
        // 20 and no drag, then (123, 100) is 23 and begins one with a delta of 3. If no handler
        // accepts, the next move past the threshold asks again.
        if (IsDown && dragged is null && HasWandered)
            BeginDrag(Describe(delta));
        if (dragged is Component { IsRunning: true })
            dragged.OnDrag(Describe(delta));
    }

    public void Press()
    {
        if (IsDown)
            return;

        (IsDown, WentDown, pressPosition) = (true, true, Position);
        pressedObject = Canvas.HitTest(Position);
        clickCandidate = HandlerOf<IClickHandler>(pressedObject);
        pressed = HandlerOf<Control>(pressedObject);
        HandlerOf<ScrollView>(pressedObject)?.StopMovement();
        pressed?.OnPointerDown(Describe());
    }

    public void Release()
    {
        if (!IsDown)
            return;

        // Copied first because `LetGo` clears it; `pressedObject` and `pressPosition` outlast that
        // call, and the tests below need them.
        var candidate = clickCandidate;
        LetGo();
        if (pressedObject is null && !HasWandered)
            TappedWorld.Invoke(Position);
        else if (candidate is not null && candidate == HandlerOf<IClickHandler>(Canvas.HitTest(Position)))
            Click(candidate);
    }

    public void Scroll(float notches) => HandlerOf<ScrollView>(Canvas.HitTest(Position))?.OnWheel(notches);

    public void Leave()
    {
        // Keeps the next hover refresh from finding anything until a move brings the pointer back.
        isPresent = false;
        if (IsDown)
            LetGo();
    }

    private void Click(IClickHandler handler)
    {
        if (IInputGate.AllOpenAbove(((Component)handler).SceneObject))
            handler.OnPointerClick(Describe());
    }

    private void BeginDrag(PointerEvent drag)
    {
        dragged = HandlerOf<IDragHandler>(pressedObject, handler => handler.AcceptsDrag(drag));
        if (dragged is null)
            return;

        // A drag ends the press of any other control, but a control that is itself dragged stays
        // pressed until `LetGo`.
        clickCandidate = null;
        if (pressed != dragged)
            ReleaseControl();
        dragged.OnBeginDrag(drag);
    }

    private void LetGo()
    {
        // State is reset before the handlers are called, so they already see the pointer as up.
        var ended = dragged;
        (IsDown, WentUp, clickCandidate, dragged) = (false, true, null, null);
        ReleaseControl();
        if (ended is Component { IsDestroyed: false })
            ended.OnEndDrag(Describe());
    }

    private void ReleaseControl()
    {
        var released = pressed;
        pressed = null;
        released.OrNull()?.OnPointerUp(Describe());
    }

    /// <summary>Runs every frame, since the interface also moves under a pointer that stands still.</summary>
    private void RefreshHover()
    {
        var under = isPresent && dragged is null ? HandlerOf<Control>(Canvas.HitTest(Position)) : null;
        if (under == hovered)
            return;

        hovered.OrNull()?.SetHovered(false);
        hovered = under;
        hovered?.SetHovered(true);
    }

    private PointerEvent Describe(Vector2 delta = default) => new(Position, pressPosition, delta);
}
