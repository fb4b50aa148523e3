namespace Tumbleward.Engine.Ui;

/// <summary>Something drawn in its rectangle, in front of its parent and earlier siblings.</summary>
public abstract class Graphic : UiElement, ITintable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it keeps the pointer from what lies behind it. Controls do so by themselves.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it is drawn without colour. A <see cref="CanvasGroup"/> greys a whole tree.</summary>
    public bool Greyscale { get; set; }

    /// <summary>Whether it lies under a point of the canvas, as far as the pointer is concerned.</summary>
    public virtual bool Covers(Vector2 point) => Rect.Contains(point);

    /// <summary>Draws in the object's own space. Called only when there is a picture to make.</summary>
    protected internal abstract void Draw(Painter painter);

    protected internal override void OnCloned(Component original) => Color = ((Graphic)original).Color;
}
