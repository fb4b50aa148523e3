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

    private readonly ConcurrentDictionary<AudioClip, Task<float[]>> renderings = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    /// <summary>Starts rendering a clip in the background, so that it is there when it is first played.</summary>
    public Task<float[]> Prepare(AudioClip clip) => renderings.GetOrAdd(clip, static it => Task.Run(it.Render));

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
