using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Enemies.Display;

/// <summary>Turns its object with the camera, so that the children's x and y are right and up on the screen.</summary>
public sealed class FaceTheCam : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.HasMain && Rotation != Camera.Main.Rotation)
            Rotation = Camera.Main.Rotation;
    }
}
