/*
 * Derives floats, ranges, signs and coin flips from NextDouble, so each call takes exactly one
 * draw from the generator.
 */
namespace Tumbleward.Foundation.Extensions;

/// <summary>Common draws from a generator of the caller's own.</summary>
public static class SystemRandomExtensions
{
    public static float NextFloat(this Random generator) => (float)generator.NextDouble();

    /// <summary>
    /// With min 2 and max 6, a draw of 0.25 gives 4 * 0.25 + 2 = 3.
    /// </summary>
    public static float NextFloat(this Random generator, float min, float max) =>
        (max - min) * generator.NextFloat() + min;

    public static float NextSign(this Random generator) => generator.NextSignAsInt();

    public static int NextSignAsInt(this Random generator) => generator.NextBool() ? 1 : -1;

    public static bool NextBool(this Random generator) => generator.NextDouble() >= 0.5;
}
