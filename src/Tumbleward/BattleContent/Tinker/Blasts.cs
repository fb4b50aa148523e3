using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Tinker;

/// <summary>How the tinker's contraptions are seen to blow up.</summary>
internal static class Blasts
{
    /// <summary>Shows an effect that is made for a radius of 1 on the ground below the shot.</summary>
    public static void ShowBlast(this ProjectileController shot, ITemplate<ParticleEmitter> effect, float radius) =>
        effect
            .Instantiate(shot.Position.WithY(0), Quaternion.Identity, shot.SceneObject.Parent)
            .SceneObject.LocalScale *= radius;
}
