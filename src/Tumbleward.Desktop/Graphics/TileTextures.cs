using Microsoft.Xna.Framework.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>Sprites that repeat. Each needs a texture to itself, so only the latest few are kept.</summary>
internal sealed class TileTextures(GraphicsDevice device) : IDisposable
{
    private const int Kept = 8;

    private readonly Dictionary<(Sprite, int), Texture2D> textures = [];

    public void BeginFrame()
    {
        if (textures.Count > Kept)
            Dispose();
    }

    public Texture2D Find(Sprite sprite, float pixelScale)
    {
        int side = pixelScale switch
        {
            < 0.6f => 256,
            < 1.2f => 512,
            _ => 1024,
        };
        if (textures.TryGetValue((sprite, side), out var texture))
            return texture;

        texture = new Texture2D(device, side, side);
        texture.SetData(sprite.Rasterise(side, side));
        return textures[(sprite, side)] = texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        textures.Clear();
    }
}
