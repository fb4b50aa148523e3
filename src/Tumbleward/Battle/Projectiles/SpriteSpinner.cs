using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Projectiles;

/// <summary>Spins a picture in its own plane, whichever way its object is turned.</summary>
/// <param name="degreesPerSecond">Anticlockwise.</param>
public sealed class SpriteSpinner(FlatRenderer picture, float degreesPerSecond) : Component
{
    protected override void OnFrame() => picture.Degrees = (picture.Degrees + (degreesPerSecond * Time.Delta)) % 360;
}
