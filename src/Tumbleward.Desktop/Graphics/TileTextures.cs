using Microsoft.Xna.Framework.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Sprites that repeat. Each needs a texture to itself, so only the latest few are kept. A ground takes tens of
/// milliseconds to rasterise, so a size that is missing is made in the background while a small one stands in.
/// </summary>
internal sealed class TileTextures(GraphicsDevice device) : IDisposable
{
    private const int Kept = 8;

    /// <summary>The side of the rough picture that stands in for the frame or two that the right size takes.</summary>
    private const int StandInSide = 64;

    private readonly Dictionary<(Sprite Sprite, int Side), Texture2D> textures = [];
    private readonly Dictionary<(Sprite Sprite, int Side), Task<uint[]>> pending = [];
    private readonly List<(Sprite Sprite, int Side)> finished = [];

    /// <summary>Raised when textures have been let go of; see <see cref="DrawListRenderer.LetGo"/>.</summary>
    public event Action? LetGo;

    /// <summary>Whether each tile found is as it will stay: none is standing in for one still being made.</summary>
    public bool IsSettled => pending.Count == 0;

    public void BeginFrame()
    {
        if (textures.Count > Kept)
            DisposeTextures();
        CollectFinished();
    }

    /// <param name="exact">Whether to make the right size now, however long it takes.</param>
    public Texture2D Find(Sprite sprite, float pixelScale, bool exact)
    {
        int side = pixelScale switch
        {
            < 0.6f => 256,
            < 1.2f => 512,
            _ => 1024,
        };
        if (textures.TryGetValue((sprite, side), out var texture))
            return texture;
        if (exact)
            return Make(sprite, side, sprite.Rasterise(side, side));

        if (!pending.ContainsKey((sprite, side)))
            pending[(sprite, side)] = Task.Run(() => sprite.Rasterise(side, side));
        return StandInFor(sprite);
    }

    public void Dispose() => DisposeTextures();

    /// <summary>The largest size of the sprite there is, or else a small one made now.</summary>
    private Texture2D StandInFor(Sprite sprite)
    {
        var (best, bestSide) = (default(Texture2D), 0);
        foreach (var ((made, side), texture) in textures)
        {
            if (made == sprite && side > bestSide)
                (best, bestSide) = (texture, side);
        }
        return best ?? Make(sprite, StandInSide, sprite.Rasterise(StandInSide, StandInSide));
    }

    /// <summary>Puts up the sizes made in the background. What went wrong in making one is thrown here.</summary>
    private void CollectFinished()
    {
        finished.Clear();
        foreach (var (key, job) in pending)
        {
            if (job.IsCompleted)
                finished.Add(key);
        }

        foreach (var key in finished)
        {
            pending.Remove(key, out var job);
            var pixels = job!.GetAwaiter().GetResult();
            if (!textures.ContainsKey(key))
                Make(key.Sprite, key.Side, pixels);
            if (textures.Remove((key.Sprite, StandInSide), out var rough))
            {
                rough.Dispose();
                LetGo?.Invoke();
            }
        }
    }

    private Texture2D Make(Sprite sprite, int side, uint[] pixels)
    {
        var texture = new Texture2D(device, side, side);
        texture.SetData(pixels);
        return textures[(sprite, side)] = texture;
    }

    private void DisposeTextures()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        textures.Clear();
        LetGo?.Invoke();
    }
}
