using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Necromancer;

/// <summary>A splinter of a monster that has burst.</summary>
public sealed class ProjectileNecroBoneShrapnel : ProjectileController
{
    public const int PiecesPerBurst = 8;

    private const float Speed = 8;

    /// <summary>Fires a star of splinters, the first straight up the field.</summary>
    /// <param name="size">Their scale, for the eye and for what they touch.</param>
    public static void Burst(ProjectileController killer, ITemplate<Projectile> fab, Vector3 centre, float size)
    {
        centre.Y = Enemy.HitHeight;
        for (int i = 0; i < PiecesPerBurst; i++)
        {
            var direction = Offshoot.Bearing(360f * i / PiecesPerBurst);
            var piece = killer.MakeOffshoot(fab);
            piece.Rotation = Rotations.Look(direction);
            piece.SceneObject.LocalScale *= size;
            piece.FireFromOtherProjectile(centre, centre + direction, killer.Projectile);
        }
    }

    public override void Tick(float deltaTime) { }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData) =>
        Velocity = (endPos - startPos).WithY(0).Normalized() * Speed;
}
