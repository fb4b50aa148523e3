using Tumbleward.Battle.Projectiles;

namespace Tumbleward.Progression.Heroes;

/// <summary>One face of a hero's die.</summary>
public sealed class SideInstance(int value, ITemplate<Projectile> projectile)
{
    /// <summary>How many shots the face fires.</summary>
    public int Value { get; set; } = value;

    public ITemplate<Projectile> Projectile { get; set; } = projectile;

    public Projectile.Type ProjectileType => Projectile.Prototype.ProjectileType;
}
