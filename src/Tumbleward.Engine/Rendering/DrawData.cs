using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Rendering;

/// <summary>A corner as the window takes it.</summary>
/// <param name="Position">Canvas pixels times W; W is the distance from the camera, or 1 on the canvas.</param>
/// <param name="Color">Packed and premultiplied, so an alpha of 0 adds light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector4 Position, Vector2 Uv, uint Color)
{
    public Vector2 OnCanvas => new Vector2(Position.X, Position.Y) / Position.W;
}

/// <summary>How large a picture a draw list and those that copy it have room for before they grow.</summary>
public readonly record struct PictureRoom(int Vertices, int Indices, int Shapes);

/// <summary>A run of triangles that share a sprite. It starts where the one before it ends.</summary>
/// <param name="Sprite">None for plain colour.</param>
/// <param name="Density">Canvas pixels to a unit of the sprite's view box, as it is seen.</param>
/// <param name="Tiled">Whether the sprite repeats beyond 0 to 1.</param>
public readonly record struct DrawShape(
    Sprite? Sprite,
    float Density,
    bool Tiled,
    Rect Clip,
    int VertexEnd,
    int IndexEnd
);
