namespace Tumbleward.Shop.Views;

/// <summary>A grid whose cells share out its width among its columns, or its height among its rows.</summary>
public sealed class StretchGridLayoutGroup : GridLayout
{
    public Axis StretchAxis { get; init; } = Axis.X;

    protected override void OnResized()
    {
        var room = Rect.Size - Padding.Total;
        if (StretchAxis == Axis.X && Columns > 0)
            CellSize = CellSize with { X = Share(room.X, Spacing.X, Columns) };
        else if (StretchAxis == Axis.Y && Rows > 0)
            CellSize = CellSize with { Y = Share(room.Y, Spacing.Y, Rows) };
        base.OnResized();
    }

    private static float Share(float room, float gap, int cells) => (room - gap * (cells - 1)) / cells;
}
