namespace Tumbleward.Engine.Ui;

/// <summary>Reports the drags and swipes that start over its rectangle.</summary>
public sealed class DragArea : UiElement, IDragHandler
{
    /// <summary>Canvas pixels that a sideways drag must cover to be a swipe.</summary>
    private const float SwipeLength = 120;

    public Signal<PointerEvent> Began { get; } = new();
    public Signal<PointerEvent> Dragged { get; } = new();
    public Signal<PointerEvent> Ended { get; } = new();

    /// <summary>Raised with 1 for a swipe to the right, -1 for one to the left.</summary>
    public Signal<int> Swiped { get; } = new();

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => IInputGate.AllOpenAbove(SceneObject);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Began.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        Ended.Invoke(pointer);
        if (pointer.IsHorizontal && MathF.Abs(pointer.Travel.X) >= SwipeLength)
            Swiped.Invoke(MathF.Sign(pointer.Travel.X));
    }
}
