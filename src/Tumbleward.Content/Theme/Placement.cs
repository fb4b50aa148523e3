namespace Tumbleward.Content.Theme;

/// <summary>
/// Puts a piece in its parent, in canvas pixels. A piece starts in the middle; each call settles one thing, in any
/// order, and answers the piece.
/// </summary>
public static class Placement
{
    private const int X = 0;
    private const int Y = 1;

    public static T Size<T>(this T piece, float width, float height)
        where T : ISceneNode => piece.Width(width).Height(height);

    public static T Size<T>(this T piece, float side)
        where T : ISceneNode => piece.Size(side, side);

    public static T Width<T>(this T piece, float width)
        where T : ISceneNode => piece.Measure(X, width);

    public static T Height<T>(this T piece, float height)
        where T : ISceneNode => piece.Measure(Y, height);

    /// <summary>Its top edge lies this far below its parent's; a negative margin sticks out.</summary>
    public static T Top<T>(this T piece, float margin = 0)
        where T : ISceneNode => piece.Hang(Y, anchor: 1, pin: 1, -margin);

    public static T Bottom<T>(this T piece, float margin = 0)
        where T : ISceneNode => piece.Hang(Y, anchor: 0, pin: 0, margin);

    public static T Left<T>(this T piece, float margin = 0)
        where T : ISceneNode => piece.Hang(X, anchor: 0, pin: 0, margin);

    public static T Right<T>(this T piece, float margin = 0)
        where T : ISceneNode => piece.Hang(X, anchor: 1, pin: 1, -margin);

    /// <summary>Its middle lies this far to the right of its parent's.</summary>
    public static T AtX<T>(this T piece, float x)
        where T : ISceneNode => piece.Hang(X, anchor: 0.5f, pin: 0.5f, x);

    /// <summary>Its middle lies this far above its parent's.</summary>
    public static T AtY<T>(this T piece, float y)
        where T : ISceneNode => piece.Hang(Y, anchor: 0.5f, pin: 0.5f, y);

    public static T At<T>(this T piece, float x, float y)
        where T : ISceneNode => piece.AtX(x).AtY(y);

    /// <summary>Its middle lies at these fractions of its parent, counted from the lower left.</summary>
    public static T AtFraction<T>(this T piece, float x, float y)
        where T : ISceneNode => piece.Hang(X, x, pin: 0.5f, 0).Hang(Y, y, pin: 0.5f, 0);

    /// <summary>It covers its parent but for a margin.</summary>
    public static T Stretch<T>(this T piece, float margin = 0)
        where T : ISceneNode => piece.StretchWidth(margin).StretchHeight(margin);

    public static T StretchWidth<T>(this T piece, float margin = 0)
        where T : ISceneNode => piece.Span(X, margin, margin);

    public static T StretchWidth<T>(this T piece, float left, float right)
        where T : ISceneNode => piece.Span(X, left, right);

    public static T StretchHeight<T>(this T piece, float margin = 0)
        where T : ISceneNode => piece.Span(Y, margin, margin);

    public static T StretchHeight<T>(this T piece, float top, float bottom)
        where T : ISceneNode => piece.Span(Y, bottom, top);

    /// <summary>It covers its parent but for a margin on each side.</summary>
    public static T Inset<T>(this T piece, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : ISceneNode => piece.StretchWidth(left, right).StretchHeight(top, bottom);

    /// <summary>In a row or column, it takes a share of the room that is left.</summary>
    public static T Flex<T>(this T piece, float share = 1)
        where T : ISceneNode => piece.With(it => it.Rect.Flex = share);

    /// <summary>The row, column or grid that it is in leaves it alone.</summary>
    public static T Floating<T>(this T piece)
        where T : ISceneNode => piece.With(it => it.Rect.IgnoresLayout = true);

    /// <summary>It scales and turns about this point, 0 to 1 from its lower left, instead of its middle.</summary>
    public static T Pivoted<T>(this T piece, float x, float y)
        where T : ISceneNode => piece.With(it => it.Rect.Pivot = new(x, y));

    /// <summary>Anticlockwise.</summary>
    public static T Turned<T>(this T piece, float degrees)
        where T : ISceneNode => piece.With(it => it.SceneObject.LocalEuler = new(0, 0, degrees));

    public static T Scaled<T>(this T piece, float scale)
        where T : ISceneNode => piece.With(it => it.SceneObject.LocalScale = new(scale));

    public static T Named<T>(this T piece, string name)
        where T : ISceneNode => piece.With(it => it.SceneObject.Name = name);

    /// <summary>It starts switched off.</summary>
    public static T Hidden<T>(this T piece)
        where T : ISceneNode => piece.With(it => it.SceneObject.SetActive(false));

    /// <summary>It is drawn behind the pieces that its parent already has.</summary>
    public static T Behind<T>(this T piece)
        where T : ISceneNode => piece.With(it => it.SceneObject.MakeFirstSibling());

    /// <summary>What sticks out of it is cut off.</summary>
    public static T Clipping<T>(this T piece)
        where T : ISceneNode => piece.With(it => it.SceneObject.Add(new Mask()));

    public static T Tinted<T>(this T piece, Color color)
        where T : Graphic => piece.With(it => it.Color = color);

    /// <summary>Does anything else to the piece, such as filling it, without leaving the chain.</summary>
    public static T With<T>(this T piece, Action<T> change)
        where T : ISceneNode
    {
        change(piece);
        return piece;
    }

    private static T Hang<T>(this T piece, int axis, float anchor, float pin, float offset)
        where T : ISceneNode => piece.Anchor(axis, anchor, anchor, pin, offset);

    private static T Span<T>(this T piece, int axis, float lowMargin, float highMargin)
        where T : ISceneNode =>
        piece.Anchor(axis, 0, 1, pin: 0.5f, (lowMargin - highMargin) / 2).SetSizeDelta(axis, -lowMargin - highMargin);

    private static T Measure<T>(this T piece, int axis, float length)
        where T : ISceneNode
    {
        bool isStretched = piece.Rect.AnchorMin[axis] != piece.Rect.AnchorMax[axis];
        return (isStretched ? piece.Hang(axis, anchor: 0.5f, pin: 0.5f, 0) : piece).SetSizeDelta(axis, length);
    }

    private static T Anchor<T>(this T piece, int axis, float min, float max, float pin, float offset)
        where T : ISceneNode
    {
        var rect = piece.Rect;
        rect.SetAnchors(rect.AnchorMin.WithElement(axis, min), rect.AnchorMax.WithElement(axis, max));
        rect.Pin = rect.Pin.WithElement(axis, pin);
        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, offset);
        return piece;
    }

    /// <summary>A length that is given wins over one taken from the content.</summary>
    private static T SetSizeDelta<T>(this T piece, int axis, float length)
        where T : ISceneNode
    {
        var content = piece.SceneObject.Find<IFitsContent>();
        if (axis == X)
            content?.FitsWidth = false;
        else
            content?.FitsHeight = false;
        piece.Rect.SizeDelta = piece.Rect.SizeDelta.WithElement(axis, length);
        return piece;
    }
}
