namespace Tumbleward.Engine.Audio;

/// <summary>How a mono sound is shared between left and right.</summary>
internal static class Panning
{
    /// <summary>
    /// Equal power from -1 (left) to 1 (right), scaled so that a sound in the middle is as loud on each side as it is
    /// itself.
    /// </summary>
    public static (float Left, float Right) SharesOf(float pan)
    {
        float angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        return (MathF.Sqrt(2) * MathF.Cos(angle), MathF.Sqrt(2) * MathF.Sin(angle));
    }
}
