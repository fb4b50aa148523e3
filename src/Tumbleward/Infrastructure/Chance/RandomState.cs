namespace Tumbleward.Infrastructure.Chance;

/// <summary>A xorshift32 generator that its caller owns, so that a series of draws can be repeated from its seed.</summary>
public record struct RandomState
{
    private const uint BitsOfOne = 0x3F800000;

    public RandomState(uint seed)
    {
        State = seed;
        NextState();
    }

    public uint State { get; private set; }

    /// <summary>Answers the state as it was before this step.</summary>
    public uint NextState()
    {
        uint before = State;
        State ^= State << 13;
        State ^= State >> 17;
        State ^= State << 5;
        return before;
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float NextFloat() => BitConverter.UInt32BitsToSingle(BitsOfOne | NextState() >> 9) - 1;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public float NextFloat(float min, float max) => (max - min) * NextFloat() + min;

    public int NextInt(int maxExclusive) => NextInt(0, maxExclusive);

    public int NextInt(int min, int maxExclusive) => min + (int)((ulong)(uint)(maxExclusive - min) * NextState() >> 32);
}
