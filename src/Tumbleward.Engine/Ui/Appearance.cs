using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Ui;

/// <summary>What an object inherits from its parents when it is drawn.</summary>
public record struct Appearance()
{
    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsGrey { get; set; }

    /// <summary>
    /// Whether the object is drawn under a <see cref="Veil"/>, where what only livens the picture holds still. It is not
    /// inherited through <see cref="Of"/>, only while a canvas is drawn.
    /// </summary>
    public bool IsStill { get; set; }

    /// <summary>How many pixels of the window a canvas pixel is drawn in, as far as it is known.</summary>
    public float PixelScale { get; init; } = 1;

    /// <summary>The part of the canvas that may be drawn on.</summary>
    public Rect Clip { get; set; } = Screen.Rect;

    /// <summary>Applied on the canvas, after the object's own pose.</summary>
    public Matrix3x2 Distortion { get; private set; } = Matrix3x2.Identity;

    /// <summary>Scales and turns the picture about the subject's pivot, then shifts it by canvas pixels.</summary>
    public void Distort(Component subject, float scale = 1, float degrees = 0, Vector2 shift = default)
    {
        var pivot = subject.Position.ToVector2();
        Distortion =
            Matrix3x2.CreateScale(scale, pivot)
            * Matrix3x2.CreateRotation(degrees * Calc.DegToRad, pivot)
            * Matrix3x2.CreateTranslation(shift)
            * Distortion;
    }

    /// <summary>Where a rectangle in the subject's own space lands on the canvas, before clipping.</summary>
    public readonly Rect Place(UiRect subject, Rect area) => area.BoundsUnder(subject.Matrix * Distortion);

    /// <summary>What the object has from its parents and itself.</summary>
    public static Appearance Of(SceneObject target) => Above(target).Through(target);

    internal static Appearance Above(SceneObject target) => target.Parent is null ? new() : Of(target.Parent);

    internal readonly Appearance Through(SceneObject node)
    {
        var result = Canvas.IsLayer(node) ? this with { Clip = Screen.Rect } : this;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiElement { IsRunning: true } element)
                element.Affect(ref result);
        }
        return result;
    }
}
