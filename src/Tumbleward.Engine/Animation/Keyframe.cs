namespace Tumbleward.Engine.Animation;

/// <summary>
/// A value at a time in seconds, written <c>(0.2f, value)</c> or <c>(0.2f, value, Ease.OutBack)</c>. The ease shapes
/// the way from the key before to this one.
/// </summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

internal static class Keyframes
{
    /// <summary>The keys are in rising order of time; their end values hold beyond them.</summary>
    public static T At<T>(this Keyframe<T>[] keys, float time, Func<T, T, float, T> lerp)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            float progress = Calc.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return lerp(keys[i - 1].Value, keys[i].Value, keys[i].Ease.Apply(progress));
        }
        return keys[^1].Value;
    }
}
