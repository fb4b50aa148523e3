/*
 * Builds the clips of the wheel of fortune once, when the class is first used. Each clip is a
 * Recipe made of noises, of notes laid out by Notes, or of both. Ticks takes its times from
 * TickTime, so the knocks thin out as the wheel slows.
 */
using Tumbleward.Engine.Audio;
using Tumbleward.Engine.Audio.Synthesis;

namespace Tumbleward.Content.Sounds;

/// <summary>The wheel of fortune's own sounds.</summary>
public static class WheelSounds
{
    public const float SpinSeconds = 4;

    /// <summary>
    /// Each knock falls in the middle of its step, hence the half: tick 0 sounds at about 0.02 s
    /// and tick 37 at about 3.06 s, so the last part of the four seconds is silent.
    /// </summary>
    private const int TickCount = 38;

    /// <summary>
    /// Must stay above Open and Tune: static initialisers run from top to bottom, and these would
    /// read null.
    /// </summary>
    private static readonly float[] Climb = [523, 659, 784, 1047];

    public static IReadOnlyList<AudioClip> Open { get; } =
    [new Recipe(0.3f, 0.3f, [Noises.Whoosh(400, 2400, 0.35f), .. Notes(Instruments.Glint, Climb, 0.06f)])];
    public static IReadOnlyList<AudioClip> Push { get; } =
    [new Recipe(0.35f, 0, [Noises.Thud(220, 0.12f), Noises.Whoosh(300, 1800, 0.4f).Gain(0.6f)])];
    public static IReadOnlyList<AudioClip> Ticks { get; } =
    [
        new Recipe(
            0.22f,
            0,
            [.. Enumerable.Range(0, TickCount).SelectMany(tick => Noises.Knock(900, at: TickTime(tick)))]
        ),
    ];
    /// <summary>
    /// Groups of four notes alternate between Climb and Climb times 1.122, so note 4 is 523 ×
    /// 1.122, about 587 Hz. The 24 notes start 0.125 s apart and fill three seconds.
    /// </summary>
    public static IReadOnlyList<AudioClip> Tune { get; } =
    [
        new Recipe(
            0.14f,
            0.15f,
            Notes(
                Instruments.Marimba,
                [.. Enumerable.Range(0, 24).Select(i => Climb[i % 4] * (i / 4 % 2 == 0 ? 1 : 1.122f))],
                0.125f
            )
        ),
    ];
    public static IReadOnlyList<AudioClip> Stop { get; } = [new Recipe(0.3f, 0.15f, Noises.Knock(420))];
    public static IReadOnlyList<AudioClip> Reward { get; } =
    [new Recipe(0.5f, 0.3f, [Noises.Shimmer(0.9f), .. Notes(Instruments.Bell, [784, 1047, 1319, 1568], 0.09f)])];

    /// <summary>When a border passes the arrow of a wheel that slows down as a cubic.</summary>
    private static float TickTime(int tick) => SpinSeconds * (1 - MathF.Cbrt(1 - (tick + 0.5f) / TickCount));

    private static Tone[] Notes(Func<float, float, Tone[]> instrument, float[] pitches, float secondsApart) =>
        [
            .. pitches.SelectMany(
                (hertz, i) => instrument(hertz, secondsApart).Select(tone => tone.At(i * secondsApart))
            ),
        ];
}
