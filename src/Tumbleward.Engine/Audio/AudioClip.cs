namespace Tumbleward.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only if somebody can hear them.</summary>
public abstract class AudioClip
{
    /// <summary>What a sample of full scale, 1, is stored as.</summary>
    public const float FullScale = 32768;

    public abstract float Seconds { get; }

    /// <summary>1 for a clip that the mixer places left or right; 2 for one made in stereo, left before right.</summary>
    public virtual int Channels => 1;

    /// <summary>How many samples each channel has.</summary>
    public abstract int Frames { get; }

    /// <summary>
    /// For a clip that loops: how many frames from its start sound otherwise each time it comes round again, since what
    /// rang at its end is heard over them. The first time, nothing came before them.
    /// </summary>
    public virtual int RingingFrames => 0;

    /// <summary>
    /// Makes the samples, -1 to 1, at <see cref="Mixer.SampleRate"/>, as heard when the clip comes round again. Slow;
    /// safe on any thread.
    /// </summary>
    public float[] Render()
    {
        var samples = new short[Frames * Channels];
        Render(samples, _ => { });
        return Array.ConvertAll(samples, sample => sample / FullScale);
    }

    /// <summary>
    /// Fills <paramref name="samples"/> from the front, in 16 bits, and tells <paramref name="finished"/> how many frames
    /// from the start are final each time more are, so that a long clip can be heard before it is whole.
    /// </summary>
    public abstract void Render(Span<short> samples, Action<int> finished);

    /// <summary>
    /// As <see cref="Render(Span{short}, Action{int})"/>, but with the clip as first heard, and in
    /// <paramref name="ringing"/> what is added to its first <see cref="RingingFrames"/> frames each time it comes round
    /// again. That is made last, before the clip is told to be whole, so that the start can be heard sooner.
    /// </summary>
    public virtual void Render(Span<short> samples, Span<short> ringing, Action<int> finished) =>
        Render(samples, finished);

    /// <summary>
    /// Writes all that the clip's samples are made from, so that samples kept from an earlier run are used only for a
    /// clip that would be made the same; answers false for a clip that cannot say, whose samples are always made afresh.
    /// The code that makes them is told apart by <see cref="SongCache"/>.
    /// </summary>
    protected internal virtual bool WriteRecipe(BinaryWriter recipe) => false;

    /// <summary>A sample of -1 to 1 as it is stored.</summary>
    protected internal static short Stored(float sample) =>
        (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);
}
