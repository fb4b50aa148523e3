using Tumbleward.Battle.Projectiles;
using Tumbleward.Progression.Cards;

namespace Tumbleward.BattleContent.Cards;

/// <summary>A card's effect that sets up one kind of shot as it is fired, and leaves all other kinds alone.</summary>
public abstract class ShotEffect<TShot> : CardEffect
    where TShot : ProjectileController
{
    public sealed override void Fired(ProjectileController projectile)
    {
        if (projectile is TShot shot)
            OnFired(shot);
    }

    protected abstract void OnFired(TShot shot);
}
