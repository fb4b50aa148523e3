using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Cards;

/// <summary>A <see cref="DamageBoostEffect"/> that also sets up one kind of shot as it is fired, as a <see cref="ShotEffect{TShot}"/> does.</summary>
public abstract class DamageBoostShotEffect<TShot> : DamageBoostEffect
    where TShot : ProjectileController
{
    public sealed override void Fired(ProjectileController projectile)
    {
        if (projectile is TShot shot)
            OnFired(shot);
    }

    protected abstract void OnFired(TShot shot);
}
