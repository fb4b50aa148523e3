using Tumbleward.Foundation.Values;

namespace Tumbleward.Infrastructure.Chance;

public interface IGetSetRandom
{
    RandomState Value { get; set; }
}

/// <summary>
/// A random state shared for a whole run, seeded from the clock on first use. For several draws, copy
/// <see cref="Value"/>, draw from the copy, and assign it back.
/// </summary>
public sealed class RandomValue : BaseValue<RandomState>, IGetSetRandom
{
    public override RandomState Value
    {
        get
        {
            InitializeIfNeeded();
            return Stored;
        }
    }

    public void InitializeIfNeeded()
    {
        if (!HasBeenSet)
            Value = new RandomState((uint)Time.UtcNow.Ticks);
    }

    /// <summary>One draw, of which the listeners are not told.</summary>
    public float NextFloat()
    {
        var state = Value;
        float drawn = state.NextFloat();
        SetSilently(state);
        return drawn;
    }
}
