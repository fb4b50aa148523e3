namespace Tumbleward.Foundation.Arithmetic;

/// <summary>Piles equal items on a grid centred on the origin: along x, then from far to near, then layer on layer.</summary>
public readonly record struct StackCalc(int Rows, int Columns, Vector3 ItemSize, int MaxHeight = int.MaxValue)
{
    public StackCalc((int Rows, int MaxHeight, int Columns) layout, Vector3 itemSize)
        : this(layout.Rows, layout.Columns, itemSize, layout.MaxHeight) { }

    /// <summary>The centre of an item. Keeping below <see cref="MaxHeight"/> is up to the caller.</summary>
    public Vector3 GetPosition(int itemIndex)
    {
        int row = itemIndex % Rows;
        int column = itemIndex / Rows % Columns;
        int layer = itemIndex / (Rows * Columns);
        return ItemSize * new Vector3(row - (Rows - 1) / 2f, layer + 0.5f, (Columns - 1) / 2f - column);
    }
}
