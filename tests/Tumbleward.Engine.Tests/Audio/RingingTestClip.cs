using Tumbleward.Engine.Audio;

namespace Tumbleward.Engine.Tests.Audio;

/// <summary>
/// A stereo clip of so many frames that rings round its end, as a song does, and so is always made with its ringing.
/// </summary>
internal abstract class RingingTestClip(int frames, int ringingFrames) : AudioClip
{
    public override float Seconds => (float)frames / Mixer.SampleRate;

    public override int Channels => 2;

    public override int Frames => frames;

    public override int RingingFrames => ringingFrames;

    public override void Render(Span<short> samples, Action<int> finished) =>
        throw new InvalidOperationException("The mixer asks for the clip as first heard.");
}
