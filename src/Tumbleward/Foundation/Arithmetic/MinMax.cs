namespace Tumbleward.Foundation.Arithmetic;

/// <summary>A range of numbers, both ends included.</summary>
public record struct MinMax
{
    /// <summary>The ends may come in either order.</summary>
    public MinMax(float minimum, float maximum) =>
        (Min, Max) = (MathF.Min(minimum, maximum), MathF.Max(minimum, maximum));

    /// <summary>The least range that holds all the values; for none, an inverted one that holds nothing.</summary>
    public MinMax(ReadOnlySpan<float> values)
    {
        (Min, Max) = (float.MaxValue, float.MinValue);
        foreach (float value in values)
            (Min, Max) = (MathF.Min(Min, value), MathF.Max(Max, value));
    }

    public float Min { get; private set; }
    public float Max { get; private set; }

    /// <summary>Shifts this range in place.</summary>
    public MinMax Offset(float amount)
    {
        (Min, Max) = (Min + amount, Max + amount);
        return this;
    }

    /// <summary>Widens this range in place, by half the amount at each end.</summary>
    public MinMax Expand(float amount)
    {
        (Min, Max) = (Min - amount / 2, Max + amount / 2);
        return this;
    }

    public readonly float GetRandomValue() => Rng.Range(Min, Max);

    public readonly bool Contains(float value) => Min <= value && value <= Max;

    /// <summary>The value at a share of the way from one end to the other, not clamped.</summary>
    public readonly float GetScaledValue(float part) => Min + (Max - Min) * part;

    public readonly float InverseLerp(float value) => Calc.InverseLerp(Min, Max, value);

    public readonly float Clamp(float value) => value < Min ? Min : MathF.Min(value, Max);

    public override readonly string ToString() => $"{Min} - {Max}";
}
