namespace Tumbleward.Engine.Physics;

public enum ForceMode
{
    /// <summary>A push that lasts one step; heavier bodies yield less.</summary>
    Force,

    /// <summary>A push that lasts one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A sudden blow; heavier bodies yield less.</summary>
    Impulse,

    /// <summary>A sudden blow, whatever the mass.</summary>
    VelocityChange,
}
