using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Oozifer;

/// <summary>How shots make and spread the shots that come out of them.</summary>
internal static class Brood
{
    private const int MostDegreesTurned = 90;

    /// <summary>Directions over the ground, evenly all round, and turned together at random. A fractional count rounds up.</summary>
    public static IEnumerable<Vector3> Ring(float count)
    {
        int turn = Rng.Range(0, MostDegreesTurned);
        for (int i = 0; i < count; i++)
            yield return Heading((360 / count * i) + turn);
    }

    /// <summary>The direction over the ground that is so many degrees to the right of straight up the field.</summary>
    public static Vector3 Heading(float degrees) => Rotations.AngleAxis(degrees, Vectors.Up).Rotate(Vectors.Forward);

    /// <summary>Makes a child shot, not yet fired, beside its parent in the scene.</summary>
    public static T Spawn<T>(this Component parent, ITemplate<Projectile> template, Vector3 position)
        where T : ProjectileController =>
        (T)template.Instantiate(position, Quaternion.Identity, parent.SceneObject.Parent).Controller;

    /// <summary>Fires a child shot from where it stands, free to hurt the monsters that its parent has hit.</summary>
    public static void FireAfresh(this ProjectileController child, Vector3 endPos, ProjectileController parent)
    {
        child.Projectile.FireFromOtherProjectile(child.Position, endPos, parent.Projectile);
        child.Projectile.ClearPreviousHits();
    }
}
