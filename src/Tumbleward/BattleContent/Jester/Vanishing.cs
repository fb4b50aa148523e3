using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Jester;

/// <summary>How the jester's coins and dice leave the field.</summary>
internal static class Vanishing
{
    private const float ScalePerSecond = 10;

    /// <summary>Shrinks a shot for one step, and ends it when nothing is left.</summary>
    public static void ShrinkAway(this ProjectileController shot, float deltaTime)
    {
        var scale = Vectors.MoveTowards(shot.SceneObject.LocalScale, Vector3.Zero, ScalePerSecond * deltaTime);
        shot.SceneObject.LocalScale = scale;
        if (scale == Vector3.Zero)
            shot.DestroyProjectile();
    }
}
