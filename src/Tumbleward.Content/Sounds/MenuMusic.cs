/*
 * Sets down the menu song as data: tune, answer and tune again, eight bars each, built once into
 * Song. The lilt comes from twelve steps in a bar of four beats, three to a beat. Both tune
 * sections take their rhythm group from Stroll, while the answer has a lighter one of its own.
 * Melodies and chord strings must keep the same number of bars.
 */
using Tumbleward.Engine.Audio.Synthesis;
using static Tumbleward.Content.Sounds.Instruments;

namespace Tumbleward.Content.Sounds;

/// <summary>A stroll round the castle, in F major with a lilt: a marimba's tune, a flute's answer, then both.</summary>
public static class MenuMusic
{
    private const string TuneChords = "F Dm Bb C  F Dm Gm C";
    private const string AnswerChords = "Bb C Am Dm  Bb F Gm C";

    /// <summary>
    /// Beats start on steps 1, 4, 7 and 10. At 104 beats a minute a step lasts about 0.19 s.
    /// </summary>
    private const string Tune = """
        C5 - A4 C5 - - F5 - - A5 - G5 | F5 - - D5 - - A4 - - . . C5 | D5 - Bb4 D5 - - F5 - - Bb5 - A5 | G5 - - E5 - - C5 - - . . .
        C5 - A4 C5 - - F5 - - A5 - C6 | D6 - - A5 - - F5 - - D5 - F5 | G5 - A5 Bb5 - - D5 - - G5 - F5 | E5 - - G5 - - C5 - D5 E5 - -
        """;

    private const string Answer = """
        F5 - - - - - D5 - - F5 - - | G5 - - - - - E5 - F5 G5 - - | A5 - - C6 - - E5 - - A5 - G5 | F5 - - - - - - - - . . .
        D5 - - F5 - - Bb5 - - - - - | A5 - - - - G5 F5 - - C5 - - | D5 - - G5 - - Bb5 - A5 G5 - F5 | G5 - - - - - - - - . . .
        """;

    /// <summary>
    /// Four steps to a bar, one for each beat. Its notes all belong to the chords in TuneChords, so
    /// a change to those chords calls for a change here.
    /// </summary>
    private const string Descant =
        "A4 - C5 - | D5 - - - | Bb4 - D5 - | C5 - G4 - | A4 - C5 - | F5 - D5 - | Bb4 - - - | C5 - - .";

    // Where the band stands: the tune and the beat in the middle, the rest a little to a side.
    private const float Left = -0.4f;
    private const float Right = 0.4f;

    public static Song Song { get; } =
        new(
            beatsPerMinute: 104,
            beatsPerBar: 4,
            room: 0.2f,
            new Section(TuneChords, [new(Marimba, 0.7f, Tune), .. Stroll()]),
            new Section(
                AnswerChords,
                new(Flute, 0.5f, Answer),
                new(Harp, 0.16f, "1 . 5 8 . 5 10 . 8 5 . 3") { From = "F3", Pan = Left },
                new(Strings, 0.14f, "x") { From = "A3" },
                new(Bass, 0.32f, "1--5") { From = "F2" },
                new(Kick, 0.34f, "*.o."),
                new(Shaker, 0.2f, "*.o*.o*.o*.o") { Pan = Right },
                new(Hat, 0.14f, "o..*..o..*..") { Pan = Left }
            ),
            new Section(
                TuneChords,
                [
                    new(Marimba, 0.65f, Tune),
                    new(Bell, 0.16f, Tune) { Pan = Right },
                    new(Flute, 0.24f, Descant) { Pan = Left },
                    new(Snare, 0.14f, ".*.*"),
                    .. Stroll(),
                ]
            )
        )
        {
            // A stroll is sparser than a battle, and would otherwise sound further off.
            Gain = 1.15f,
        };

    /// <summary>
    /// Bass and kick meet on beats 1 and 3, lute and woodblock on beats 2 and 4. The shaker plays
    /// the first and last third of a beat and leaves out the middle, which carries the swing.
    /// Two-bar patterns vary in their second bar: the bass, for one, adds a note on beat 4.
    /// </summary>
    private static Line[] Stroll() =>
        [
            new(Lute, 0.2f, "...x.....x.. | ...x.x...x..") { From = "A3", Pan = Left },
            new(Bass, 0.34f, "1-....5-.... | 1-....5-.3-.") { From = "C2" },
            new(Kick, 0.38f, "*.*."),
            new(Woodblock, 0.16f, "...*.....*.. | ...*.....*.o") { Pan = Right },
            new(Shaker, 0.2f, "*.o*.o*.o*.o") { Pan = Right },
            new(Hat, 0.14f, "o..*..o..*..") { Pan = Left },
        ];
}
