namespace Tumbleward.Engine.Rendering;

/// <summary>
/// Which squares of a large sprite's picture hold any ink, on a grid over the whole picture from its bottom left. A
/// sprite such as the menu's island fills little more than half of its bounds: when it moves, only the squares that
/// hold ink before or after change.
/// </summary>
/// <remarks>
/// Measured on the menu's draw lists played for ten seconds without a window, at 540 x 960: the parts drawn again came
/// to about 60,000 window pixels a frame on average, against 73,000 with the bounds alone. In four pairs of launches
/// idling on the menu, with a load of 45 to 68 on 15 processors, the renderer's threads spent 0.12 to 0.15 cores against
/// 0.14 to 0.19, the frame's thread 0.09 to 0.10 as before, and the whole game 0.21 to 0.25 against 0.22 to 0.28. Soiled
/// a square at a time, rather than in runs, the frame's thread spent 0.10 to 0.11 cores against 0.08 to 0.09, a sixth
/// of it soiling, and the whole game no less.
/// </remarks>
public sealed class InkCells
{
    /// <summary>Squares to a side of the picture.</summary>
    public const int Side = 32;

    private readonly bool[] inked = new bool[Side * Side];

    /// <summary>Marks the squares that the part of the picture lies in, 0 to 1 from its bottom left.</summary>
    public void Mark(Rect part)
    {
        var (min, max) = (Square(part.X), Square(part.Max.X));
        var (bottom, top) = (Square(part.Y), Square(part.Max.Y));
        for (int row = bottom; row <= top; row++)
            inked.AsSpan(row * Side + min, max - min + 1).Fill(true);
    }

    public bool IsInked(int column, int row) => inked[row * Side + column];

    /// <summary>
    /// Puts the runs of inked squares along a row into <paramref name="runs"/>, each as its first column and the column
    /// after its last, and answers how many numbers that took.
    /// </summary>
    public int RunsAlong(int row, Span<int> runs)
    {
        var squares = inked.AsSpan(row * Side, Side);
        int count = 0;
        for (int column = 0; column < Side; column++)
        {
            if (!squares[column])
                continue;
            int end = column;
            while (end < Side && squares[end])
                end++;
            (runs[count], runs[count + 1]) = (column, end);
            count += 2;
            column = end;
        }
        return count;
    }

    /// <summary>The part of the picture from one square's bottom left to another's, 0 to 1 from its bottom left.</summary>
    /// <param name="columnEnd">The column after the last.</param>
    /// <param name="rowEnd">The row after the last.</param>
    public static Rect PartOf(int column, int row, int columnEnd, int rowEnd) =>
        Rect.FromCorners(new Vector2(column, row) / Side, new Vector2(columnEnd, rowEnd) / Side);

    private static int Square(float share) => Math.Clamp((int)MathF.Floor(share * Side), 0, Side - 1);
}
