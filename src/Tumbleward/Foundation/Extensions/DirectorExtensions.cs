using Tumbleward.Engine.Animation;

namespace Tumbleward.Foundation.Extensions;

/// <summary>Helpers for the player of a time line, which has one root: its clip.</summary>
public static class DirectorExtensions
{
    public static void SetSpeed(this ClipPlayer director, float speed) => director.Speed = speed;
}
