namespace Tumbleward.Foundation.Arithmetic;

/// <summary>Rounding to multiples of a step, with ties to the even multiple, and two helpers for angles.</summary>
public static class MiscMath
{
    public static int RoundToInt(float value, int step) => Calc.RoundToInt(value / step) * step;

    public static float RoundTo(float value, float step) => MathF.Round(value / step) * step;

    public static int FloorToInt(float value, int step) => Calc.FloorToInt(value / step) * step;

    public static float FloorTo(float value, float step) => MathF.Floor(value / step) * step;

    public static int CeilToInt(float value, int step) => Calc.CeilToInt(value / step) * step;

    public static float CeilTo(float value, float step) => MathF.Ceiling(value / step) * step;

    /// <summary>Takes an angle of 0 to 360 degrees to one of -180 to 180.</summary>
    public static float GetShortAngle(float angle) => angle > 180 ? angle - 360 : angle;

    /// <summary>The turn about z that points up along a direction.</summary>
    public static Quaternion LookRotation2D(Vector2 direction) =>
        Rotations.Look(Vectors.Forward, direction.ToVector3());
}
