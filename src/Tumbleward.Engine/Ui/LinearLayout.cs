namespace Tumbleward.Engine.Ui;

/// <summary>A row (left to right) or a column (top to bottom). Items keep their sizes unless they flex or are stretched.</summary>
public sealed class LinearLayout(Axis direction) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether items are made as wide as the column, or as high as the row.</summary>
    public bool StretchesItems
    {
        get;
        set => Change(ref field, value);
    }

    private int Along => (int)direction;

    private int Across => 1 - Along;

    internal override bool Sizes(UiRect item, Axis axis) => axis == direction ? item.Flex > 0 : StretchesItems;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        var content = Vector2.Zero;
        foreach (var item in items)
        {
            content[Along] += item.Flex > 0 ? 0 : item.Size[Along];
            content[Across] = MathF.Max(content[Across], item.Size[Across]);
        }
        content[Along] += Spacing * Math.Max(items.Count - 1, 0);
        return content;
    }

    private protected override void Place(List<UiRect> items, Vector2 room)
    {
        float spare = room[Along] - Measure(items)[Along];
        float flex = items.Sum(static item => item.Flex);
        var shares = Alignment.Shares();
        float next = flex > 0 ? 0 : spare * shares[Along];
        foreach (var item in items)
        {
            var size = item.Size;
            if (item.Flex > 0)
                size[Along] = MathF.Max(spare, 0) * item.Flex / flex;
            if (StretchesItems)
                size[Across] = room[Across];

            var corner = ((room - size) * shares).WithElement(Along, next);
            item.TakeSlot(Padding.TopLeft + corner, size);
            next += size[Along] + Spacing;
        }
    }
}
