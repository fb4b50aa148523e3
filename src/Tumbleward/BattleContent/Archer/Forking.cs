using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Archer;

/// <summary>How the archer's shots multiply.</summary>
internal static class Forking
{
    /// <summary>Fires a copy of the shot to each side of a heading.</summary>
    public static void Fork(this Projectile shot, Vector3 heading, float degrees)
    {
        shot.FireCopy(Rotations.AngleAxis(degrees, Vectors.Up).Rotate(heading.Normalized()));
        shot.FireCopy(Rotations.AngleAxis(-degrees, Vectors.Up).Rotate(heading.Normalized()));
    }
}
