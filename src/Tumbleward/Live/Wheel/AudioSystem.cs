using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Live.Wheel;

/// <summary>Plays layered sounds on a fixed number of voices, at the player's effects volume.</summary>
public sealed class AudioSystem : Component
{
    public required IReadOnlyList<AudioSource> Sources { get; init; }

    /// <summary>Starts all the clips at once. Those for which no voice is free stay silent.</summary>
    public void Play(IReadOnlyList<AudioClip> clips)
    {
        var settings = SaveGameManager.Instance;
        if (!settings.SFXEnabled)
            return;

        foreach (var (clip, source) in clips.Zip(Sources.Where(source => !source.IsPlaying)))
        {
            (source.Clip, source.Volume) = (clip, settings.SfxVolume);
            source.Play();
        }
    }

    public void Stop(IReadOnlyList<AudioClip> clips)
    {
        foreach (var source in Sources.Where(source => clips.Contains(source.Clip)))
            source.Stop();
    }
}
