namespace Tumbleward.Engine.Ui;

/// <summary>Gives its items one size and fills rows with them, left to right.</summary>
public class GridLayout : LayoutGroup
{
    public required Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>At 0 there are as many as <see cref="Rows"/> needs, or else as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>At 0 there are as many as the items need.</summary>
    public int Rows
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether rows that are not full are aligned by themselves, rather than under the first columns.</summary>
    public bool AlignsShortRows
    {
        get;
        set => Change(ref field, value);
    }

    internal override bool Sizes(UiRect item, Axis axis) => true;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        int columns = ColumnsFor(items.Count);
        return Span(columns, Calc.CeilToInt((float)items.Count / columns));
    }

    private protected override void Place(List<UiRect> items, Vector2 room)
    {
        int columns = ColumnsFor(items.Count);
        var content = Measure(items);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            if (AlignsShortRows)
                content.X = Span(Math.Min(columns, items.Count - row * columns), 1).X;
            var origin = Padding.TopLeft + (room - content) * Alignment.Shares();
            items[i].TakeSlot(origin + new Vector2(column, row) * (CellSize + Spacing), CellSize);
        }
    }

    private int ColumnsFor(int count) =>
        Math.Max(
            1,
            Columns > 0 ? Columns
                : Rows > 0 ? Calc.CeilToInt((float)count / Rows)
                : Calc.FloorToInt((Rect.Width - Padding.Total.X + Spacing.X) / (CellSize.X + Spacing.X))
        );

    private Vector2 Span(int columns, int rows) =>
        Vector2.Max(new Vector2(columns, rows) * (CellSize + Spacing) - Spacing, Vector2.Zero);
}
