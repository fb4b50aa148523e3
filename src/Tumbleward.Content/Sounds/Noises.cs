using Tumbleward.Engine.Audio.Synthesis;
using static Tumbleward.Engine.Audio.Synthesis.Tone;

namespace Tumbleward.Content.Sounds;

/// <summary>Knocks, puffs and the like, from which the effects are put together.</summary>
internal static class Noises
{
    /// <summary>Air rushing past, from one pitch to another.</summary>
    public static Tone Whoosh(float from, float to, float seconds) =>
        Noise(seconds).Swell(0.45f * seconds).BandPass(from, to);

    /// <summary>Something heavy landing.</summary>
    public static Tone Thud(float hertz, float seconds) => Sine(hertz, seconds).GlideTo(0.4f * hertz).Ring(1, 0.8f);

    /// <summary>A bubble bursting.</summary>
    public static Tone Pop(float hertz) => Sine(hertz, 0.09f).GlideTo(2 * hertz, 0.05f);

    /// <summary>The glitter of something precious.</summary>
    public static Tone Shimmer(float seconds) =>
        Noise(seconds).Swell(0.2f * seconds).BandPass(5000, 9000, resonance: 4).Tremolo(23, 0.7f).Gain(0.08f);

    /// <summary>Wood on wood.</summary>
    public static Tone[] Knock(float hertz, float at = 0, float gain = 1) =>
        Place(at, gain, Sine(hertz, 0.055f).Ring(1.7f, 1.2f), Noise(0.02f).BandPass(2.5f * hertz).Gain(0.5f));

    /// <summary>Metal on metal.</summary>
    public static Tone[] Clang(float hertz, float seconds, float at = 0, float gain = 1) =>
        Place(
            at,
            gain,
            Sine(hertz, seconds),
            Sine(2.76f * hertz, 0.6f * seconds).Gain(0.5f),
            Sine(4.2f * hertz, 0.3f * seconds).Gain(0.25f),
            Noise(0.025f).BandPass(3200).Gain(0.5f)
        );

    private static Tone[] Place(float at, float gain, params Tone[] layers) =>
        [.. layers.Select(layer => layer.At(at).Gain(gain))];
}
