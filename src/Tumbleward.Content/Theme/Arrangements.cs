namespace Tumbleward.Content.Theme;

/// <summary>Pieces that are not seen themselves, but hold and arrange others.</summary>
public static class Arrangements
{
    private const float Gap = 20;

    /// <summary>Makes a template's root cover the screen and stop the pointer. Answers the group that fades it.</summary>
    public static CanvasGroup FullScreen(this SceneObject root, bool blocksPointer = true)
    {
        if (blocksPointer)
            root.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        return root.Stretch().Fader();
    }

    /// <summary>An empty rectangle, which covers its parent until it is given a size.</summary>
    public static UiRect Group(this ISceneNode parent, string name = "Group") =>
        parent.Piece(name, new UiRect()).Stretch();

    /// <summary>The group that fades, greys or silences the piece with all that is in it.</summary>
    public static CanvasGroup Fader(this ISceneNode piece) =>
        piece.SceneObject.Find<CanvasGroup>() ?? piece.SceneObject.Add(new CanvasGroup());

    /// <summary>Pieces side by side. It is as large as they are until it is given a size.</summary>
    public static LinearLayout Row(this ISceneNode parent, float gap = Gap, Alignment align = Alignment.Center) =>
        parent.Piece("Row", Line(Axis.X, gap, align));

    /// <summary>Pieces from top to bottom; with <paramref name="stretch"/>, each as wide as the column.</summary>
    public static LinearLayout Column(
        this ISceneNode parent,
        float gap = Gap,
        Alignment align = Alignment.Center,
        bool stretch = false
    ) => parent.Piece("Column", Line(Axis.Y, gap, align)).With(column => column.StretchesItems = stretch);

    /// <summary>Pieces of one size, row after row.</summary>
    public static GridLayout Grid(
        this ISceneNode parent,
        int columns,
        float cellWidth,
        float cellHeight,
        float gap = Gap
    ) =>
        parent.Piece(
            "Grid",
            new GridLayout
            {
                Columns = columns,
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(gap),
                Alignment = Alignment.Top,
                FitsWidth = true,
                FitsHeight = true,
            }
        );

    /// <summary>Makes a panel, card or well a column of its own, as high as what is put in it.</summary>
    public static T Stacking<T>(this T surface, float gap = Gap, float padding = 30)
        where T : ISceneNode =>
        surface.With(it =>
            it.SceneObject.Add(
                new LinearLayout(Axis.Y)
                {
                    Spacing = gap,
                    Padding = padding,
                    FitsHeight = true,
                }
            )
        );

    public static T Padded<T>(this T layout, Insets padding)
        where T : LayoutGroup => layout.With(it => it.Padding = padding);

    /// <summary>Empty room in a row or column; with no length, all that is left.</summary>
    public static UiRect Spacer(this ISceneNode parent, float length = 0) =>
        parent.Piece("Spacer", new UiRect()).Size(length).Flex(length > 0 ? 0 : 1);

    /// <summary>A list that covers its parent and scrolls up and down. Its <c>Content</c> is a column of full-width pieces.</summary>
    public static ScrollView ScrollList(this ISceneNode parent, float gap = Gap, float padding = Gap) =>
        Scrolling(
            parent,
            Axis.Y,
            view => view.Column(gap, Alignment.Top, stretch: true).Padded(padding).StretchWidth().Top()
        );

    /// <summary>A strip that covers its parent and scrolls sideways. Its <c>Content</c> is a row.</summary>
    public static ScrollView ScrollStrip(this ISceneNode parent, float gap = Gap, float padding = Gap) =>
        Scrolling(parent, Axis.X, view => view.Row(gap, Alignment.Left).Padded(padding).StretchHeight().Left());

    /// <summary>A view that scrolls up and down over a <c>Content</c> in which pieces are placed freely.</summary>
    public static ScrollView ScrollSheet(this ISceneNode parent, float contentHeight) =>
        Scrolling(parent, Axis.Y, view => view.Group().Height(contentHeight).Top());

    /// <summary>A last child that holds the component: how every other word of the theme begins.</summary>
    public static T Piece<T>(this ISceneNode parent, string name, T component)
        where T : Component => parent.SceneObject.AddChild(name, component);

    private static LinearLayout Line(Axis direction, float gap, Alignment align) =>
        new(direction)
        {
            Spacing = gap,
            Alignment = align,
            FitsWidth = true,
            FitsHeight = true,
        };

    private static ScrollView Scrolling(ISceneNode parent, Axis direction, Func<UiRect, ISceneNode> addContent)
    {
        var view = parent.Group("Scroll").Clipping();
        return view.SceneObject.Add(
            new ScrollView
            {
                Content = addContent(view).Named("Content").Rect,
                Horizontal = direction == Axis.X,
                Vertical = direction == Axis.Y,
            }
        );
    }
}
