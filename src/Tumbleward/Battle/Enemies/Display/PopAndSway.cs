/*
 * Derives scale and tilt from the age alone, which restarts at zero on enabling, so the pop
 * replays.
 */
namespace Tumbleward.Battle.Enemies.Display;

/// <summary>Pops its object in whenever it appears, and then rocks it to and fro.</summary>
public sealed class PopAndSway : Component
{
    private const float PopSeconds = 0.22f;

    private float age;

    public float Degrees { get; init; } = 10;
    public float SwingsPerSecond { get; init; } = 1.5f;

    protected override void OnEnabled() => Pose(0);

    protected override void OnFrame() => Pose(age + Time.Delta);

    private void Pose(float newAge)
    {
        age = newAge;
        SceneObject.LocalScale = new Vector3(float.Lerp(0.3f, 1, Ease.OutBack.Apply(Calc.Clamp01(age / PopSeconds))));
        // With the defaults, a swing takes 2/3 s and first peaks at 10 degrees after 1/6 s.
        SceneObject.LocalRotation = Rotations.Euler(0, 0, Degrees * MathF.Sin(age * SwingsPerSecond * MathF.Tau));
    }
}
