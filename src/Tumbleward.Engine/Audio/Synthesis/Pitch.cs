namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>Note and chord names. A pitch is counted in semitones, with middle C, "C4", at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const int ConcertA = 69;
    private const float ConcertHertz = 440;
    private const string Letters = "C D EF G A B";

    public static float HertzOf(int pitch) => ConcertHertz * MathF.Pow(2, (pitch - ConcertA) / (float)Octave);

    /// <summary>The pitch of a name such as "F#4" or "Bb2".</summary>
    public static int OfNote(string name) => SplitRoot(name, out string octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>The root, third and fifth of a chord such as "Bb" or "F#m", with the root at or above <paramref name="lowest"/>.</summary>
    public static int[] OfChord(string name, int lowest)
    {
        int root = Above(lowest, SplitRoot(name, out string quality));
        return quality switch
        {
            "" => [root, root + 4, root + 7],
            "m" => [root, root + 3, root + 7],
            _ => throw new FormatException($"{name} is no chord."),
        };
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static int SplitRoot(string name, out string rest)
    {
        int natural = Letters.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"{name} is no note.");

        int shift = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(shift == 0 ? 1 : 2)..];
        return natural + shift;
    }
}
