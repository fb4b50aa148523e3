using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.BattleContent.Offshoots;

/// <summary>What a shot needs to give off further shots and effects.</summary>
internal static class Offshoot
{
    /// <summary>The direction over the ground that lies some degrees clockwise from up the field.</summary>
    public static Vector3 Bearing(float degrees) => Rotations.Euler(0, degrees, 0).Rotate(Vectors.Forward);

    /// <summary>Makes a shot that belongs to no pool and has yet to be fired.</summary>
    public static Projectile MakeOffshoot(this ProjectileController parent, ITemplate<Projectile> fab) =>
        fab.Instantiate(parent.Position, Quaternion.Identity, parent.SceneObject.Parent);

    /// <summary>
    /// As <see cref="MakeOffshoot"/>, with a body from the arena's pool of its kind, to which it goes back when it
    /// ends. For kinds that many shots give off, whose <see cref="ProjectileController.ForgetLastUse"/> puts back all
    /// that a flight leaves behind.
    /// </summary>
    public static Projectile TakeOffshoot(this ProjectileController parent, ITemplate<Projectile> fab) =>
        Projectile.TakeOffshoot(
            parent.Projectile.Arena.ProjectilePoolManager.GetPool(fab),
            parent.Position,
            parent.SceneObject.Parent
        );

    /// <summary>Makes a shot and fires it from where its parent is, with the parent's stats, cards and victims.</summary>
    public static Projectile FireOffshoot(
        this ProjectileController parent,
        ITemplate<Projectile> fab,
        Vector3 direction
    ) => Fire(parent.MakeOffshoot(fab), parent, direction);

    /// <summary>As <see cref="FireOffshoot"/>, with a body from the arena's pool; see <see cref="TakeOffshoot"/>.</summary>
    public static Projectile FirePooledOffshoot(
        this ProjectileController parent,
        ITemplate<Projectile> fab,
        Vector3 direction
    ) => Fire(parent.TakeOffshoot(fab), parent, direction);

    public static void PlayHere(this ProjectileController shot, ITemplate<ParticleEmitter> effect) =>
        shot.Projectile.Arena.VFXPoolManager.Play(effect, shot.Position);

    /// <summary>Unlike <see cref="Component.CallAfter"/>, it is called off when the shot goes back to its pool.</summary>
    public static void DoAfter(this ProjectileController shot, float seconds, Action action)
    {
        shot.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    private static Projectile Fire(Projectile child, ProjectileController parent, Vector3 direction)
    {
        child.FireFromOtherProjectile(parent.Position, parent.Position + direction, parent.Projectile);
        return child;
    }
}
