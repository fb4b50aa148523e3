using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Visuals;

/// <summary>
/// Lowers a word that rises over a monster far up the lane, so that at its highest it is still under the bars and the
/// wave label across the top of the battle, where it could not be read.
/// </summary>
internal sealed class CalloutClearance : Component
{
    /// <summary>The highest the word's middle may go, in canvas pixels from the bottom.</summary>
    public const float HighestY = Screen.Height - 240;

    /// <summary>World units that the word rises above the point where it is played.</summary>
    public required float Rise { get; init; }

    protected override void OnLateFrame()
    {
        if (!Camera.HasMain)
            return;

        var camera = Camera.Main;
        float top = camera.WorldToScreen(Position + Vector3.UnitY * Rise).Y;
        if (top <= HighestY)
            return;

        float pixelsPerUnit = (top - camera.WorldToScreen(Position).Y) / Rise;
        if (pixelsPerUnit > 0)
            Position -= Vector3.UnitY * ((top - HighestY) / pixelsPerUnit);
    }
}
