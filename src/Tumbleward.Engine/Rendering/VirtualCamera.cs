namespace Tumbleward.Engine.Rendering;

/// <summary>A place to film from. The one that was enabled last is live, and the <see cref="CameraBrain"/> follows it.</summary>
public sealed class VirtualCamera : Component
{
    public static VirtualCamera? Live => Running.LastOrDefault();

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    private static List<VirtualCamera> Running => Runtime.Local<List<VirtualCamera>>();

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
