using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tumbleward.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Whether a picture of the world's ground, drawn once, can stand for it: it can while the ground looks the same from
/// one frame to the next. A renderer in software pays at every pixel for each layer of the ground, its tiles seen in
/// depth and the shade laid over them; the picture is copied in one opaque pass.
/// </summary>
internal sealed class KeptGround
{
    private readonly List<DrawShape> shapes = [];
    private readonly List<Texture2D?> textures = [];
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private Color background;
    private PixelSize window;

    /// <summary>How many of the frame's first shapes the picture stands for; none if it is not drawn.</summary>
    public int Shapes => IsDrawn ? shapes.Count : 0;

    /// <summary>
    /// Whether the ground looks as it did in the frame before, and fills enough, to be worth a picture. A ground that
    /// changes at every frame, as under a moving camera, is never drawn twice.
    /// </summary>
    public bool IsWorthDrawing { get; private set; }

    private bool IsDrawn { get; set; }

    /// <summary>
    /// Compares the frame's ground with the last frame's, as the graphics card is to draw it, and forgets the picture
    /// if they differ in any way.
    /// </summary>
    /// <param name="textures">The texture of each of the ground's shapes; none for one that is left out.</param>
    /// <param name="vertices">The frame's corners, placed in their textures and on the window's grid.</param>
    /// <param name="indices">The frame's indices, with those that later covers hide left out.</param>
    public void Follow(
        ReadOnlySpan<DrawShape> ground,
        ReadOnlySpan<Texture2D?> textures,
        ReadOnlySpan<DrawVertex> vertices,
        ReadOnlySpan<int> indices,
        Color background,
        Letterbox letterbox
    )
    {
        var (vertexEnd, indexEnd) = ground.IsEmpty ? (0, 0) : (ground[^1].VertexEnd, ground[^1].IndexEnd);
        bool isSame =
            ground.SequenceEqual(CollectionsMarshal.AsSpan(shapes))
            && textures.SequenceEqual(CollectionsMarshal.AsSpan(this.textures))
            && MemoryMarshal
                .AsBytes(vertices[..vertexEnd])
                .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(this.vertices)))
            && indices[..indexEnd].SequenceEqual(CollectionsMarshal.AsSpan(this.indices))
            && (background, window) == (this.background, letterbox.Window);
        if (isSame)
        {
            IsWorthDrawing = !IsDrawn && !ground.IsEmpty && FillsWindow(letterbox);
            return;
        }

        shapes.Clear();
        shapes.AddRange(ground);
        this.textures.Clear();
        this.textures.AddRange(textures);
        this.vertices.Clear();
        this.vertices.AddRange(vertices[..vertexEnd]);
        this.indices.Clear();
        this.indices.AddRange(indices[..indexEnd]);
        (this.background, window) = (background, letterbox.Window);
        (IsDrawn, IsWorthDrawing) = (false, false);
    }

    /// <summary>Counts the picture drawn, as the ground now looks.</summary>
    public void NoteDrawn() => (IsDrawn, IsWorthDrawing) = (true, false);

    /// <summary>
    /// Whether the ground's triangles fill at least as many pixels as the window has, which the copy of the picture
    /// costs.
    /// </summary>
    private bool FillsWindow(Letterbox letterbox)
    {
        var (width, height) = letterbox.Window;
        var whole = new Xna.Rectangle(0, 0, width, height);
        float filled = 0;
        for (int first = 0; first + 2 < indices.Count; first += 3)
        {
            var (a, b, c) = (vertices[indices[first]], vertices[indices[first + 1]], vertices[indices[first + 2]]);
            if (a.Position.W <= 0 || b.Position.W <= 0 || c.Position.W <= 0)
                return true;
            filled += FrameCost.AreaInside(
                letterbox.ToWindow(a.OnCanvas),
                letterbox.ToWindow(b.OnCanvas),
                letterbox.ToWindow(c.OnCanvas),
                whole
            );
        }
        return filled >= (float)width * height;
    }
}
