/*
 * Turns a pitch and a length into the layers of tone that make up one note of an instrument. The
 * methods share one signature so that songs and effects can hand them by name to a Line or a
 * Phrase, and a method ignores whatever it does not need. Plucked, struck and drum sounds last a
 * fixed time, while blown, bowed and bass sounds scale with the length of the note.
 */
using Tumbleward.Engine.Audio.Synthesis;
using static Tumbleward.Engine.Audio.Synthesis.Tone;

namespace Tumbleward.Content.Sounds;

/// <summary>The small fairground band that plays both the music and the jingles.</summary>
internal static class Instruments
{
    /// <summary>Two voices this far apart in pitch beat gently against each other.</summary>
    private const float Detune = 1.004f;

    // How far apart a pair of voices stands: a lead keeps to the middle, a pad fills the sides.
    private const float Narrow = 0.2f;
    private const float Wide = 0.6f;

    /// <summary>
    /// The overtones lie at 4 and 10 times the pitch and die away sooner than the ground tone: for
    /// 440 Hz they are 1760 Hz for 0.09 s and 4400 Hz for 0.03 s.
    /// </summary>
    public static Tone[] Marimba(float hertz, float _) =>
        [Sine(hertz, 0.6f), Sine(4 * hertz, 0.09f).Gain(0.45f), Sine(10 * hertz, 0.03f).Gain(0.12f)];

    public static Tone[] Bell(float hertz, float _) =>
        [Sine(hertz, 0.7f), Sine(2 * hertz, 0.45f).Gain(0.3f), Sine(3.01f * hertz, 0.2f).Gain(0.15f)];

    public static Tone[] Glint(float hertz, float _) => [Sine(hertz, 0.22f).Ring(2, 0.5f)];

    public static Tone[] Harp(float hertz, float _) => [Sine(hertz, 0.9f).Ring(1, 1.3f)];

    public static Tone[] Lute(float hertz, float _) => [Saw(hertz, 0.28f).LowPass(4500, to: 600)];

    public static Tone[] Flute(float hertz, float seconds) =>
        [
            Triangle(hertz, 0.9f * seconds).Held(0.03f, 0.75f, 0.08f).Vibrato(5, 0.004f).LowPass(6000),
            Noise(0.07f).Swell(0.015f).BandPass(2 * hertz, resonance: 3).Gain(0.18f),
        ];

    public static Tone[] Reed(float hertz, float seconds) =>
        [Square(hertz, 0.85f * seconds).Held(0.008f, 0.55f, 0.05f).Vibrato(6, 0.003f).LowPass(5200, to: 2600)];

    /// <summary>
    /// Pair calls the lambda twice, once for each pitch. For 440 Hz the voices sound at about 441.8
    /// and 438.2 Hz, which beat some 3.5 times a second, at half gain each.
    /// </summary>
    public static Tone[] Horn(float hertz, float seconds) =>
        Pair(hertz, Narrow, voice => Saw(voice, 0.9f * seconds).Held(0.025f, 0.7f, 0.08f).LowPass(4200, to: 2200));

    /// <summary>
    /// The voices take the full length of the note, where Horn stops at nine tenths, so held chords
    /// run up to the next one.
    /// </summary>
    public static Tone[] Strings(float hertz, float seconds) =>
        Pair(hertz, Wide, voice => Saw(voice, seconds).Held(0.2f, 0.8f, 0.3f).LowPass(2200));

    public static Tone[] Choir(float hertz, float seconds) =>
        Pair(hertz, Wide, voice => Triangle(voice, seconds).Held(0.3f, 0.9f, 0.5f).Vibrato(4.5f, 0.004f));

    public static Tone[] Bass(float hertz, float seconds) =>
        [
            Sine(hertz, 0.85f * seconds).Held(0.006f, 0.55f, 0.04f),
            Saw(hertz, 0.85f * seconds).Held(0.006f, 0.25f, 0.04f).LowPass(1100, to: 350).Gain(0.6f),
        ];

    /// <summary>
    /// The pitches are fixed and both parameters go unused, so a drum pattern needs no notes.
    /// </summary>
    public static Tone[] Kick(float hertz, float seconds) =>
        [Sine(150, 0.22f).GlideTo(50, 0.07f), Noise(0.02f).LowPass(1800).Gain(0.25f)];

    public static Tone[] Snare(float hertz, float seconds) =>
        [Noise(0.17f).BandPass(2600, resonance: 0.7f), Triangle(220, 0.1f).GlideTo(160).Gain(0.6f)];

    public static Tone[] Hat(float hertz, float seconds) => [Noise(0.05f).BandPass(8000)];

    public static Tone[] Shaker(float hertz, float seconds) => [Noise(0.09f).Swell(0.02f).BandPass(6000)];

    public static Tone[] Woodblock(float hertz, float seconds) =>
        [Sine(880, 0.06f).Ring(1.6f, 1), Noise(0.015f).BandPass(2200).Gain(0.4f)];

    public static Tone[] Cymbal(float hertz, float seconds) => [Noise(1.4f).BandPass(7000, to: 4500, resonance: 0.8f)];

    /// <summary>
    /// Unlike the other drums this one is tuned: it starts at 1.4 times the pitch and falls to it,
    /// for instance from 140 to 100 Hz.
    /// </summary>
    public static Tone[] Tom(float hertz, float _) =>
        [Sine(1.4f * hertz, 0.3f).GlideTo(hertz, 0.08f), Noise(0.03f).LowPass(1200).Gain(0.3f)];

    /// <summary>Two voices slightly apart in pitch, one to each side by <paramref name="spread"/>.</summary>
    private static Tone[] Pair(float hertz, float spread, Func<float, Tone> voice) =>
        [voice(hertz * Detune).Gain(0.5f).Panned(-spread), voice(hertz / Detune).Gain(0.5f).Panned(spread)];
}
