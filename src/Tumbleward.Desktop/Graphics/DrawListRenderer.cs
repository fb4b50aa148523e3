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

    private readonly Atlas atlas = new(device);
    private readonly TileTextures tiles = new(device);
    private readonly BasicEffect effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Batch> batches = [];
    private readonly HashSet<string> missing = [];
    private DrawVertex[] vertices = [];
    private int vertexCount;
    private int[] indices = [];

    /// <summary>The sprites that were to be drawn but do not exist.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <param name="exact">Whether every sprite must be there at its best, however long that takes.</param>
    public void Render(DrawList list, Letterbox letterbox, bool exact)
    {
        atlas.BeginFrame();
        tiles.BeginFrame();
        GatherBatches(list, exact);

        var (width, height) = letterbox.Window;
        device.Viewport = new Viewport(0, 0, width, height);
        device.Clear(new Xna.Color(list.Background.Pack()));
        device.BlendState = BlendState.AlphaBlend;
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
        foreach (var batch in batches)
            Draw(batch, letterbox);
    }

    public void Dispose()
    {
        atlas.Dispose();
        tiles.Dispose();
        effect.Dispose();
        clipped.Dispose();
    }

    private void GatherBatches(DrawList list, bool exact)
    {
        if (vertices.Length < list.Vertices.Length)
            vertices = new DrawVertex[2 * list.Vertices.Length];
        if (indices.Length < list.Indices.Length)
            indices = new int[2 * list.Indices.Length];
        list.Vertices.CopyTo(vertices);
        vertexCount = list.Vertices.Length;
        list.Indices.CopyTo(indices);

        batches.Clear();
        var previous = default(DrawShape);
        foreach (var shape in list.Shapes)
        {
            if (Locate(shape, list.PixelScale, exact) is var (texture, area, ink))
            {
                var corners = vertices.AsSpan(previous.VertexEnd..shape.VertexEnd);
                if (ink is { } visible)
                    Trimming.Trim(corners, visible);
                foreach (ref var corner in corners)
                    corner = corner with { Uv = area.Min + corner.Uv * area.Size };
                Append(new Batch(texture, shape.Tiled, shape.Clip, previous.IndexEnd, shape.IndexEnd));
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

    private void Append(Batch next)
    {
        if (batches is [.., var last] && (last.Texture, last.Clip, last.End) == (next.Texture, next.Clip, next.Start))
            batches[^1] = last with { End = next.End };
        else
            batches.Add(next);
    }

    private void Draw(Batch batch, Letterbox letterbox)
    {
        var topLeft = Vector2.Round(letterbox.ToWindow(new Vector2(batch.Clip.X, batch.Clip.Max.Y)));
        var size = Vector2.Round(letterbox.ToWindow(new Vector2(batch.Clip.Max.X, batch.Clip.Y))) - topLeft;
        device.ScissorRectangle = new Xna.Rectangle((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
        effect.Texture = batch.Texture;
        effect.CurrentTechnique.Passes[0].Apply();
        int triangles = (batch.End - batch.Start) / 3;
        if (triangles > 0)
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices,
                0,
                vertexCount,
                indices,
                batch.Start,
                triangles,
                VertexLayout
            );
    }

    /// <summary>A run of indices that can be drawn in one call.</summary>
    private readonly record struct Batch(Texture2D Texture, bool Tiled, Rect Clip, int Start, int End);
}
