using System.Collections.Concurrent;

namespace Tumbleward.Engine.Audio;

/// <summary>
/// Sums what the audio sources play into one stereo stream, which the sound device pulls from any thread. A runtime
/// that is given no mixer renders no clip.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    /// <summary>The stream is left and right in turn.</summary>
    public const int Channels = 2;

    /// <summary>Voices pile up when nobody pulls the stream; past this many, new effects are dropped.</summary>
    private const int MaxVoices = 64;
    private const int BlockFrames = 512;

    /// <summary>
    /// The whole mix is raised by this much (+5.1 dB) on its way out, since the clips are made with room for many to
    /// sound at once, and the music plays at a fifth of full volume; the limiter catches what then goes too far.
    /// </summary>
    internal const float BusGain = 1.8f;

    private readonly ConcurrentDictionary<AudioClip, Rendering> renderings = [];

    /// <summary>Two clips at a time: a piece of music takes a core and tens of megabytes while it is rendered.</summary>
    private readonly TaskFactory studio = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler
    );
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();
    private readonly SongCache? songs;

    /// <param name="songs">Where songs are kept between runs, and played from; unless given, they are made at each run and held in memory.</param>
    public Mixer(SongCache? songs = null) => this.songs = songs;

    /// <summary>Starts rendering a clip in the background, so that it is there when it is first played.</summary>
    public Task Prepare(AudioClip clip) => RenderingOf(clip).Task;

    /// <summary>Fills <paramref name="output"/> with the next frames, left and right in turn.</summary>
    public void Read(Span<short> output)
    {
        Span<float> block = stackalloc float[BlockFrames * Channels];
        lock (gate)
        {
            for (int start = 0; start < output.Length; start += block.Length)
            {
                var mix = block[..Math.Min(block.Length, output.Length - start)];
                SumVoices(mix);
                foreach (ref float sample in mix)
                    sample *= BusGain;
                limiter.Process(mix);
                for (int i = 0; i < mix.Length; i++)
                    output[start + i] = (short)MathF.Round(mix[i] * short.MaxValue);
            }
        }
    }

    internal Voice Add(AudioClip clip, float pitch, bool loops, float pan, float volume)
    {
        var voice = new Voice(RenderingOf(clip), pitch, loops, pan, volume);
        lock (gate)
        {
            if (loops || voices.Count < MaxVoices)
                voices.Add(voice);
        }
        return voice;
    }

    private Rendering RenderingOf(AudioClip clip) => renderings.GetOrAdd(clip, it => new Rendering(it, studio, songs));

    private void SumVoices(Span<float> mix)
    {
        mix.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(mix))
                voices.RemoveAt(i);
        }
    }
}
