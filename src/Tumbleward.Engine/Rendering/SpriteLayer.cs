namespace Tumbleward.Engine.Rendering;

/// <summary>One picture of a composed sprite. At scale 1 it is centred and fits the whole.</summary>
/// <param name="X">Shift to the right, as a share of the whole's width.</param>
/// <param name="Y">Shift up, as a share of the whole's height.</param>
/// <param name="Degrees">Turn, anticlockwise.</param>
public readonly record struct SpriteLayer(
    Sprite Sprite,
    float Scale = 1,
    float X = 0,
    float Y = 0,
    Color? Tint = null,
    float Degrees = 0
)
{
    public static implicit operator SpriteLayer(Sprite sprite) => new(sprite);

    public static implicit operator SpriteLayer(string id) => new(Sprite.Named(id));
}
