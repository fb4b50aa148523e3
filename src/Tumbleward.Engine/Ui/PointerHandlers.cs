namespace Tumbleward.Engine.Ui;

/// <summary>Where the pointer is, where it was pressed, and how far it just moved, in canvas pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta)
{
    public Vector2 Travel => Position - PressPosition;

    public bool IsHorizontal => MathF.Abs(Travel.X) > MathF.Abs(Travel.Y);
}

/// <summary>A component that catches the pointer over its rectangle, and hears of it from the objects under it too.</summary>
public interface IPointerHandler;

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer was pressed and released here, and dragged nothing in between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>A drag that is refused is offered to the handlers further up.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>A component that can make all controls under it deaf. They still stop the pointer.</summary>
public interface IInputGate
{
    bool AcceptsInput { get; }

    static bool AllOpenAbove(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IInputGate { AcceptsInput: false })
                    return false;
            }
        }
        return true;
    }
}
