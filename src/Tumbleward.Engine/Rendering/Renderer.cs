namespace Tumbleward.Engine.Rendering;

/// <summary>A component that is seen: in the world, or, under a canvas, in canvas pixels and in the canvas's order.</summary>
public abstract class Renderer : Component, ITintable
{
    public Color Color { get; set; } = Color.White;
    public DrawLayer Layer { get; set; } = DrawLayer.Objects;

    /// <summary>Higher is in front, within the layer or the sorting group.</summary>
    public int Order { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// Whether it would draw nothing now, so that painting can pass it by: a crowd carries many effects that wait for a
    /// hit.
    /// </summary>
    internal virtual bool ShowsNothing => false;

    /// <summary>Adds this to the list, under the list's clip and opacity.</summary>
    public void Draw(DrawList list)
    {
        list.Pose = SceneObject.WorldMatrix;
        list.Additive = Additive;
        OnDraw(list);
        list.Additive = false;
    }

    /// <summary>Called only when there is a picture to make, so it must not change the game. The pose is the object's.</summary>
    protected abstract void OnDraw(DrawList list);

    protected internal override void OnCloned(Component original) => Color = ((Renderer)original).Color;
}
