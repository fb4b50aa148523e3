namespace Tumbleward.Engine.Rendering;

/// <summary>A component that draws its whole subtree itself, in canvas pixels, over the world.</summary>
public interface ICanvas
{
    void Draw(DrawList list);
}
