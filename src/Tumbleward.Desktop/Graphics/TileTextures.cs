using Microsoft.Xna.Framework.Graphics;
using Tumbleward.Engine.Rendering;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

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

    /// <summary>The tiles of a frame that have no picture of any size yet.</summary>
    private readonly List<Sprite> unseen = [];

    /// <summary>The stand-ins of all but the first of <see cref="unseen"/>, being made on the thread pool.</summary>
    private readonly List<Task<uint[]>> standIns = [];

    /// <summary>Raised when textures have been let go of; see <see cref="DrawListRenderer.LetGo"/>.</summary>
    public event Action? LetGo;

    /// <summary>Whether each tile found is as it will stay: none is standing in for one still being made.</summary>
    public bool IsSettled => pending.Count == 0;

    /// <summary>How many pixels have been copied to the tiles' textures so far.</summary>
    public long PixelsWritten { get; private set; }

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

    /// <summary>
    /// Makes the stand-ins of all the tiles among these shapes that have none yet, side by side on the thread pool,
    /// rather than one after another as each is found: the map's worlds show eight grounds at once, whose stand-ins
    /// took its first frame 1.2 to 1.7 ms of the frame thread's processor time on a busy machine.
    /// </summary>
    /// <remarks>
    /// Made with <see cref="Parallel.For(int, int, Action{int})"/>, the map's first frame took 15 ms of the frame
    /// thread's processor time, 8.6 of them compiling that call's own code: the tasks are started one by one.
    /// </remarks>
    public void MakeStandIns(ReadOnlySpan<DrawShape> shapes)
    {
        unseen.Clear();
        foreach (ref readonly var shape in shapes)
        {
            if (
                shape is { Tiled: true, Sprite: { Exists: true } sprite }
                && !HasAny(sprite)
                && !unseen.Contains(sprite)
            )
                unseen.Add(sprite);
        }
        if (unseen.Count == 0)
            return;

        standIns.Clear();
        for (int next = 1; next < unseen.Count; next++)
        {
            var sprite = unseen[next];
            standIns.Add(Task.Run(() => sprite.Rasterise(StandInSide, StandInSide)));
        }
        Make(unseen[0], StandInSide, unseen[0].Rasterise(StandInSide, StandInSide));
        for (int next = 1; next < unseen.Count; next++)
            Make(unseen[next], StandInSide, standIns[next - 1].GetAwaiter().GetResult());
        standIns.Clear();
    }

    public void Dispose() => DisposeTextures();

    private bool HasAny(Sprite sprite)
    {
        foreach (var (made, _) in textures.Keys)
        {
            if (made == sprite)
                return true;
        }
        return false;
    }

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
        // Through the same call as the atlas's pages, whose first is made before any tile is drawn. Without the
        // rectangle, the first tile's texture waited for the runtime to compile the graphics library's other way of
        // taking pixels: the map's first frame compiled for 1.6 to 8.3 ms in four runs, and for 0.2 to 0.6 with this
        // and the stand-ins made side by side, its frame thread's processor time 11.9 to 19.1 ms against 10.5 to 12.4,
        // on a machine 17 to 37 of 15 busy.
        texture.SetData(0, new Rectangle(0, 0, side, side), pixels, 0, pixels.Length);
        PixelsWritten += pixels.Length;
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
