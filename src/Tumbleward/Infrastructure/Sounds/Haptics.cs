namespace Tumbleward.Infrastructure.Sounds;

public enum HapticType
{
    None,
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Failure,
}

/// <summary>Something that can shake in the player's hand.</summary>
public interface IHaptics
{
    void Play(HapticType preset);
}

/// <summary>The haptics of a machine without a motor: it says so once, and remembers what it was asked for.</summary>
public sealed class SilentHaptics : IHaptics
{
    public HapticType LastPlayed { get; private set; }

    public void Play(HapticType preset)
    {
        if (LastPlayed == HapticType.None)
            Log.Info("This device has no haptic feedback.");
        LastPlayed = preset;
    }
}
