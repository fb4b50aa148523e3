namespace Tumbleward.Engine.Ui;

/// <summary>
/// Moves a larger child about inside its own rectangle, by drag, wheel or code; a <see cref="Mask"/> beside it hides the
/// rest. Disabled, it refuses the player but obeys code.
/// </summary>
public sealed class ScrollView : UiElement, IDragHandler
{
    /// <summary>The share of its speed that a fling loses, as an exponential rate per second.</summary>
    private const float Friction = 4;
    private const float SpringRate = 14;
    private const float RestingSpeed = 5;
    private const float PixelsPerNotch = 170;
    private const float WheelRate = 18;

    /// <summary>How much of a drag beyond the end the content follows.</summary>
    private const float Give = 0.35f;

    private bool isDragging;
    private Vector2 grabbedAt;
    private Vector2 offsetAtGrab;
    private Vector2 offsetLastFrame;
    private Vector2 wheelDistance;

    /// <summary>A direct child.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas pixels a second at which the content coasts.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>(0, 0) shows the content's lower left corner and (1, 1) its upper right: y = 1 is the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (offset, range) = (Offset, Range);
            return new(range.X > 0 ? offset.X / range.X : 0, range.Y > 0 ? 1 - offset.Y / range.Y : 1);
        }
        set
        {
            Layout.Flush();
            JumpTo(new Vector2(value.X, 1 - value.Y) * Range);
        }
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Range => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero) * Axes;

    /// <summary>How much of the content is hidden to the left of the view, and above it.</summary>
    private Vector2 Offset
    {
        get
        {
            var origin = Content.SceneObject.LocalPosition;
            return Axes
                * new Vector2(Rect.Area.X - origin.X - Content.Area.X, origin.Y + Content.Area.Max.Y - Rect.Area.Max.Y);
        }
        set => Content.AnchoredPosition += Mirrored(value * Axes - Offset);
    }

    public void StopMovement() => Velocity = wheelDistance = Vector2.Zero;

    /// <summary>The position that brings something of the content as near to the middle of the view as it can come.</summary>
    public Vector2 PositionShowing(UiRect item)
    {
        Layout.Flush();
        var away = Rect.ToLocal(item.WorldBounds.Center) - Rect.Area.Center;
        var (offset, range) = (Offset - Mirrored(away), Range);
        return new(Calc.InverseLerp(0, range.X, offset.X), 1 - Calc.InverseLerp(0, range.Y, offset.Y));
    }

    public void Reveal(UiRect item) => NormalizedPosition = PositionShowing(item);

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) =>
        (pointer.IsHorizontal ? Horizontal : Vertical) && IInputGate.AllOpenAbove(SceneObject);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (isDragging, grabbedAt, offsetAtGrab) = (true, Rect.ToLocal(pointer.PressPosition), Offset);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = offsetAtGrab + Mirrored(Rect.ToLocal(pointer.Position) - grabbedAt);
        Offset = Vector2.Lerp(WithinRange(wanted), wanted, Give);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    internal void OnWheel(float notches)
    {
        if (!IInputGate.AllOpenAbove(SceneObject))
            return;

        Velocity = Vector2.Zero;
        wheelDistance -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * (notches * PixelsPerNotch);
    }

    protected internal override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (isDragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, Mirrored(Offset - offsetLastFrame) / seconds, 0.5f);
        else if (!isDragging)
            Coast(seconds);

        if (Offset == offsetLastFrame)
            return;

        offsetLastFrame = Offset;
        Scrolled.Invoke(NormalizedPosition);
    }

    protected override void OnDisabled()
    {
        isDragging = false;
        StopMovement();
    }

    /// <summary>Between a movement of the content and the change of <see cref="Offset"/> that it makes, either way.</summary>
    private static Vector2 Mirrored(Vector2 movement) => movement with { X = -movement.X };

    private static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    private Vector2 WithinRange(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void JumpTo(Vector2 offset)
    {
        StopMovement();
        Offset = WithinRange(offset);
    }

    private void Coast(float seconds)
    {
        Layout.Flush();
        var offset = Offset + Mirrored(Velocity) * seconds;
        if (wheelDistance != Vector2.Zero)
        {
            var remaining = wheelDistance.Length() < 1 ? Vector2.Zero : wheelDistance * Decay(WheelRate, seconds);
            offset = WithinRange(offset + wheelDistance - remaining);
            wheelDistance = remaining;
        }

        var excess = offset - WithinRange(offset);
        Velocity *= Decay(excess == Vector2.Zero ? Friction : 2 * SpringRate, seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;

        offset -= excess.Length() < 1 ? excess : excess * (1 - Decay(SpringRate, seconds));
        if (Vector2.Distance(offset, Offset) > 0.01f)
            Offset = offset;
    }
}
