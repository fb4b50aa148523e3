namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>Some bars of a song: a chord for each, parted by spaces, and the lines that are played over them.</summary>
public sealed class Section(string chords, params Line[] lines)
{
    internal string[] Chords { get; } = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    internal IEnumerable<Tone> Play(float barSeconds) => lines.SelectMany(line => line.Play(Chords, barSeconds));
}

/// <summary>
/// A piece of music that loops, in stereo: the lines stand where they are panned, and the room answers apart on each
/// side. What still rings at its end is heard over its beginning when it comes round again. It is made from the front
/// a stretch at a time, so it can be heard a moment after it is asked for.
/// </summary>
public sealed class Song(int beatsPerMinute, int beatsPerBar, float room, params Section[] sections) : AudioClip
{
    /// <summary>
    /// The first stretch is short, so that the music starts soon, but as long as the speaker asks for at once when a
    /// sound begins, about 0.28 s, or the song would fall silent while the next is made. Each later one is no longer
    /// than all that came before it, up to a second, so that it is made before those are heard wherever making the song
    /// is twice as fast as hearing it.
    /// </summary>
    private const float FirstStretchSeconds = 0.3f;
    private const float StretchSeconds = 1;

    /// <summary>The lines of a song, as they are written, peak at about 1.6 together; this brings that to 1.2.</summary>
    private const float Level = 0.74f;

    /// <summary>How far the tallest peaks are rounded off, so that the rest can be louder.</summary>
    private const float Drive = 1.1f;

    /// <summary>The most that the rounding lets through.</summary>
    private const float Peak = 0.98f;

    public override float Seconds => BarSeconds * sections.Sum(section => section.Chords.Length);

    public override int Channels => 2;

    public override int Frames => Synthesiser.SamplesIn(Seconds);

    /// <summary>How much louder than its lines are written the piece is made, before its peaks are rounded off.</summary>
    public float Gain { get; init; } = 1;

    private float BarSeconds => 60f * beatsPerBar / beatsPerMinute;

    public override int RingingFrames => Math.Min(Frames, TailFrames(ToneSounds.LongestOf(Tones())));

    public override void Render(Span<short> samples, Action<int> finished)
    {
        var ringing = new short[RingingFrames * Channels];
        Render(samples, ringing, _ => { });
        for (int i = 0; i < ringing.Length; i++)
            samples[i] = (short)Math.Clamp(samples[i] + ringing[i], short.MinValue, short.MaxValue);
        finished(Frames);
    }

    protected internal override bool WriteRecipe(BinaryWriter recipe)
    {
        foreach (int value in (int[])[Frames, Channels, RingingFrames, beatsPerMinute, beatsPerBar])
            recipe.Write(value);
        recipe.Write(room);
        recipe.Write(Gain);
        // In the order they are mixed in, since the sums of samples depend on it.
        var tones = TonesInOrder();
        recipe.Write(tones.Length);
        foreach (var tone in tones)
            tone.WriteTo(recipe);
        return true;
    }

    public override void Render(Span<short> samples, Span<short> ringing, Action<int> finished)
    {
        var tones = TonesInOrder();
        using var sounds = new ToneSounds(tones);
        var rooms = new[] { new Reverb(room, side: 0), new Reverb(room, side: 1) };

        // The start as it is made, before its peaks are rounded off, for what rings over it to be added to.
        using var openingSamples = new WorkingSamples(ringing.Length);
        var opening = openingSamples.Span;

        // The stretch in hand and as far past it as a tone that starts in it can ring, from the frame 'from' on.
        int stretch = Synthesiser.SamplesIn(StretchSeconds);
        using var aheadSamples = new WorkingSamples(2 * (stretch + sounds.LongestFrames));
        var ahead = aheadSamples.Span;
        int next = 0;
        for (int from = 0; from < Frames; )
        {
            int to = Math.Min(
                Frames,
                from + (from == 0 ? Synthesiser.SamplesIn(FirstStretchSeconds) : Math.Min(stretch, from))
            );

            // A tone that starts later never reaches back into this stretch, so once all those before its end are in,
            // it is final.
            for (; next < tones.Length && StartOf(tones[next]) < to; next++)
                sounds.AddLast(tones[next], ahead[(2 * (StartOf(tones[next]) - from))..]);
            for (int i = 2 * from; i < 2 * to; i++)
            {
                float sample = rooms[i % 2].Next(ahead[i - 2 * from]);
                if (i < opening.Length)
                    opening[i] = sample;
                samples[i] = Stored(Shaped(sample));
            }
            if (to == Frames)
            {
                using var wrapped = RingingPastTheEnd(tones, sounds, out int wrappedFrom);
                Ring(opening, wrapped.Span[wrappedFrom..], samples, ringing);
            }
            finished(to);

            int done = 2 * (to - from);
            ahead[done..].CopyTo(ahead);
            ahead[(ahead.Length - done)..].Clear();
            from = to;
        }
    }

