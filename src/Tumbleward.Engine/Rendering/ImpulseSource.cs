namespace Tumbleward.Engine.Rendering;

/// <summary>A kind of shake for the main camera.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>World units of displacement for a velocity of 1.</summary>
    public float Strength { get; init; } = 0.15f;

    public float Seconds { get; init; } = 0.3f;

    /// <summary>The distance from the camera at which an impulse is no longer felt.</summary>
    public float Reach { get; init; } = 100;

    public void Emit(Vector3 position, Vector3 velocity)
    {
        float felt = Calc.InverseLerp(Reach, 0, Vector3.Distance(position, Camera.Main.Position));
        Camera.Main.Shake(velocity * Strength * felt, Seconds);
    }
}
