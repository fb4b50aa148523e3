namespace Tumbleward.Engine.Rendering;

/// <summary>Which way something flat is turned.</summary>
public enum Facing
{
    /// <summary>Toward the viewer. Of its object's rotation, only the roll about z shows.</summary>
    Camera,

    /// <summary>Toward the viewer, with its top pointing where its object's forward points on screen.</summary>
    Heading,

    /// <summary>Lying level, with its top toward its object's forward.</summary>
    Ground,

    /// <summary>In its object's own x and y.</summary>
    Free,
}