    private float Shaped(float sample) => Peak * MathF.Tanh(Drive * Level * Gain * sample);

    /// <summary>What the start gains, rounded off as it is, when <paramref name="wrapped"/> rings over it.</summary>
    private void Ring(
        ReadOnlySpan<float> opening,
        ReadOnlySpan<float> wrapped,
        ReadOnlySpan<short> samples,
        Span<short> ringing
    )
    {
        for (int i = 0; i < ringing.Length; i++)
            ringing[i] = Stored(Shaped(opening[i] + wrapped[i]) - samples[i] / FullScale);
    }

    private static int TailFrames(int longestFrames) => longestFrames + Synthesiser.SamplesIn(Reverb.TailSeconds);

    private static int StartOf(Tone tone) => Synthesiser.SamplesIn(tone.Start);

    /// <summary>
    /// What the tones near the end, and the room, still sound after it, from <paramref name="endsAt"/> on. The room is
    /// made afresh from the tones that sound in the last moments, long enough before the end to have forgotten how it
    /// began.
    /// </summary>
    private WorkingSamples RingingPastTheEnd(Tone[] tones, ToneSounds sounds, out int endsAt)
    {
        int tail = TailFrames(sounds.LongestFrames);
        int settled = Frames - Synthesiser.SamplesIn(Reverb.SettleSeconds);
        var last = tones.Where(tone => StartOf(tone) + Synthesiser.SamplesIn(tone.Length) > settled).ToArray();
        int from = Math.Max(0, last.Min(StartOf));
        var endSamples = new WorkingSamples(2 * (Frames - from + tail));
        var end = endSamples.Span;
        foreach (var tone in last)
            sounds.AddAgain(tone, end[(2 * (StartOf(tone) - from))..]);

        var rooms = new[] { new Reverb(room, side: 0), new Reverb(room, side: 1) };
        for (int i = 0; i < end.Length; i++)
            end[i] = rooms[i % 2].Next(end[i]);
        endsAt = 2 * (Frames - from);
        return endSamples;
    }

    private Tone[] TonesInOrder() => [.. Tones().OrderBy(tone => tone.Start)];

    private IEnumerable<Tone> Tones()
    {
        int bar = 0;
        foreach (var section in sections)
        {
            foreach (var tone in section.Play(BarSeconds))
                yield return tone.At(bar * BarSeconds);
            bar += section.Chords.Length;
        }
    }

    /// <summary>Each different tone rendered once, and let go after its last repeat.</summary>
    private sealed class ToneSounds(Tone[] tones) : IDisposable
    {
        private readonly Dictionary<Tone, int> repeatsLeft = tones
            .GroupBy(tone => tone.Unplaced())
            .ToDictionary(repeats => repeats.Key, repeats => repeats.Count());
        private readonly Dictionary<Tone, WorkingSamples> rendered = [];

        public int LongestFrames { get; } = LongestOf(tones);

        public static int LongestOf(IEnumerable<Tone> tones) =>
            tones.Max(tone => Synthesiser.SamplesIn(tone.Length)) + 1;

        /// <summary>Adds a repeat of the tone to a stereo mix, and lets its samples go if it is the last.</summary>
        public void AddLast(Tone tone, Span<float> mix)
        {
            AddAgain(tone, mix);
            var key = tone.Unplaced();
            if (--repeatsLeft[key] == 0 && rendered.Remove(key, out var samples))
                samples.Dispose();
        }

        /// <summary>Adds the tone to a stereo mix, counting no repeat, and keeps its samples until the end.</summary>
        public void AddAgain(Tone tone, Span<float> mix) => Synthesiser.AddStereo(SamplesOf(tone), tone, mix);

        public void Dispose()
        {
            foreach (var samples in rendered.Values)
                samples.Dispose();
            rendered.Clear();
        }

        private ReadOnlySpan<float> SamplesOf(Tone tone)
        {
            var key = tone.Unplaced();
            if (!rendered.TryGetValue(key, out var samples))
            {
                var oscillator = new Oscillator(key);
                rendered[key] = samples = new WorkingSamples(oscillator.Frames);
                oscillator.Render(samples.Span);
            }
            return samples.Span;
        }
    }
}
