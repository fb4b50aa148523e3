using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Rendering;

/// <summary>A copy of a draw list as it was drawn, to be compared with the next.</summary>
internal sealed class DrawnFrame
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawShape> shapes = [];
    private readonly List<DrawList.Cover> covers = [];
    private readonly List<Rect?> shownAreas = [];

    public bool IsValid { get; set; }
    public Color Background { get; private set; }
    public float PixelScale { get; private set; }
    public TileGrid Grid { get; private set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawShape> Shapes => CollectionsMarshal.AsSpan(shapes);
    public ReadOnlySpan<DrawList.Cover> Covers => CollectionsMarshal.AsSpan(covers);

    /// <summary>Makes room for a copy of a picture so large.</summary>
    public void Reserve(PictureRoom room)
    {
        vertices.EnsureCapacity(room.Vertices);
        indices.EnsureCapacity(room.Indices);
        shapes.EnsureCapacity(room.Shapes);
        shownAreas.EnsureCapacity(room.Shapes);
    }

    /// <param name="inkOf">Where the renderer cuts a sprite's clear margins off, if it does.</param>
    public void Take(DrawList list, TileGrid grid, CanvasDamage.InkFinder? inkOf = null)
    {
        Replace(vertices, list.Vertices);
        Replace(indices, list.Indices);
        Replace(shapes, list.Shapes);
        Replace(covers, list.Covers);
        Replace(shownAreas, list.ShownAreas);
        (Background, PixelScale, Grid, IsValid) = (list.Background, list.PixelScale, grid, true);
        if (inkOf is not null)
            TrimToInk(inkOf);
    }

    /// <summary>Narrows the area of each whole sprite's quad to the part of it that the renderer fills.</summary>
    private void TrimToInk(CanvasDamage.InkFinder inkOf)
    {
        var areas = CollectionsMarshal.AsSpan(shownAreas);
        for (int shape = 0; shape < shapes.Count; shape++)
        {
            var parts = PartsOf(shape);
            if (
                areas[shape] is not null
                && parts.Vertices == 4
                && inkOf(shapes[shape], PixelScale) is { } ink
                && InkArea(VerticesOf(parts), ink) is { } area
            )
                areas[shape] = area;
        }
    }

    /// <summary>
    /// Where the ink of a sprite drawn whole on a parallelogram lies, as the renderer cuts its corners in to it; none
    /// for any other shape.
    /// </summary>
    private static Rect? InkArea(ReadOnlySpan<DrawVertex> corners, Rect ink)
    {
        if (corners is not [var a, var b, var c, var d])
            return null;
        if (
            (a.Uv, b.Uv, c.Uv, d.Uv) != (Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY)
            || Vector4.DistanceSquared(a.Position + c.Position, b.Position + d.Position) >= 0.01f
        )
            return null;

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        ReadOnlySpan<Vector2> inkCorners = [ink.Min, new(ink.Max.X, ink.Y), ink.Max, new(ink.X, ink.Max.Y)];
        foreach (var uv in inkCorners)
        {
            var position = a.Position + uv.X * (b.Position - a.Position) + uv.Y * (d.Position - a.Position);
            var onCanvas = new Vector2(position.X, position.Y) / position.W;
            (min, max) = (Vector2.Min(min, onCanvas), Vector2.Max(max, onCanvas));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>Where a shape's vertices and indices lie; it starts where the one before it ends.</summary>
    public ShapeParts PartsOf(int shape)
    {
        var previous = shape > 0 ? shapes[shape - 1] : default;
        return new ShapeParts(
            previous.VertexEnd,
            shapes[shape].VertexEnd - previous.VertexEnd,
            previous.IndexEnd,
            shapes[shape].IndexEnd - previous.IndexEnd
        );
    }

    public ReadOnlySpan<DrawVertex> VerticesOf(ShapeParts parts) => Vertices.Slice(parts.FirstVertex, parts.Vertices);

    public ReadOnlySpan<int> IndicesOf(ShapeParts parts) => Indices.Slice(parts.FirstIndex, parts.Indices);

    /// <summary>What a shape can touch: its corners' bounds in its clip, or all the clip if a corner is behind the eye.</summary>
    public Rect BoundsOf(int shape) =>
        shownAreas[shape] is { } area ? area.Intersect(shapes[shape].Clip) : shapes[shape].Clip;

    private static void Replace<T>(List<T> copy, ReadOnlySpan<T> source)
    {
        copy.Clear();
        copy.AddRange(source);
    }

    /// <summary>The window cut into squares of canvas pixels, from its bottom left corner.</summary>
    public readonly record struct TileGrid(Rect Extent, float Side)
    {
        public int Columns => Calc.CeilToInt(Extent.Width / Side);
        public int Rows => Calc.CeilToInt(Extent.Height / Side);

        public ((int Row, int Column) Min, (int Row, int Column) Max) Touched(Rect area) =>
            Span(Floor(ToTiles(area.Min)), Ceiling(ToTiles(area.Max)) - Vector2.One);

        public ((int Row, int Column) Min, (int Row, int Column) Max) Held(Rect area) =>
            Span(Ceiling(ToTiles(area.Min)), Floor(ToTiles(area.Max)) - Vector2.One);

        public Rect Run(int row, int first, int last) =>
            new(Extent.X + first * Side, Extent.Y + row * Side, (last + 1 - first) * Side, Side);

        private Vector2 ToTiles(Vector2 point) => (point - Extent.Min) / Side;

        private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

        private static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));

        private ((int, int), (int, int)) Span(Vector2 min, Vector2 max) =>
            (
                ((int)MathF.Max(min.Y, 0), (int)MathF.Max(min.X, 0)),
                ((int)MathF.Min(max.Y, Rows - 1), (int)MathF.Min(max.X, Columns - 1))
            );
    }

    /// <summary>Where one shape's vertices and indices lie in the frame's.</summary>
    public readonly record struct ShapeParts(int FirstVertex, int Vertices, int FirstIndex, int Indices);
}
