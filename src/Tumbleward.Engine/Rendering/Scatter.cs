namespace Tumbleward.Engine.Rendering;

/// <summary>Chance for looks alone. It never touches <see cref="Rng"/>, so a game runs alike seen and unseen.</summary>
internal struct Scatter(int seed, int index)
{
    private uint state = (uint)seed * 0x9e3779b9 ^ (uint)index * 0x85ebca6b;

    /// <summary>0 to 1.</summary>
    public float Next()
    {
        uint bits = state += 0x6d2b79f5;
        bits = (bits ^ bits >> 16) * 0x7feb352d;
        bits = (bits ^ bits >> 15) * 0x846ca68b;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>-1 to 1.</summary>
    public float NextSigned() => 2 * Next() - 1;

    public float Next(Between range) => float.Lerp(range.Min, range.Max, Next());

    /// <summary>A different number each time, in the same order for each runtime.</summary>
    public static int NewSeed() => ++Runtime.Local<Seeds>().Last;

    private sealed class Seeds
    {
        public int Last { get; set; }
    }
}
