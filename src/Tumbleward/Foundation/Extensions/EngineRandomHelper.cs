namespace Tumbleward.Foundation.Extensions;

/// <summary>Common draws from <see cref="Rng"/>.</summary>
public static class EngineRandomHelper
{
    /// <summary>1 or -1, with even odds.</summary>
    public static float Sign() => SignAsInt();

    public static int SignAsInt() => Rng.Value >= 0.5f ? 1 : -1;

    /// <summary>A magnitude within the range, positive or negative. The sign is drawn first.</summary>
    public static float SignedRange(float min, float max) => Sign() * Rng.Range(min, max);

    /// <summary>True or false, with even odds.</summary>
    public static bool Bool() => Rng.Value > 0.5f;

    /// <summary>Each coordinate drawn on its own between the two corners.</summary>
    public static Vector3 Range(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
}
