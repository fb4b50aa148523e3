/*
 * Sets down the battle song as data: four sections of eight bars, built once into Song, which
 * SoundSystem hands first to the mixer and later to the sound manager. Three sections share the
 * rhythm group from Charge, while the lull brings its own. The melodies have eight steps to a bar
 * and one bar to a chord, so a melody and its chord string must keep the same number of bars.
 */
using Tumbleward.Engine.Audio.Synthesis;
using static Tumbleward.Content.Sounds.Instruments;

namespace Tumbleward.Content.Sounds;

/// <summary>The defence of the wall, in A minor: a running tune, a horn call, a lull on the drums, and the tune again.</summary>
public static class GameMusic
{
    private const string TuneChords = "Am Am F G  Am Am F E";
    private const string CallChords = "F G C Am  F G E E";
    private const string LullChords = "Dm Am Dm Am  F G E E";

    private const string Tune = """
        A4 - . A4 C5 - E5 - | A5 - G5 E5 - D5 E5 - | F5 - . F5 E5 C5 A4 C5 | D5 - - B4 G4 - . .
        A4 - . A4 C5 - E5 - | A5 - B5 C6 - B5 A5 - | F5 A5 C6 A5 F5 - E5 D5 | E5 - - G#5 B5 - . .
        """;

    private const string Call = """
        C5 - - A4 - - F5 - | D5 - - B4 - - G5 - | E5 - - - G5 - E5 D5 | C5 - B4 C5 A4 - - .
        C5 - - F5 - - A5 - | B5 - - G5 - - D5 - | E5 - - - B4 - E5 - | G#5 - - - - - . .
        """;

    private const string Lull = """
        D5 . F5 . A5 F5 . D5 | E5 . C5 . A4 . . . | D5 . F5 . A5 D6 . A5 | C6 . A5 . E5 . . .
        F5 A5 C6 A5 F5 A5 C6 A5 | G5 B5 D6 B5 G5 B5 D6 B5 | E5 G#5 B5 G#5 E5 G#5 B5 G#5 | E6 . B5 . G#5 . E5 .
        """;

    // Where the band stands: the lead and the beat in the middle, the rest a little to a side.
    private const float Left = -0.4f;
    private const float Right = 0.4f;

    /// <summary>
    /// One hit in eight bars, on the first, so it marks the start of a section. The line is built
    /// anew at each read, and so does not depend on the order in which static members are set up.
    /// </summary>
    private static Line Crash => new(Cymbal, 0.2f, "* | . | . | . | . | . | . | .") { Pan = Left };

    /// <summary>
    /// Built once, so preparing the song and playing it later refer to the same object. An arrow
    /// body would compose another one at each read.
    /// </summary>
    public static Song Song { get; } =
        new(
            beatsPerMinute: 136,
            beatsPerBar: 4,
            room: 0.13f,
            new Section(
                TuneChords,
                [new(Reed, 0.42f, Tune), new(Lute, 0.2f, ".x.x.x.x") { From = "G3", Pan = Left }, .. Charge()]
            ),
            new Section(
                CallChords,
                [
                    new(Horn, 0.7f, Call),
                    new(Strings, 0.2f, "x") { From = "G3" },
                    new(Marimba, 0.15f, "1585") { From = "E4", Pan = Right },
                    .. Charge(),
                ]
            ),
            new Section(
                LullChords,
                new(Marimba, 0.6f, Lull),
                new(Strings, 0.18f, "x") { From = "G3" },
                new(Bass, 0.36f, "1-.1-.1.") { From = "C2" },
                new(Tom, 0.36f, "8..8..5. | 8..8.551") { From = "E2", Pan = Left },
                new(Shaker, 0.16f, "*o*o*o*o") { Pan = Right },
                new(Snare, 0.3f, ". | . | . | . | . | . | o.o.o.o. | oooooooo*o*o****")
            ),
            new Section(
                TuneChords,
                [
                    new(Horn, 0.6f, Tune),
                    new(Bell, 0.26f, Tune) { Pan = Right },
                    new(Lute, 0.24f, "1585158515851585") { From = "E3", Pan = Left },
                    new(Strings, 0.16f, "x") { From = "G3" },
                    .. Charge(),
                ]
            )
        );

    /// <summary>
    /// A bar is shared out evenly among its symbols: .*.* strikes beats 2 and 4, and the sixteen
    /// symbols of the snare's fourth bar strike the same beats before a closing run. The patterns
    /// last one, two, four or eight bars, and so come out even over a section of eight.
    /// </summary>
    private static Line[] Charge() =>
        [
            new(Bass, 0.34f, "11811181 | 11811585") { From = "C2" },
            new(Kick, 0.5f, "*...*... | *...**.."),
            new(Snare, 0.4f, ".*.* | .*.* | .*.* | ....*.......*o*o"),
            new(Hat, 0.3f, "o*o*o*o*") { Pan = Right },
            Crash,
        ];
}
