using Tumbleward.Engine.Audio;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine;

/// <summary>All that a <see cref="Runtime"/> takes from the world outside.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = CalendarClock.Device;

    /// <summary>Draws the game into a PNG of a width and height; none without a window.</summary>
    public Func<int, int, byte[]>? Capture { get; init; }

    public int Seed { get; init; }

    /// <summary>Where saves, preferences and logs are kept. Whoever opened it closes it, after the runtime.</summary>
    public IDataFolder DataFolder { get; init; } = new MemoryFolder();

    /// <summary>What the sound device pulls its samples from; null when there is no device.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The two-letter code of the language to speak until the player chooses one.</summary>
    public string? DeviceLanguage { get; init; }

    /// <summary>
    /// How many times a second the interface's decorative motions take a new pose; none for every frame. A window that
    /// fills its pixels in software draws again wherever one moved, so it asks for fewer.
    /// </summary>
    public int? MotionFrameRate { get; init; }

    /// <summary>
    /// Gives back to the system what a stretch of play left behind, once it is over; none where there is nothing to
    /// give back. It is called on the frame's thread, and must not hold it.
    /// </summary>
    public Action? GiveBackMemory { get; init; }

    /// <summary>Whether a frame in which something threw ends by throwing, as tests and playtests want.</summary>
    public bool ThrowOnFault { get; init; }
}
