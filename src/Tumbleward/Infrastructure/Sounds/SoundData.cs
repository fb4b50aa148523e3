using Tumbleward.Engine.Audio;

namespace Tumbleward.Infrastructure.Sounds;

/// <summary>A clip and what it feels like.</summary>
public class SoundData : ConfigAsset
{
    public AudioClip? Clip { get; init; }
    public HapticType HapticType { get; init; }
}

/// <summary>How one type of effect sounds.</summary>
public sealed class SFXData : SoundData
{
    /// <summary>Seconds of game time.</summary>
    public const float DefaultMinDelay = 0.2f;

    public required SFXType SfxType { get; init; }

    /// <summary>The shortest game time between two plays, in seconds.</summary>
    public float MinDelay { get; init; } = DefaultMinDelay;
}
