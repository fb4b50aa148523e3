/*
 * Keeps named shake settings in an asset that can be enumerated directly, in the order of its
 * Shakes list.
 */
using System.Collections;

namespace Tumbleward.Foundation.Cameras;

/// <summary>The settings of one named shake.</summary>
public sealed record ShakeConfig(string Key)
{
    /// <summary>
    /// A config made from a key alone takes these defaults; an initializer replaces only the values
    /// it names.
    /// </summary>
    public float FullDuration { get; init; } = 1;
    public Vector3 FullStrength { get; init; } = Vector3.One;
    public int Vibrato { get; init; } = 90;
    public float Randomness { get; init; } = 90;
    public bool FadeOut { get; init; } = true;
}

public sealed class CameraShakeCollection : ConfigAsset, IEnumerable<ShakeConfig>
{
    public required IReadOnlyList<ShakeConfig> Shakes { get; init; }

    public IEnumerator<ShakeConfig> GetEnumerator() => Shakes.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
