namespace Tumbleward.Engine.Rendering;

/// <summary>A picture, a line of text or both, on one face of a mesh. Measures are in the mesh's units.</summary>
public sealed class Decal(Face face) : ITintable
{
    public Face Face => face;
    public Sprite? Sprite { get; set; }
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>The sprite's width, and the font size.</summary>
    public float Size { get; set; } = 0.6f;

    /// <summary>From the middle of the face.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Anticlockwise.</summary>
    public float Degrees { get; set; }
}
