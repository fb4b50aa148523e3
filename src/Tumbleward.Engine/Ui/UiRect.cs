namespace Tumbleward.Engine.Ui;

/// <summary>
/// The rectangle of an interface object, in canvas pixels with y up. It hangs from anchors in its parent's rectangle and
/// keeps the object's position in step; moving the object moves it too.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>A change of size below this is rounding, and wakes no layout.</summary>
    private const float Tolerance = 0.001f;

    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pin = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;

    /// <summary>The local position last given to the object; any difference is somebody else's move.</summary>
    private Vector2 placedAt;

    /// <summary>Where the lower left corner is anchored, as a fraction of the parent. May lie outside 0 to 1.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of this rectangle, 0 to 1, that <see cref="AnchoredPosition"/> places and that resizing keeps still.</summary>
    public Vector2 Pin
    {
        get => pin;
        set => Change(ref pin, value);
    }

    /// <summary>The point, 0 to 1, at which the object itself sits and about which it scales and turns. It moves nothing.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition + (SceneObject.LocalPosition.ToVector2() - placedAt);
        set
        {
            (anchoredPosition, placedAt) = (value, SceneObject.LocalPosition.ToVector2());
            Refresh();
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pin;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - ParentArea.Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = sizeDelta with { X = value - ParentArea.Width * (anchorMax.X - anchorMin.X) };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = sizeDelta with { Y = value - ParentArea.Height * (anchorMax.Y - anchorMin.Y) };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>The upright box around it on the canvas.</summary>
    public Rect WorldBounds => Area.BoundsUnder(Matrix);

    /// <summary>Whether a row, column or grid above leaves it where it is.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            ParentLayout?.Invalidate();
        }
    }

    /// <summary>Its share of the room left over in a row or column; at 0 it keeps its own size.</summary>
    public float Flex
    {
        get;
        set
        {
            field = value;
            ParentLayout?.Invalidate();
        }
    }

    internal Matrix3x2 Matrix => SceneObject.WorldMatrix.Flattened();

    private Rect ParentArea => SceneObject.Parent?.Find<UiRect>()?.Area ?? default;

    private LayoutGroup? ParentLayout => SceneObject.Parent?.Find<LayoutGroup>();

    /// <summary>The node's rectangle, which is added if it has none.</summary>
    public static UiRect Of(ISceneNode node) => node.SceneObject.Find<UiRect>() ?? node.SceneObject.Add(new UiRect());

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        Refresh();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pin;
    }

    /// <summary>Whether a point of the canvas lies inside. Nothing lies in a rectangle scaled to nothing.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Matrix, out var toLocal) && Area.Contains(Vector2.Transform(point, toLocal));

    public Vector2 ToLocal(Vector2 point) => SceneObject.ToLocalPoint(point.ToVector3()).ToVector2();

    internal bool IsSizedByLayout(Axis axis) => !IgnoresLayout && ParentLayout?.Sizes(this, axis) == true;

    /// <summary>Takes a slot measured from the parent's upper left corner, y down, as layouts reckon.</summary>
    internal void TakeSlot(Vector2 corner, Vector2 size)
    {
        anchorMin = anchorMax = Vector2.UnitY;
        sizeDelta = size;
        AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * pin;
    }

    internal override void OnAttached()
    {
        Refresh();
        ParentLayout?.Invalidate();
    }

    protected internal override void OnParentChanged() => Refresh();

    protected internal override void OnCloned(Component original)
    {
        var from = (UiRect)original;
        (anchorMin, anchorMax, pin, pivot, sizeDelta) = (
            from.anchorMin,
            from.anchorMax,
            from.pin,
            from.pivot,
            from.sizeDelta
        );
        AnchoredPosition = from.AnchoredPosition;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        var parent = ParentArea;
        var span = parent.Size * (anchorMax - anchorMin);
        var size = span + sizeDelta;
        anchoredPosition = AnchoredPosition;
        placedAt = parent.Min + parent.Size * anchorMin + span * pin + anchoredPosition + size * (pivot - pin);
        SceneObject.LocalPosition = placedAt.ToVector3(SceneObject.LocalPosition.Z);

        var area = new Rect(-size * pivot, size);
        if (area == Area)
            return;

        bool isResized = Vector2.Distance(size, Size) > Tolerance;
        Area = area;
        for (int i = 0; i < SceneObject.Children.Count; i++)
            SceneObject.Children[i].Find<UiRect>()?.Refresh();
        if (isResized)
            AnnounceResize();
    }

    private void AnnounceResize()
    {
        for (int i = 0; i < SceneObject.Components.Count; i++)
            (SceneObject.Components[i] as UiElement)?.OnResized();
        if (!IgnoresLayout)
            ParentLayout?.Invalidate();
    }
}
