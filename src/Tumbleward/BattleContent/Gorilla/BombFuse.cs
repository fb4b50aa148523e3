using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Foundation.Values;

namespace Tumbleward.BattleContent.Gorilla;

/// <summary>Makes every fifth of a kind of shot a bomb, starting with the first, and gives it the look of one.</summary>
/// <param name="Counter">Shared by all shots of the kind.</param>
public sealed record BombFuse(IntValue Counter, SpriteRenderer Picture, Sprite PlainSprite, Sprite BombSprite)
{
    public const int ShotsPerBomb = 5;

    /// <summary>Leaves an explosion on the ground under a shot, which pushes the way that the shot was flying.</summary>
    public static void Detonate(
        ProjectileController shot,
        ITemplate<BananaBombExplosion> fab,
        float scale,
        float damage
    )
    {
        var explosion = fab.Instantiate(
            shot.Position.WithY(0),
            Rotations.Look(shot.Velocity.WithY(0)),
            shot.SceneObject.Parent
        );
        explosion.SceneObject.LocalScale *= scale;
        explosion.Init(damage, shot.Projectile.HeroId);
    }

    /// <summary>Whether the shot that is being fired is a bomb. Only shots with the card are counted.</summary>
    public bool Arm(bool hasBombCard)
    {
        bool isBomb = hasBombCard && Counter.Value++ % ShotsPerBomb == 0;
        Picture.Sprite = isBomb ? BombSprite : PlainSprite;
        return isBomb;
    }
}
