namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>A sound effect made of layers, in mono, so that the mixer can place it where it happens.</summary>
/// <param name="peak">How loud its loudest sample is, 0 to 1.</param>
/// <param name="room">How much reverberation is added; 0 is dry.</param>
public sealed class Recipe(float peak, float room, IReadOnlyList<Tone> layers) : AudioClip
{
    public override float Seconds { get; } = Synthesiser.LengthOf(layers, room);

    public override int Frames => Synthesiser.SamplesIn(Seconds) + 1;

    public override void Render(Span<short> samples, Action<int> finished)
    {
        // Held outside the collector's heap, as a song's are: a sound made as a screen first opens would otherwise
        // leave the young generation that much fuller, and bring its next collection sooner.
        using var working = new WorkingSamples(Frames);
        var mix = working.Span;
        Synthesiser.Mix(layers, room, mix);
        Synthesiser.Normalise(mix, peak);
        for (int i = 0; i < mix.Length; i++)
            samples[i] = Stored(mix[i]);
        finished(Frames);
    }
}
