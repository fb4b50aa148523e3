namespace Tumbleward.Engine.Physics;

/// <summary>What the simulation may not do to a body. Code can still place and turn it.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,

    /// <summary>The body stays upright: it slides without friction, and jostles others like it sideways only.</summary>
    FreezeRotation = 8,
}
