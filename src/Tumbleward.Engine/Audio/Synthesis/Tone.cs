namespace Tumbleward.Engine.Audio.Synthesis;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>
/// One layer of a sound, set up as a chain: <c>Tone.Sine(440, 0.2f).GlideTo(220).LowPass(900).Gain(0.5f).At(0.1f)</c>.
/// It is struck and dies away over its seconds, unless it is <see cref="Held"/> or <see cref="Swell"/>s.
/// </summary>
public sealed record Tone
{
    private Tone(Waveform waveform, float hertz, float seconds) =>
        (Waveform, Hertz, EndHertz, Seconds, GlideSeconds) = (waveform, hertz, hertz, seconds, seconds);

    internal Waveform Waveform { get; }
    internal float Hertz { get; }
    internal float Seconds { get; }
    internal float EndHertz { get; private init; }
    internal float GlideSeconds { get; private init; }
    internal float Start { get; private init; }
    internal float Level { get; private init; } = 1;

    /// <summary>Where it sounds in a piece of music, from -1 (left) to 1 (right).</summary>
    internal float Place { get; private init; }
    internal Envelope Envelope { get; private init; } = Envelope.Struck;
    internal FilterSweep? Filter { get; private init; }
    internal (float Rate, float Depth) Bend { get; private init; }
    internal (float Rate, float Depth) Pulse { get; private init; }
    internal (float Ratio, float Depth) Overtones { get; private init; }

    internal float Length => Seconds + Envelope.Release;

    public static Tone Sine(float hertz, float seconds) => new(Waveform.Sine, hertz, seconds);

    public static Tone Triangle(float hertz, float seconds) => new(Waveform.Triangle, hertz, seconds);

    public static Tone Square(float hertz, float seconds) => new(Waveform.Square, hertz, seconds);

    public static Tone Saw(float hertz, float seconds) => new(Waveform.Saw, hertz, seconds);

    public static Tone Noise(float seconds) => new(Waveform.Noise, 1, seconds);

    /// <summary>Begins that many seconds later.</summary>
    public Tone At(float seconds) => this with { Start = Start + seconds };

    public Tone Gain(float factor) => this with { Level = Level * factor };

    /// <summary>Moves it to the right by <paramref name="offset"/>, or to the left if that is below 0, in a piece of music.</summary>
    public Tone Panned(float offset) => this with { Place = Place + offset };

    /// <summary>Slides in pitch, over the whole tone unless told how fast.</summary>
    public Tone GlideTo(float hertz, float? seconds = null) =>
        this with
        {
            EndHertz = hertz,
            GlideSeconds = seconds ?? Seconds,
        };

    /// <summary>Fades in over <paramref name="attack"/> seconds before it dies away.</summary>
    public Tone Swell(float attack) => this with { Envelope = Envelope with { Attack = attack } };

    /// <summary>Settles at the share <paramref name="sustain"/> and stays there, then fades for <paramref name="release"/> more seconds.</summary>
    public Tone Held(float attack, float sustain, float release) =>
        this with
        {
            Envelope = new(attack, sustain, release),
        };

    /// <summary>Wavers in pitch, <paramref name="rate"/> times a second, by a share of it.</summary>
    public Tone Vibrato(float rate, float depth) => this with { Bend = (rate, depth) };

    /// <summary>Wavers in loudness, <paramref name="rate"/> times a second, by a share of it.</summary>
    public Tone Tremolo(float rate, float depth) => this with { Pulse = (rate, depth) };

    /// <summary>
    /// Gives a sine overtones that fade with it, by modulating it at <paramref name="ratio"/> times its pitch: whole
    /// ratios sound like wood and strings, others like metal and glass.
    /// </summary>
    public Tone Ring(float ratio, float depth) => this with { Overtones = (ratio, depth) };

    public Tone LowPass(float hertz, float? to = null, float resonance = 0.7f) =>
        this with
        {
            Filter = new(FilterKind.LowPass, hertz, to ?? hertz, resonance),
        };

    public Tone BandPass(float hertz, float? to = null, float resonance = 1.5f) =>
        this with
        {
            Filter = new(FilterKind.BandPass, hertz, to ?? hertz, resonance),
        };

    /// <summary>The same sound at full level, in the middle and without a delay, which all its repeats can share.</summary>
    internal Tone Unplaced() => this with { Start = 0, Level = 1, Place = 0 };

    /// <summary>Writes everything that its samples are made from, so that two tones write the same only if they sound the same.</summary>
    internal void WriteTo(BinaryWriter recipe)
    {
        recipe.Write((int)Waveform);
        foreach (float value in (float[])[Hertz, Seconds, EndHertz, GlideSeconds, Start, Level, Place])
            recipe.Write(value);
        recipe.Write(Envelope.Attack);
        recipe.Write(Envelope.Sustain);
        recipe.Write(Envelope.Release);
        recipe.Write(Filter is { } filter ? (int)filter.Kind : -1);
        foreach (float value in (float[])[Filter?.From ?? 0, Filter?.To ?? 0, Filter?.Resonance ?? 0])
            recipe.Write(value);
        foreach (float value in (float[])[Bend.Rate, Bend.Depth, Pulse.Rate, Pulse.Depth])
            recipe.Write(value);
        recipe.Write(Overtones.Ratio);
        recipe.Write(Overtones.Depth);
    }
}
