namespace Tumbleward.Battle.Enemies;

/// <summary>
/// A factor that changes with a monster's distance from the castle, in field units: <see cref="Near"/> up to
/// <see cref="From"/>, <see cref="Far"/> from <see cref="To"/> on, and between them a sine that starts gently.
/// </summary>
public readonly record struct FieldCurve(float From, float To, float Near, float Far)
{
    /// <param name="distance">From the castle, in field units.</param>
    public float At(float distance) => float.Lerp(Near, Far, Ease.InSine.Apply(Calc.InverseLerp(From, To, distance)));
}
