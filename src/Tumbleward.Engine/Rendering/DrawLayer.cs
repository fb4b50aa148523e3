namespace Tumbleward.Engine.Rendering;

/// <summary>The world is painted layer by layer; within one, by order, and then from far to near.</summary>
public enum DrawLayer
{
    Sky,

    /// <summary>Whatever things stand on.</summary>
    Ground,

    /// <summary>Pools and marks on the ground.</summary>
    Decals,
    Shadows,
    Objects,
    Effects,

    /// <summary>Bars and numbers.</summary>
    Overlay,
}
