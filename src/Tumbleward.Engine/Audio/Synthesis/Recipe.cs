namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>A sound effect made of layers.</summary>
/// <param name="peak">How loud its loudest sample is, 0 to 1.</param>
/// <param name="room">How much reverberation is added; 0 is dry.</param>
public sealed class Recipe(float peak, float room, IReadOnlyList<Tone> layers) : AudioClip
{
    public override float Seconds { get; } = Synthesiser.LengthOf(layers, room);

    public override float[] Render() => Synthesiser.Normalise(Synthesiser.Mix(layers, room), peak);
}
