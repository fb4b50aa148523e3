namespace Tumbleward.Engine.Rendering;

/// <summary>A component that moves its object in physics steps, which do not keep pace with frames.</summary>
public interface IStepped
{
    /// <summary>From where the object is to where this frame should show it, in world units.</summary>
    Vector3 DrawOffset { get; }
}
