namespace Tumbleward.Playtest.Listening;

/// <summary>
/// A stretch of a recording where every channel keeps one value, to within <see cref="Steady"/>: at zero, a silence;
/// elsewhere, a hold. Nothing the game plays holds a value that is not zero, so a hold is the output stopping where it
/// was. A silence is a rest when the sound had faded away before it, and a dropout when it cuts off what could still be
/// heard.
/// </summary>
/// <param name="PeakBefore">The highest sample in the <see cref="LookBackSeconds"/> before the stretch, of full scale 1.</param>
public readonly record struct Stillness(double StartSeconds, double Milliseconds, bool IsSilent, float PeakBefore)
{
    /// <summary>The shortest stretch that counts: a player hears a gap of 5 ms as a click or a stutter.</summary>
    public const double ShortestMilliseconds = 5;

    /// <summary>How far before a silence its lead-in is looked at.</summary>
    public const double LookBackSeconds = 0.01;

    /// <summary>
    /// -50 dBFS: under this, what a silence follows had faded out of hearing. The music alone peaks at -20 to -35 dBFS,
    /// and a change of track fades it out over half a second to -55 dBFS or less in its last 10 ms.
    /// </summary>
    public const float Faded = 0.00316f;

    /// <summary>
    /// About -120 dBFS: samples that differ by less are the same. A device that has run dry writes its last value over
    /// and over, now and then a bit or two off, while the smallest step of the game's 16-bit output is about -90 dBFS.
    /// </summary>
    public const float Steady = 1e-6f;

    public bool IsDropout => !IsSilent || PeakBefore >= Faded;

    /// <summary>The still stretches of a recording, in order.</summary>
    /// <param name="samples">Each frame's channels in turn, of full scale 1.</param>
    public static List<Stillness> In(float[] samples, int channels, int sampleRate)
    {
        var found = new List<Stillness>();
        int frames = samples.Length / channels;
        int shortest = (int)Math.Ceiling(ShortestMilliseconds / 1000 * sampleRate);
        int start = 0;
        for (int frame = 1; frame <= frames; frame++)
        {
            if (frame < frames && IsSame(samples, frame, start, channels))
                continue;
            if (frame - start >= shortest)
                found.Add(Describe(samples, channels, sampleRate, start, frame - start));
            start = frame;
        }
        return found;
    }

    private static bool IsSame(float[] samples, int frame, int other, int channels)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            if (Math.Abs(samples[frame * channels + channel] - samples[other * channels + channel]) > Steady)
                return false;
        }
        return true;
    }

    private static Stillness Describe(float[] samples, int channels, int sampleRate, int start, int frames)
    {
        bool isSilent = true;
        for (int channel = 0; channel < channels; channel++)
            isSilent &= Math.Abs(samples[start * channels + channel]) <= Steady;

        int lookBack = (int)(LookBackSeconds * sampleRate);
        float peak = 0;
        for (int i = Math.Max(0, start - lookBack) * channels; i < start * channels; i++)
            peak = Math.Max(peak, Math.Abs(samples[i]));
        return new((double)start / sampleRate, 1000.0 * frames / sampleRate, isSilent, peak);
    }
}
