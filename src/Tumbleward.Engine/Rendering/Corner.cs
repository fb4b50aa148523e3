namespace Tumbleward.Engine.Rendering;

/// <summary>A corner of something to draw.</summary>
/// <param name="Uv">The point of the sprite: (0, 0) is bottom left and (1, 1) top right.</param>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color)
{
    public Corner(Vector2 position, Vector2 uv, Color color)
        : this(new Vector3(position, 0), uv, color) { }
}
