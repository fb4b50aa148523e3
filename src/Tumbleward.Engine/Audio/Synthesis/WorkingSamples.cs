using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>
/// Samples that a piece of music needs only while it is being made, held outside the collector's heap. A song's tones
/// and stretches take tens of megabytes for some seconds: on the heap they outlived the young generation, and each
/// song made left the old one that much larger until a full collection.
/// </summary>
internal sealed unsafe class WorkingSamples : IDisposable
{
    private float* samples;

    /// <summary>So many samples, all 0.</summary>
    public WorkingSamples(int length)
    {
        Length = length;
        samples = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(1, length), sizeof(float));
    }

    ~WorkingSamples() => Free();

    public int Length { get; }

    public Span<float> Span => new(samples, Length);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}
