/*
 * Sets down the revive song as data: two sections of eight bars in three-four time, built once
 * into Song, with different melodies over the same accompaniment from Vigil. The melodies have six
 * steps to a bar, two for each beat.
 */
using Tumbleward.Engine.Audio.Synthesis;
using static Tumbleward.Content.Sounds.Instruments;

namespace Tumbleward.Content.Sounds;

/// <summary>The angel's waltz, in D minor over a heartbeat and a ticking clock. Its second half looks up.</summary>
public static class ReviveMusic
{
    private const string Plea = """
        A5 - F5 - D5 - | F5 - - - D5 F5 | G5 - Bb5 - D6 - | C#6 - - - A5 -
        D6 - A5 - F5 - | Bb5 - - A5 G5 F5 | G5 - D5 - G5 F5 | E5 - - - - -
        """;

    private const string Hope = """
        F5 - - - A5 - | G5 - - - C6 - | D6 - - C6 Bb5 - | A5 - - - - -
        Bb5 - - A5 G5 - | F5 - A5 - D5 - | E5 - A5 - C#5 - | E5 - - - . .
        """;

    public static Song Song { get; } =
        new(
            beatsPerMinute: 88,
            beatsPerBar: 3,
            room: 0.35f,
            new Section("Dm Bb Gm A  Dm Bb Gm A", [new(Bell, 0.45f, Plea), .. Vigil()]),
            new Section("F C Bb F  Gm Dm A A", [new(Flute, 0.32f, Hope), new(Bell, 0.15f, Hope), .. Vigil()])
        );

    /// <summary>
    /// The kick's twelve steps split the bar in two, against the three beats of the waltz: its
    /// double knocks come about a second apart at 88 beats a minute. The woodblock fills beats 2
    /// and 3.
    /// </summary>
    private static Line[] Vigil() =>
        [
            new(Harp, 0.2f, "1 5 8 10 8 5") { From = "F3", Pan = -0.4f },
            new(Choir, 0.13f, "x") { From = "A3" },
            new(Bass, 0.3f, "1") { From = "C2" },
            new(Kick, 0.5f, "*o....*o...."),
            new(Woodblock, 0.09f, ".*o") { Pan = 0.4f },
        ];
}
