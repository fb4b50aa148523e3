using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Worlds;

/// <summary>Rocks the picture on its object as if in a breeze.</summary>
public sealed class Sway : Component
{
    private const float RadiansPerSecond = 1.5f;
    private const float MaxDegrees = 2;

    private SpriteRenderer? picture;

    /// <summary>In radians; it keeps neighbours from rocking in step.</summary>
    public float Phase { get; init; }

    protected override void OnCreated() => picture = SceneObject.Get<SpriteRenderer>();

    protected override void OnFrame() => picture?.Degrees = MaxDegrees * MathF.Sin(Time.Now * RadiansPerSecond + Phase);
}
