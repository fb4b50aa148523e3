using System.Collections.Concurrent;

namespace Tumbleward.Engine.Audio;

/// <summary>
/// Sums what the audio sources play into one mono stream, which the sound device pulls from any thread. A runtime that
/// is given no mixer renders no clip.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    /// <summary>Voices pile up when nobody pulls the stream; past this many, new effects are dropped.</summary>
    private const int MaxVoices = 64;
    private const int BlockLength = 512;
    private const float LongClipSeconds = 20;

    private readonly ConcurrentDictionary<AudioClip, Task<float[]>> renderings = [];

    /// <summary>Two clips at a time: a piece of music takes a core and tens of megabytes while it is rendered.</summary>
    private readonly TaskFactory studio = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler
    );
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    /// <summary>Starts rendering a clip in the background, so that it is there when it is first played.</summary>
    public Task<float[]> Prepare(AudioClip clip) => renderings.GetOrAdd(clip, it => studio.StartNew(() => Render(it)));

    /// <summary>Fills <paramref name="output"/> with the next samples.</summary>
    public void Read(Span<short> output)
    {
        Span<float> block = stackalloc float[BlockLength];
        lock (gate)
        {
            for (int start = 0; start < output.Length; start += BlockLength)
            {
                var mix = block[..Math.Min(BlockLength, output.Length - start)];
                SumVoices(mix);
                for (int i = 0; i < mix.Length; i++)
                    output[start + i] = (short)(limiter.Process(mix[i]) * short.MaxValue);
            }
        }
    }

    internal Voice Add(AudioClip clip, float pitch, bool loops)
    {
        var voice = new Voice(Prepare(clip), pitch, loops);
        lock (gate)
        {
            if (loops || voices.Count < MaxVoices)
                voices.Add(voice);
        }
        return voice;
    }

    private static float[] Render(AudioClip clip)
    {
        float[] samples = clip.Render();

        // A game that allocates little would otherwise hold a song's working arrays for good.
        if (clip.Seconds > LongClipSeconds)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        return samples;
    }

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
