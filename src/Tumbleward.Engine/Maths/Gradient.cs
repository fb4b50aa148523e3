namespace Tumbleward.Engine.Maths;

/// <summary>Colours blended along 0 to 1; the stops are in rising order.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public IReadOnlyList<(float Time, Color Color)> Stops => stops;

    /// <summary>
    /// The colour at that time, blended between its stops; past the last stop, the last colour; white without stops.
    /// </summary>
    public Color Evaluate(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
                return Color.Lerp(
                    stops[i - 1].Color,
                    stops[i].Color,
                    Calc.InverseLerp(stops[i - 1].Time, stops[i].Time, time)
                );
        }
        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
