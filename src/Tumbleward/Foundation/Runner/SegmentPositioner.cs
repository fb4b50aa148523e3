namespace Tumbleward.Foundation.Runner;

/// <summary>Marks a place on a track: how far along it, and how far to the side.</summary>
public sealed class SegmentPositioner : Component
{
    public new float Position { get; set; }
    public float X { get; set; }
}
