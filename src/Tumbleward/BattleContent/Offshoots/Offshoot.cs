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

    /// <summary>Makes a shot and fires it from where its parent is, with the parent's stats, cards and victims.</summary>
    public static Projectile FireOffshoot(
        this ProjectileController parent,
        ITemplate<Projectile> fab,
        Vector3 direction
    )
    {
        var child = parent.MakeOffshoot(fab);
        child.FireFromOtherProjectile(parent.Position, parent.Position + direction, parent.Projectile);
        return child;
    }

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
}
