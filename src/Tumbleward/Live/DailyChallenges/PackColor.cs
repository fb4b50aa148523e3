namespace Tumbleward.Live.DailyChallenges;

/// <summary>A pack's colour as it is saved: red, green and blue.</summary>
public readonly record struct PackColor(int X, int Y, int Z)
{
    private const float Full = 255;

    public static PackColor Of(Color color) =>
        new(Calc.RoundToInt(color.R * Full), Calc.RoundToInt(color.G * Full), Calc.RoundToInt(color.B * Full));

    public Color ToColor() => new(X / Full, Y / Full, Z / Full);
}
