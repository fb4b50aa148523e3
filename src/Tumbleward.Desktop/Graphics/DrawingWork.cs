namespace Tumbleward.Desktop.Graphics;

/// <summary>What the renderer has done since it was made, so that a frame's share is the difference across it.</summary>
/// <param name="Passes">
/// Lists drawn, each a pass over its calls: the window's frame, and pictures such as the kept ground's or the shapes
/// that stand still.
/// </param>
/// <param name="TexturePixels">Copied to textures: to the atlas's pages and the tiles'.</param>
public readonly record struct DrawingWork(int Passes, long TexturePixels)
{
    public static DrawingWork operator -(DrawingWork after, DrawingWork before) =>
        new(after.Passes - before.Passes, after.TexturePixels - before.TexturePixels);
}
