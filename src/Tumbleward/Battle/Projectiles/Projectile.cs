using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Projectiles;

/// <summary>The body that all shots share.</summary>
public sealed partial class Projectile : Component
{
    /// <summary>A hero owns one shot of each type.</summary>
    public enum Type
    {
        Basic = 0,
        Fancy = 1,
        Crazy = 2,
    }

    public required Type ProjectileType { get; init; }
    public required float BaseDamage { get; set; }
    public required float BasePushForce { get; set; }
    public required Sprite DiceIcon { get; init; }
    public required Sprite UIIcon { get; init; }
    public required string SpriteFontName { get; init; }
    public float MinFireInterval { get; init; }
    public float XFactor { get; init; } = 1;
    public bool HitDifferentTargets { get; init; }
    public ProjectileController Controller => field ??= SceneObject.Get<ProjectileController>();
}
