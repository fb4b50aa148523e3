namespace Tumbleward.Engine.Rendering;

/// <summary>
/// What painting makes of a component, found once from its type, so that walking the scene in each frame asks a field
/// rather than testing every component against each kind.
/// </summary>
[Flags]
internal enum PaintRole : byte
{
    None = 0,

    /// <summary>Draws itself and all below it in canvas pixels.</summary>
    Canvas = 1,

    /// <summary>Moves what its object shows between two physics steps.</summary>
    Stepped = 2,

    /// <summary>Sorts its object's renderers, and those below, as one.</summary>
    SortingGroup = 4,

    Renderer = 8,
}

internal static class PaintRoles
{
    /// <summary>
    /// Whether the component draws. Unlike <see cref="Enum.HasFlag"/>, which boxes both values until the walk of the
    /// scene has been compiled in full, as in the first seconds after launch, this allocates nothing.
    /// </summary>
    public static bool IsRenderer(this PaintRole role) => (role & PaintRole.Renderer) != 0;

    /// <summary>
    /// The first of a canvas, a stepped body and a sorting group that the component is, in the order in which painting
    /// asks, and whether it is a renderer besides.
    /// </summary>
    public static PaintRole Of(Component component)
    {
        var role = component switch
        {
            ICanvas => PaintRole.Canvas,
            IStepped => PaintRole.Stepped,
            SortingGroup => PaintRole.SortingGroup,
            _ => PaintRole.None,
        };
        return component is Renderer ? role | PaintRole.Renderer : role;
    }
}
