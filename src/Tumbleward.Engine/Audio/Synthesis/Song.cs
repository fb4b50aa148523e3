namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>Some bars of a song: a chord for each, parted by spaces, and the lines that are played over them.</summary>
public sealed class Section(string chords, params Line[] lines)
{
    internal string[] Chords { get; } = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    internal IEnumerable<Tone> Play(float barSeconds) => lines.SelectMany(line => line.Play(Chords, barSeconds));
}

/// <summary>A piece of music that loops: what still rings at its end is heard over its beginning.</summary>
public sealed class Song(int beatsPerMinute, int beatsPerBar, float room, params Section[] sections) : AudioClip
{
    private const float Peak = 0.95f;

    /// <summary>How far the tallest peaks are pressed down, so that the rest can be louder.</summary>
    private const float Drive = 1.1f;

    public override float Seconds => BarSeconds * sections.Sum(section => section.Chords.Length);

    private float BarSeconds => 60f * beatsPerBar / beatsPerMinute;

    public override float[] Render()
    {
        float[] played = Synthesiser.Mix([.. Tones()], room);
        var loop = new float[Synthesiser.SamplesIn(Seconds)];
        for (int i = 0; i < played.Length; i++)
            loop[i % loop.Length] += played[i];
        foreach (ref float sample in Synthesiser.Normalise(loop, Drive).AsSpan())
            sample = MathF.Tanh(sample);
        return Synthesiser.Normalise(loop, Peak);
    }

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
}
