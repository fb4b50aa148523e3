using Tumbleward.Battle.Projectiles;

namespace Tumbleward.Progression.Heroes;

/// <summary>The three kinds of attack that every hero has.</summary>
public static class AttackKinds
{
    public static IReadOnlyList<Projectile.Type> All { get; } =
    [Projectile.Type.Basic, Projectile.Type.Fancy, Projectile.Type.Crazy];

    /// <summary>The one of three values that belongs to this kind.</summary>
    public static T Choose<T>(this Projectile.Type type, T basic, T fancy, T crazy) =>
        type switch
        {
            Projectile.Type.Crazy => crazy,
            Projectile.Type.Fancy => fancy,
            _ => basic,
        };
}
