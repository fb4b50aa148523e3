/*
 * Checks that Stillness finds stretches where the sound stands still, and tells a dropout from a
 * rest. The tests build one mono channel from Tone and Still, widen it with Stereo, and compare
 * the length, silence and dropout flags of the stretches found.
 */
using Tumbleward.Playtest.Listening;

namespace Tumbleward.Tests.Listening;

public sealed class StillnessTests
{
    private const int Rate = 48_000;

    [Fact]
    public void Holds_and_cuts_are_dropouts_and_a_silence_after_a_fade_is_a_rest()
    {
        var sound = new List<float>();
        Tone(sound, seconds: 0.1, amplitude: 0.3f);
        Still(sound, milliseconds: 4, value: 0); // too short to hear
        Tone(sound, seconds: 0.1, amplitude: 0.3f);
        Still(sound, milliseconds: 20, value: 0); // cut off
        Tone(sound, seconds: 0.1, amplitude: 0.3f);
        Still(sound, milliseconds: 8, value: sound[^1]); // held where it stopped
        Tone(sound, seconds: 0.1, amplitude: 0.3f);
        Tone(sound, seconds: 0.1, amplitude: 0.0002f); // faded out of hearing
        Still(sound, milliseconds: 30, value: 0);
        Tone(sound, seconds: 0.1, amplitude: 0.3f);

        var stretches = Stillness.In(Stereo(sound), channels: 2, Rate);

        // The 4 ms gap is missing from the result, being too short. The 20 ms and 30 ms stretches
        // are both silent, and what comes before them decides: a tone at full strength makes a
        // dropout, a faded one a rest.
        Assert.Equal(
            [(20.0, true, true), (8.0, false, true), (30.0, true, false)],
            stretches.Select(stretch => (Math.Round(stretch.Milliseconds), stretch.IsSilent, stretch.IsDropout))
        );
        // The 20 ms gap starts after 0.1 s of tone, 4 ms of gap and another 0.1 s of tone.
        Assert.Equal(0.204, stretches[0].StartSeconds, 3);
    }

    [Fact]
    public void A_hold_that_wavers_in_the_last_bits_of_its_samples_is_still_a_dropout()
    {
        // As the device writes it when it runs dry: the last value, now and then off by a bit or two.
        var sound = new List<float>();
        Tone(sound, seconds: 0.1, amplitude: 0.3f);
        float held = sound[^1];
        // Of 288 samples, 7 (the 40th, the 80th and so on) lie two representable floats away from
        // the held value, so a test for exact equality would break the hold into pieces.
        for (int i = 0; i < 6 * Rate / 1000; i++)
            sound.Add(i % 40 == 39 ? BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(held) - 2) : held);
        Tone(sound, seconds: 0.1, amplitude: 0.3f);

        var stretch = Assert.Single(Stillness.In(Stereo(sound), channels: 2, Rate));

        Assert.Equal((6.0, false, true), (Math.Round(stretch.Milliseconds), stretch.IsSilent, stretch.IsDropout));
    }

    private static void Tone(List<float> sound, double seconds, float amplitude)
    {
        int start = sound.Count;
        // The phase follows the position in the whole list, and the offset of 0.5 keeps the very
        // first sample away from zero.
        for (int i = 0; i < seconds * Rate; i++)
            sound.Add(amplitude * MathF.Sin(MathF.Tau * 440 * (start + i) / Rate + 0.5f));
    }

    private static void Still(List<float> sound, double milliseconds, float value) =>
        sound.AddRange(Enumerable.Repeat(value, (int)(milliseconds * Rate / 1000)));

    /// <summary>
    /// The right side is the left one negated, so a detector that summed the channels would hear
    /// silence throughout.
    /// </summary>
    private static float[] Stereo(List<float> mono) => [.. mono.SelectMany(sample => new[] { sample, -sample })];
}
