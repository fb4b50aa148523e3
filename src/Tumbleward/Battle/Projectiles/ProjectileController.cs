using Tumbleward.Battle.Enemies;

namespace Tumbleward.Battle.Projectiles;

/// <summary>Gives a kind of shot its flight and its hit rules.</summary>
public abstract partial class ProjectileController : Component
{
    public Projectile Projectile => field ??= SceneObject.Get<Projectile>();

    /// <summary>Narrows or reorders the monsters that a die may aim this kind at. It is called on the template.</summary>
    public virtual IReadOnlyList<Enemy> FilterAndSortTargets(
        IReadOnlyList<Enemy> possibleTargets,
        IReadOnlyList<Enemy> previousTargets
    ) => possibleTargets;
}
