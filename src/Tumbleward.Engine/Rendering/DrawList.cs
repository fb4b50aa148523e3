using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Rendering;

/// <summary>
/// One frame's picture, as triangles from back to front. Set <see cref="Pose"/>, <see cref="Clip"/> and
/// <see cref="Opacity"/>, then draw in the pose's own units, y up.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawShape> shapes = [];
    private Matrix4x4 projection = Matrix4x4.Identity;
    private float focalLength = 1;
    private Matrix4x4 toCanvas = Matrix4x4.Identity;

    /// <summary>What <see cref="PixelsPerUnit"/> answers for the pose; none until it is asked, once for each pose.</summary>
    private float? pixelsPerUnit;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawShape> Shapes => CollectionsMarshal.AsSpan(shapes);

    /// <summary>
    /// How many of the first shapes are the world's ground, which looks the same from one frame to the next while the
    /// camera holds still.
    /// </summary>
    public int GroundShapes { get; private set; }

    /// <summary>What the canvas is filled with first.</summary>
    public Color Background { get; internal set; } = Screen.Ink;

    /// <summary>Pixels of the window to one of the canvas.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>From the units drawn in to the canvas or the world; as a rule, an object's world matrix.</summary>
    public Matrix4x4 Pose
    {
        get;
        set
        {
            field = value;
            value.Translation += Offset;
            toCanvas = value * projection;
            pixelsPerUnit = null;
        }
    } = Matrix4x4.Identity;

    /// <summary>Nothing shows outside it. In canvas pixels, whatever the pose.</summary>
    public Rect Clip { get; set; } = Screen.Rect;

    public float Opacity { get; set; } = 1;
    public bool Additive { get; set; }

    /// <summary>The way the viewer is turned; not at all, for the canvas.</summary>
    public Quaternion ViewRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Added to every pose, for an object between two physics steps.</summary>
    internal Vector3 Offset { get; set; }

    /// <summary>Makes room for a picture so large, so that drawing one grows nothing.</summary>
    public void Reserve(PictureRoom room)
    {
        vertices.EnsureCapacity(room.Vertices);
        indices.EnsureCapacity(room.Indices);
        shapes.EnsureCapacity(room.Shapes);
        shownAreas.EnsureCapacity(room.Shapes);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        shapes.Clear();
        shownAreas.Clear();
        covers.Clear();
        GroundShapes = 0;
        Background = Screen.Ink;
        ViewCanvas();
    }

    /// <summary>
    /// Makes this list hold <paramref name="count"/> shapes of another from <paramref name="first"/> on, with their
    /// covers: those at the start to make a picture of, and those after to draw over it.
    /// </summary>
    public void TakeShapesFrom(DrawList source, int first, int count)
    {
        Clear();
        (Background, PixelScale) = (source.Background, source.PixelScale);
        var (firstVertex, firstIndex) =
            first > 0 ? (source.shapes[first - 1].VertexEnd, source.shapes[first - 1].IndexEnd) : (0, 0);
        var last = source.shapes[first + count - 1];
        vertices.AddRange(source.Vertices[firstVertex..last.VertexEnd]);
        foreach (int index in source.Indices[firstIndex..last.IndexEnd])
            indices.Add(index - firstVertex);
        foreach (var shape in source.Shapes.Slice(first, count))
            shapes.Add(
                shape with
                {
                    VertexEnd = shape.VertexEnd - firstVertex,
                    IndexEnd = shape.IndexEnd - firstIndex,
                }
            );
        shownAreas.AddRange(source.ShownAreas.Slice(first, count));
        foreach (var cover in source.Covers)
        {
            if (cover.Shape >= first && cover.Shape < first + count)
                covers.Add(cover with { Shape = cover.Shape - first });
        }
    }

    /// <summary>Four corners in the order bottom left, bottom right, top right, top left. No sprite means plain colour.</summary>
    public void DrawQuad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        AddQuad(a, b, c, d);
        EndShape(sprite, DensityAt(vertices.Count - 4, sprite, 3));
    }

    /// <summary>
    /// The whole of a sprite on four corners of one colour, in the order bottom left, bottom right, top right, top
    /// left: as <see cref="DrawQuad"/> draws them, with the colour packed once rather than for each corner.
    /// </summary>
    public void DrawSpriteQuad(Sprite sprite, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        uint packed = Premultiplied(color);
        JoinQuad(
            AddVertex(Vector4.Transform(a, toCanvas), new Vector2(0, 0), packed),
            AddVertex(Vector4.Transform(b, toCanvas), new Vector2(1, 0), packed),
            AddVertex(Vector4.Transform(c, toCanvas), new Vector2(1, 1), packed),
            AddVertex(Vector4.Transform(d, toCanvas), new Vector2(0, 1), packed)
        );
        EndShape(sprite, DensityAt(vertices.Count - 4, sprite, 3));
    }

    public void DrawTriangle(Sprite? sprite, in Corner a, in Corner b, in Corner c)
    {
        int first = AddVertex(a);
        AddTriangle(first, AddVertex(b), AddVertex(c));
        EndShape(sprite, DensityAt(first, sprite, 2));
    }

    public void DrawRect(Rect rect, Color color) => DrawGradient(rect, color, color);

    public void DrawGradient(Rect rect, Color bottom, Color top)
    {
        AddRect(rect, default, bottom, top);
        EndShape(null, 0);
    }

    /// <summary>Stretches a sprite, or the <paramref name="part"/> of it (0 to 1, y up), over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, Rect? part = null)
    {
        AddRect(rect, part ?? new Rect(0, 0, 1, 1), color, color);
        EndShape(sprite, DensityAt(vertices.Count - 4, sprite, 3));
    }

    /// <summary>
    /// A sprite drawn in its own proportions at the rectangle's height, cut short to the rectangle's width by leaving
    /// out what lies before its right end: two quads in place of a nine-slice's three.
    /// </summary>
    /// <param name="end">The width of the right end kept whole, in the sprite's view-box units.</param>
    public void DrawCutShort(Sprite sprite, Rect rect, float end, Color color)
    {
        if (rect.IsEmpty)
            return;

        float scale = rect.Height / sprite.Size.Y;
        float endWidth = MathF.Min(end * scale, rect.Width);
        float cut = rect.Max.X - endWidth;
        float left = MathF.Min((cut - rect.X) / (sprite.Size.X * scale), 1 - end / sprite.Size.X);
        uint packed = Premultiplied(color);
        int first = vertices.Count;
        AddRect(new Rect(rect.X, rect.Y, cut - rect.X, rect.Height), new Rect(0, 0, left, 1), packed);
        AddRect(
            new Rect(cut, rect.Y, endWidth, rect.Height),
            new Rect(1 - end / sprite.Size.X, 0, end / sprite.Size.X, 1),
            packed
        );
        EndShape(sprite, DensityAt(first, sprite, 3));
    }

    /// <summary>Stretches only the middle of a sprite. A rectangle too small for the borders shrinks them all alike.</summary>
    /// <param name="border">Left, bottom, right and top, in the sprite's view-box units.</param>
    /// <param name="scale">Drawn units to one of the view box.</param>
    /// <param name="isHollow">Whether the sprite's middle is clear, so that none of it need be filled.</param>
    public void DrawSliced(
        Sprite sprite,
        Rect rect,
        Vector4 border,
        Color color,
        float scale = 1,
        bool isHollow = false
    )
    {
        if (rect.IsEmpty)
            return;

        scale = MathF.Min(scale, MathF.Min(rect.Width / (border.X + border.Z), rect.Height / (border.Y + border.W)));
        ReadOnlySpan<float> xs = [rect.X, rect.X + border.X * scale, rect.Max.X - border.Z * scale, rect.Max.X];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + border.Y * scale, rect.Max.Y - border.W * scale, rect.Max.Y];
        ReadOnlySpan<float> us = [0, border.X / sprite.Size.X, 1 - border.Z / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, border.Y / sprite.Size.Y, 1 - border.W / sprite.Size.Y, 1];
        // A border of no width leaves two lines of corners alike, and each is added once.
        Span<int> columnOf = stackalloc int[4];
        Span<int> rowOf = stackalloc int[4];
        int columns = Distinct(xs, us, columnOf);
        Distinct(ys, vs, rowOf);
        uint packed = Premultiplied(color);
        int first = vertices.Count;
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                if (
                    (row == 0 || rowOf[row] != rowOf[row - 1])
                    && (column == 0 || columnOf[column] != columnOf[column - 1])
                )
                    AddVertex(
                        Vector4.Transform(new Vector3(xs[column], ys[row], 0), toCanvas),
                        new Vector2(us[column], vs[row]),
                        packed
                    );
            }
        }
        for (int cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            if (isHollow && (row, column) == (1, 1))
                continue;
            if (xs[column] == xs[column + 1] || ys[row] == ys[row + 1])
                continue;
            int bottom = first + rowOf[row] * columns;
            int top = first + rowOf[row + 1] * columns;
            var (left, right) = (columnOf[column], columnOf[column + 1]);
            JoinQuad(bottom + left, bottom + right, top + right, top + left);
        }
        EndShape(sprite, scale * PixelsPerUnit());
    }

    /// <summary>
    /// Numbers the lines of corners across one way, a line that lies on the one before it, with the same texture
    /// coordinate, taking its number; and answers how many differ.
    /// </summary>
    private static int Distinct(ReadOnlySpan<float> places, ReadOnlySpan<float> uvs, Span<int> numbers)
    {
        int count = 0;
        for (int i = 0; i < places.Length; i++)
        {
            bool isRepeat = i > 0 && places[i] == places[i - 1] && uvs[i] == uvs[i - 1];
            numbers[i] = isRepeat ? numbers[i - 1] : count++;
        }
        return count;
    }

    /// <summary>Repeats a sprite over a rectangle, with a tile centred on the pose's origin.</summary>
    public void DrawTiled(Sprite sprite, Rect rect, Vector2 tileSize, Color color)
    {
        AddRect(rect, new Rect(rect.Min / tileSize + new Vector2(0.5f), rect.Size / tileSize), color, color);
        EndShape(sprite, 0, tiled: true);
    }

    /// <summary>One character with its pen on the baseline. For outlined text, draw all the outlines first.</summary>
    /// <param name="outline">How far it is thickened, as a share of the size: 0 for the letter, about 0.11 for its ink.</param>
    public void DrawGlyph(char character, Vector2 pen, float size, Color color, float outline = 0, Font? font = null)
    {
        var glyph = (font ?? Font.Default).GlyphOf(character, outline);
        if (!glyph.IsBlank)
            DrawSprite(glyph, glyph.Place(pen, size), color);
    }

    /// <summary>One plain line centred on a point, outlined in ink.</summary>
    public void DrawText(ReadOnlySpan<char> line, Vector2 center, float size, Color color, float outline = 0.11f)
    {
        var pen = center - new Vector2(Font.Default.Measure(line, size), Font.Default.CapHeight * size) / 2;
        if (outline > 0)
            DrawGlyphs(line, pen, size, Screen.Ink.WithAlpha(color.A), outline);
        DrawGlyphs(line, pen, size, color, 0);
    }

    /// <summary>Where a point of the pose falls on the canvas.</summary>
    public Vector2 ToCanvas(Vector3 point) => new DrawVertex(Vector4.Transform(point, toCanvas), default, 0).OnCanvas;

    /// <summary>Says that the shapes drawn so far are the world's ground.</summary>
    internal void EndGround() => GroundShapes = shapes.Count;

    /// <summary>Depth is flattened, so that a mesh of any size can stand in the canvas.</summary>
    internal void ViewCanvas() => View(Matrix4x4.CreateScale(1, 1, 0), Quaternion.Identity, 1);

    /// <summary>Leaves the object's pose for that of the world, and answers where the object is shown there.</summary>
    internal Vector3 LeavePose()
    {
        var shownAt = Pose.Translation + Offset;
        Offset = default;
        Pose = Matrix4x4.Identity;
        return shownAt;
    }

    /// <summary>The rotation of something flat that faces the viewer, turned anticlockwise.</summary>
    internal Quaternion FacingViewer(float radians) =>
        ViewRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);

    /// <summary>The turn in radians that takes the screen's up to the way a direction is seen to point.</summary>
    internal float HeadingOf(Vector3 from, Vector3 direction)
    {
        var seen = ToCanvas(from + direction.Normalized() * 0.1f) - ToCanvas(from);
        return MathF.Atan2(-seen.X, seen.Y);
    }

    internal void View(in Matrix4x4 worldToCanvas, Quaternion rotation, float pixelsPerUnitAtOne)
    {
        (projection, ViewRotation, focalLength) = (worldToCanvas, rotation, pixelsPerUnitAtOne);
        (Offset, Clip, Opacity, Additive) = (default, Screen.Rect, 1, false);
        Pose = Matrix4x4.Identity;
    }

    private void DrawGlyphs(ReadOnlySpan<char> line, Vector2 pen, float size, Color color, float outline)
    {
        for (int i = 0; i < line.Length; i++)
        {
            DrawGlyph(line[i], pen, size, color, outline);
            pen.X += Font.Default.Step(line, i) * size;
        }
    }

    /// <summary>
    /// Canvas pixels to a unit at the pose's origin, along the axis that is seen longest; worked out once for a pose,
    /// in which a bar, say, draws three sliced shapes.
    /// </summary>
    private float PixelsPerUnit()
    {
        if (pixelsPerUnit is { } known)
            return known;

        var origin = ToCanvas(default);
        float longest = MathF.Max(
            Vector2.Distance(origin, ToCanvas(Vector3.UnitX)),
            Vector2.Distance(origin, ToCanvas(Vector3.UnitY))
        );
        pixelsPerUnit = longest;
        return longest;
    }

    /// <summary>The root of the area drawn over the area of the view box used, at a corner and its two neighbours.</summary>
    private float DensityAt(int first, Sprite? sprite, int last)
    {
        if (sprite is null)
            return 0;

        var corners = Vertices[first..];
        var origin = corners[0].OnCanvas;
        float drawn = Cross(corners[1].OnCanvas - origin, corners[last].OnCanvas - origin);
        float used =
            Cross(corners[1].Uv - corners[0].Uv, corners[last].Uv - corners[0].Uv) * sprite.Size.X * sprite.Size.Y;
        return used == 0 ? 1 : MathF.Sqrt(MathF.Abs(drawn / used));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void AddRect(Rect rect, Rect uv, Color bottom, Color top)
    {
        uint packedBottom = Premultiplied(bottom);
        AddRect(rect, uv, packedBottom, top == bottom ? packedBottom : Premultiplied(top));
    }

    private void AddRect(Rect rect, Rect uv, uint packed) => AddRect(rect, uv, packed, packed);

    private void AddRect(Rect rect, Rect uv, uint packedBottom, uint packedTop)
    {
        JoinQuad(
            AddVertex(OnCanvas(rect.Min), uv.Min, packedBottom),
            AddVertex(OnCanvas(new Vector2(rect.Max.X, rect.Y)), new Vector2(uv.Max.X, uv.Y), packedBottom),
            AddVertex(OnCanvas(rect.Max), uv.Max, packedTop),
            AddVertex(OnCanvas(new Vector2(rect.X, rect.Max.Y)), new Vector2(uv.X, uv.Max.Y), packedTop)
        );
    }

    /// <summary>Where a point of the pose's plane falls, before the divide by depth.</summary>
    private Vector4 OnCanvas(Vector2 point) => Vector4.Transform(new Vector3(point, 0), toCanvas);

    private void AddQuad(in Corner a, in Corner b, in Corner c, in Corner d) =>
        JoinQuad(AddVertex(a), AddVertex(b), AddVertex(c), AddVertex(d));

    private int AddVertex(in Corner corner) =>
        AddVertex(Vector4.Transform(corner.Position, toCanvas), corner.Uv, Premultiplied(corner.Color));

    private int AddVertex(Vector4 position, Vector2 uv, uint color)
    {
        vertices.Add(new DrawVertex(position, uv, color));
        return vertices.Count - 1;
    }

    /// <summary>A colour under the list's opacity, packed as the vertices hold it, with its alpha multiplied in.</summary>
    private uint Premultiplied(Color color)
    {
        float alpha = Calc.Clamp01(color.A * Opacity);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, Additive ? 0 : alpha).Pack();
    }

    private void JoinQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Closes the triangles added since the last shape, or takes them back if they cannot be seen.</summary>
    private void EndShape(Sprite? sprite, float density, bool tiled = false)
    {
        var previous = shapes.Count > 0 ? shapes[^1] : default;
        if (Shown(Vertices[previous.VertexEnd..]) is var (isSeen, area) && isSeen)
        {
            shapes.Add(new DrawShape(sprite, density, tiled, Clip, vertices.Count, indices.Count));
            shownAreas.Add(area);
            return;
        }

        CollectionsMarshal.SetCount(vertices, previous.VertexEnd);
        CollectionsMarshal.SetCount(indices, previous.IndexEnd);
    }

    /// <summary>Whether corners can be seen at all, and the canvas rectangle around them if none is behind the viewer.</summary>
    private (bool IsSeen, Rect? Area) Shown(ReadOnlySpan<DrawVertex> corners)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        uint colors = 0;
        int behindCamera = 0;
        foreach (ref readonly var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner.OnCanvas), Vector2.Max(max, corner.OnCanvas));
            colors |= corner.Color;
            behindCamera += corner.Position.W <= 0 ? 1 : 0;
        }

        if (colors == 0 || behindCamera == corners.Length || Clip.IsEmpty)
            return (false, null);
        if (behindCamera > 0)
            return (true, null);
        var area = Rect.FromCorners(min, max);
        return (min.X < max.X && min.Y < max.Y && area.Overlaps(Clip), area);
    }
}
