using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tumbleward.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop.Graphics;

/// <summary>Puts a draw list on the graphics card, in as few calls as its textures and clips allow.</summary>
internal sealed class DrawListRenderer(GraphicsDevice device) : IDisposable
{
    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector4, VertexElementUsage.Position, 0),
        new VertexElement(16, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(24, VertexElementFormat.Color, VertexElementUsage.Color, 0)
    );

    /// <summary>Sprites count up from the bottom, textures down from the top.</summary>
    private static readonly Rect WholeTexture = new(0, 1, 1, -1);

    private static readonly int[] FillingIndices = [0, 1, 2, 0, 2, 3];

    /// <summary>How many times a part of the window is cut along a cover's edges.</summary>
    private const int MostSplits = 2;

    /// <summary>The least share of a part that a cover must hide for the part under it to be drawn apart.</summary>
    private const float LeastSplitShare = 0.5f;

    /// <summary>A shape of so few triangles, such as a quad, is drawn in an area or left out whole.</summary>
    private const int MostTrianglesSeenWhole = 2;

    private readonly Atlas atlas = new(device);
    private readonly TileTextures tiles = new(device);
    private readonly BasicEffect effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Batch> batches = [];
    private readonly List<Piece> pieces = [];
    private readonly Covering covering = new();
    private readonly HashSet<string> missing = [];
    private readonly DrawVertex[] filling = new DrawVertex[4];
    private DrawVertex[] vertices = [];
    private int vertexCount;
    private int[] indices = [];

    /// <summary>The indices of the shapes that one draw call shows.</summary>
    private int[] shown = [];

    /// <summary>
    /// The window's pixels that each triangle can touch, by its first index over three, found only for the shapes of
    /// many triangles, such as sliced panels and lines of text, of which an area may show only some.
    /// </summary>
    private Xna.Rectangle[] triangleReaches = [];

    /// <summary>The sprites that were to be drawn but do not exist.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>
    /// Whether what was last drawn will look the same when drawn again: no sprite in it stood in for one still being made,
    /// or was left out until it is.
    /// </summary>
    public bool IsSettled => atlas.IsSettled;

    /// <param name="exact">Whether every sprite must be there at its best, however long that takes.</param>
    public void Render(DrawList list, Letterbox letterbox, bool exact)
    {
        var (width, height) = letterbox.Window;
        Render(list, letterbox, exact, [new Xna.Rectangle(0, 0, width, height)]);
    }

    /// <summary>Draws only inside the given parts of the window, and leaves the rest as it was.</summary>
    /// <param name="areas">In window pixels, from the top left.</param>
    public void Render(DrawList list, Letterbox letterbox, bool exact, ReadOnlySpan<Xna.Rectangle> areas)
    {
        atlas.BeginFrame();
        tiles.BeginFrame();
        GatherBatches(list, letterbox, exact);

        covering.Take(list.Covers, letterbox);

        var (width, height) = letterbox.Window;
        device.Viewport = new Viewport(0, 0, width, height);
        foreach (var area in areas)
        {
            // Clearing fills the whole target, whatever the viewport or the scissor.
            if (area.Contains(device.Viewport.Bounds))
            {
                covering.Within(area);
                device.Clear(new Xna.Color(list.Background.Pack()));
                DrawBatches(letterbox, area);
            }
            else
                DrawPart(area, letterbox, list.Background, MostSplits);
        }
    }

    /// <summary>
    /// Draws a part of the window. Where a large cover lies across it, the part under the cover is drawn apart from
    /// the rest, since there it need not fill what the cover hides.
    /// </summary>
    private void DrawPart(Xna.Rectangle area, Letterbox letterbox, Color background, int splits)
    {
        covering.Within(area);
        if (splits > 0 && covering.LargestInside(area.Width * area.Height * LeastSplitShare) is { } inside)
        {
            Span<Xna.Rectangle> around = stackalloc Xna.Rectangle[4];
            int count = Around(area, inside, around);
            DrawPart(inside, letterbox, background, splits - 1);
            foreach (var rest in around[..count])
                DrawPart(rest, letterbox, background, splits - 1);
            return;
        }

        if (covering.Hiding < 0)
            Fill(area, letterbox, background);
        DrawBatches(letterbox, area);
    }

    /// <summary>
    /// Puts the parts of an area outside a rectangle inside it into <paramref name="parts"/>, and answers how many there
    /// are: the full width above and below, and the sides between.
    /// </summary>
    private static int Around(Xna.Rectangle area, Xna.Rectangle inside, Span<Xna.Rectangle> parts)
    {
        int count = 0;
        if (inside.Top > area.Top)
            parts[count++] = new Xna.Rectangle(area.Left, area.Top, area.Width, inside.Top - area.Top);
        if (area.Bottom > inside.Bottom)
            parts[count++] = new Xna.Rectangle(area.Left, inside.Bottom, area.Width, area.Bottom - inside.Bottom);
        if (inside.Left > area.Left)
            parts[count++] = new Xna.Rectangle(area.Left, inside.Top, inside.Left - area.Left, inside.Height);
        if (area.Right > inside.Right)
            parts[count++] = new Xna.Rectangle(inside.Right, inside.Top, area.Right - inside.Right, inside.Height);
        return count;
    }

    public void Dispose()
    {
        atlas.Dispose();
        tiles.Dispose();
        effect.Dispose();
        clipped.Dispose();
    }

    private void DrawBatches(Letterbox letterbox, Xna.Rectangle area)
    {
        SetUp(letterbox, BlendState.AlphaBlend);
        foreach (var batch in batches)
            Draw(batch, letterbox, area);
    }

    /// <summary>Paints an area of the window over in one colour, as clearing would all of it.</summary>
    private void Fill(Xna.Rectangle area, Letterbox letterbox, Color color)
    {
        var extent = letterbox.Extent;
        var (uv, packed) = (AtlasPage.White.Center, color.Pack());
        filling[0] = new DrawVertex(new Vector4(extent.X, extent.Y, 0, 1), uv, packed);
        filling[1] = new DrawVertex(new Vector4(extent.Max.X, extent.Y, 0, 1), uv, packed);
        filling[2] = new DrawVertex(new Vector4(extent.Max.X, extent.Max.Y, 0, 1), uv, packed);
        filling[3] = new DrawVertex(new Vector4(extent.X, extent.Max.Y, 0, 1), uv, packed);

        SetUp(letterbox, BlendState.Opaque);
        device.ScissorRectangle = area;
        effect.Texture = atlas.FirstPage.Texture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, filling, 0, 4, FillingIndices, 0, 2, VertexLayout);
    }

    private void SetUp(Letterbox letterbox, BlendState blending)
    {
        device.BlendState = blending;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = SamplerState.LinearWrap;
        var extent = letterbox.Extent;
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(
            extent.X,
            extent.Max.X,
            extent.Y,
            extent.Max.Y,
            -1,
            1
        );
    }

    private void GatherBatches(DrawList list, Letterbox letterbox, bool exact)
    {
        if (vertices.Length < list.Vertices.Length)
            vertices = new DrawVertex[2 * list.Vertices.Length];
        if (indices.Length < list.Indices.Length)
        {
            (indices, shown) = (new int[2 * list.Indices.Length], new int[2 * list.Indices.Length]);
            triangleReaches = new Xna.Rectangle[2 * list.Indices.Length / 3];
        }
        list.Vertices.CopyTo(vertices);
        vertexCount = list.Vertices.Length;
        list.Indices.CopyTo(indices);

        batches.Clear();
        pieces.Clear();
        var previous = default(DrawShape);
        for (int index = 0; index < list.Shapes.Length; index++)
        {
            var shape = list.Shapes[index];
            if (Locate(shape, list.PixelScale, exact) is var (texture, area, ink))
            {
                var corners = vertices.AsSpan(previous.VertexEnd..shape.VertexEnd);
                if (ink is { } visible)
                    Trimming.Trim(corners, visible);
                foreach (ref var corner in corners)
                    corner = corner with { Uv = area.Min + corner.Uv * area.Size };
                var reach = InWindow(BoundsOf(corners, shape.Clip), letterbox);
                pieces.Add(new Piece(reach, index, previous.IndexEnd, shape.IndexEnd));
                if (shape.IndexEnd - previous.IndexEnd > MostTrianglesSeenWhole * 3)
                    FindTriangleReaches(previous.IndexEnd, shape.IndexEnd, shape.Clip, letterbox);
                Append(new Batch(texture, shape.Tiled, shape.Clip, pieces.Count - 1, pieces.Count));
            }
            previous = shape;
        }
    }

    private (Texture2D Texture, Rect Area, Rect? Ink)? Locate(in DrawShape shape, float pixelScale, bool exact)
    {
        if (shape.Sprite is not { } sprite)
            return (
                batches is [.., { Tiled: false } last] ? last.Texture : atlas.FirstPage.Texture,
                AtlasPage.White,
                null
            );

        if (!sprite.Exists)
        {
            if (missing.Add(sprite.Id))
                Log.Warning($"There is no picture \"{sprite.Id}\".");
            return null;
        }

        if (shape.Tiled)
            return (tiles.Find(sprite, pixelScale), WholeTexture, null);
        return atlas.Find(sprite, shape.Density * pixelScale, exact) is { } found
            ? (found.Page.Texture, found.Area, found.Ink)
            : null;
    }

    /// <summary>What the corners can touch, in canvas pixels; all of the clip if one is behind the eye.</summary>
    private static Rect BoundsOf(ReadOnlySpan<DrawVertex> corners, Rect clip)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref readonly var corner in corners)
        {
            if (corner.Position.W <= 0)
                return clip;
            (min, max) = (Vector2.Min(min, corner.OnCanvas), Vector2.Max(max, corner.OnCanvas));
        }
        return Rect.FromCorners(min, max);
    }

    private void Append(Batch next)
    {
        if (
            batches is [.., var last]
            && (last.Texture, last.Clip, last.EndPiece) == (next.Texture, next.Clip, next.FirstPiece)
        )
            batches[^1] = last with { EndPiece = next.EndPiece };
        else
            batches.Add(next);
    }

    /// <summary>Draws a batch inside its clip, and of it only the shapes that can be seen in the area.</summary>
    private void Draw(Batch batch, Letterbox letterbox, Xna.Rectangle area)
    {
        var topLeft = Vector2.Round(letterbox.ToWindow(new Vector2(batch.Clip.X, batch.Clip.Max.Y)));
        var size = Vector2.Round(letterbox.ToWindow(new Vector2(batch.Clip.Max.X, batch.Clip.Y))) - topLeft;
        var clip = new Xna.Rectangle((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
        var scissor = Xna.Rectangle.Intersect(clip, area);
        if (scissor.Width <= 0 || scissor.Height <= 0)
            return;

        int count = 0;
        foreach (var piece in CollectionsMarshal.AsSpan(pieces)[batch.FirstPiece..batch.EndPiece])
        {
            if (IsHidden(piece.Reach, piece.Shape, scissor))
                continue;
            if (piece.End - piece.Start <= MostTrianglesSeenWhole * 3)
            {
                indices.AsSpan(piece.Start..piece.End).CopyTo(shown.AsSpan(count));
                count += piece.End - piece.Start;
                continue;
            }
            for (int first = piece.Start; first < piece.End; first += 3)
            {
                if (IsHidden(triangleReaches[first / 3], piece.Shape, scissor))
                    continue;
                indices.AsSpan(first, 3).CopyTo(shown.AsSpan(count));
                count += 3;
            }
        }
        if (count < 3)
            return;

        device.ScissorRectangle = scissor;
        effect.Texture = batch.Texture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            vertices,
            0,
            vertexCount,
            shown,
            0,
            count / 3,
            VertexLayout
        );
    }

    /// <summary>Whether a shape, or one of its triangles, shows nothing inside the scissor.</summary>
    private bool IsHidden(Xna.Rectangle reach, int shape, Xna.Rectangle scissor)
    {
        var part = Xna.Rectangle.Intersect(reach, scissor);
        return part.Width <= 0 || part.Height <= 0 || covering.Hides(shape, part);
    }

    private void FindTriangleReaches(int start, int end, Rect clip, Letterbox letterbox)
    {
        Span<DrawVertex> corners = stackalloc DrawVertex[3];
        for (int first = start; first < end; first += 3)
        {
            for (int corner = 0; corner < 3; corner++)
                corners[corner] = vertices[indices[first + corner]];
            triangleReaches[first / 3] = InWindow(BoundsOf(corners, clip), letterbox);
        }
    }

    /// <summary>The window's whole pixels that a canvas rectangle touches, and one more around for what edges spread.</summary>
    private static Xna.Rectangle InWindow(Rect bounds, Letterbox letterbox)
    {
        var topLeft = letterbox.ToWindow(new Vector2(bounds.X, bounds.Max.Y));
        var bottomRight = letterbox.ToWindow(new Vector2(bounds.Max.X, bounds.Y));
        var min = Vector2.Clamp(topLeft - Vector2.One, new Vector2(int.MinValue / 2), new Vector2(int.MaxValue / 2));
        var max = Vector2.Clamp(bottomRight + Vector2.One, min, new Vector2(int.MaxValue / 2));
        var (left, top) = (Calc.FloorToInt(min.X), Calc.FloorToInt(min.Y));
        return new Xna.Rectangle(left, top, Calc.CeilToInt(max.X) - left, Calc.CeilToInt(max.Y) - top);
    }

    /// <summary>A run of shapes that can be drawn in one call.</summary>
    private readonly record struct Batch(Texture2D Texture, bool Tiled, Rect Clip, int FirstPiece, int EndPiece);

    /// <summary>The indices of one shape, and the window's pixels that they can touch.</summary>
    /// <param name="Shape">Where the shape stands in its draw list.</param>
    private readonly record struct Piece(Xna.Rectangle Reach, int Shape, int Start, int End);
}
