namespace Tumbleward.Foundation.Extensions;

/// <summary>Helpers for colours and gradients.</summary>
public static class ColorExtensions
{
    public static Color WithAlpha(this Color color, Color alphaSource) => color with { A = alphaSource.A };

    /// <summary>The same colours from the other end.</summary>
    public static Gradient Reverse(this Gradient gradient) =>
        new([.. gradient.Stops.Select(stop => (1 - stop.Time, stop.Color)).Reverse()]);
}
