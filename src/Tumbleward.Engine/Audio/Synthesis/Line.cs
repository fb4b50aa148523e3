namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>
/// What one instrument plays. Bars are parted by <c>|</c>, and the steps of a bar share its time equally. A step is a
/// note (<c>F#4</c>), a rest (<c>.</c>), the step before held on (<c>-</c>), or something of the bar's chord: its
/// <c>1</c>, <c>3</c>, <c>5</c>, <c>8</c> or <c>10</c>, or all of it (<c>x</c>). A drum's hits are loud (<c>*</c>) or
/// soft (<c>o</c>). A bar without spaces has one step in each character.
/// </summary>
public sealed record Line(Instrument Instrument, float Gain, string Notation)
{
    private const float SoftHit = 0.45f;

    /// <summary>The note from which chords are built upwards.</summary>
    public string From { get; init; } = "C4";

    /// <summary>Where the instrument stands in the band, from -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>The notes of a short phrase, each step lasting <paramref name="stepSeconds"/>, as layers for an effect.</summary>
    public static IEnumerable<Tone> Phrase(
        Instrument instrument,
        string notes,
        float stepSeconds,
        float gain = 1,
        float at = 0
    ) => new Line(instrument, gain, notes).Play(["C"], stepSeconds * StepsOf(notes).Length).Select(tone => tone.At(at));

    /// <summary>The line's tones over one bar for each chord; a shorter line is repeated.</summary>
    internal IEnumerable<Tone> Play(string[] chords, float barSeconds)
    {
        var steps = Lay(chords, barSeconds).ToArray();
        for (int i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            float seconds =
                step.Seconds + steps.Skip(i + 1).TakeWhile(next => next.Symbol == "-").Sum(next => next.Seconds);
            float gain = step.Symbol == "o" ? Gain * SoftHit : Gain;
            foreach (var tone in PitchesOf(step).SelectMany(pitch => Instrument(Pitch.HertzOf(pitch), seconds)))
                yield return tone.At(step.Start).Gain(gain).Panned(Pan);
        }
    }

    private static string[] StepsOf(string bar) =>
        bar.Contains(' ') ? bar.Split(' ', StringSplitOptions.RemoveEmptyEntries) : [.. bar.Select(char.ToString)];

    private IEnumerable<Step> Lay(string[] chords, float barSeconds)
    {
        string[] bars = Notation.Split(
            ['|', '\n'],
            StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries
        );
        if (chords.Length % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not go into {chords.Length}: {Notation}");

        for (int bar = 0; bar < chords.Length; bar++)
        {
            string[] symbols = StepsOf(bars[bar % bars.Length]);
            float seconds = barSeconds / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
                yield return new(symbols[i], chords[bar], bar * barSeconds + i * seconds, seconds);
        }
    }

    private int[] PitchesOf(Step step)
    {
        int lowest = Pitch.OfNote(From);
        int[] chord = Pitch.OfChord(step.Chord, lowest);
        return step.Symbol switch
        {
            "." or "-" => [],
            "*" or "o" => [lowest],
            "x" => [.. chord.Select(pitch => Pitch.Above(lowest, pitch))],
            "1" => [chord[0]],
            "3" => [chord[1]],
            "5" => [chord[2]],
            "8" => [chord[0] + Pitch.Octave],
            "10" => [chord[1] + Pitch.Octave],
            _ => [Pitch.OfNote(step.Symbol)],
        };
    }

    private readonly record struct Step(string Symbol, string Chord, float Start, float Seconds);
}
