using Tumbleward.BattleContent.Oozifer;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Shots;

/// <summary>What the templates of slimes and frogs share.</summary>
internal static class Critters
{
    private const float Reach = 0.45f;

    /// <summary>A height for each moment of a hop that lasts from 0 to 1.</summary>
    public static Curve Hop(float height) =>
        new(new CurveKey(0, 0, OutTangent: 4 * height), new CurveKey(1, 0, InTangent: -4 * height));

    /// <summary>Begins a shot that stands on the ground and touches the monsters beside it.</summary>
    public static ShotBuilder Standing(SceneObject root, Sprite sprite, float size) =>
        new ShotBuilder(root, sprite, size).OnItsFeet().Radius(Reach);

    /// <summary>Lets forces move the shot.</summary>
    public static ShotBuilder Waddling(this ShotBuilder shot, float drag)
    {
        (shot.Body.IsKinematic, shot.Body.Drag) = (false, drag);
        return shot;
    }

    /// <summary>Bobs along until it dies.</summary>
    public static Animator Animate(SpriteRenderer picture, out Clip walk)
    {
        var body = picture.SceneObject;
        walk = new Clip("walk", 0.8f) { Loops = true, SpeedParameter = SlimeAnimation.WalkSpeed }
            .Squash(body, (0, 1), (0.2f, 0.84f), (0.5f, 1.16f), (0.8f, 1))
            .Position(body, Axis.Y, (0.2f, 0), (0.5f, 0.2f, Ease.OutQuad), (0.8f, 0, Ease.InQuad));
        var die = new Clip("die", 0.5f).Scale(
            body,
            (0, Vector3.One),
            (0.2f, new Vector3(1.5f, 0.3f, 1), Ease.OutQuad),
            (0.5f, Vector3.Zero)
        );
        return new Animator(walk).Finally(SlimeAnimation.Die, die);
    }

    /// <summary>Crouches, and lunges into its victim.</summary>
    public static Animator AnimateBrawler(SpriteRenderer picture, ProjectileOoziferBasicSlime brawler) =>
        Animate(picture, out _)
            .Once(
                SlimeAnimation.Attack,
                new Clip("attack", 0.4f)
                    .Squash(picture.SceneObject, (0, 1), (0.1f, 0.65f), (0.18f, 1.35f), (0.4f, 1))
                    .Position(
                        picture.SceneObject,
                        Axis.Y,
                        (0.1f, 0),
                        (0.2f, 0.5f, Ease.OutQuad),
                        (0.4f, 0, Ease.InQuad)
                    )
                    .Event(0.18f, brawler.AttackTarget)
            );

    public static ParticleEmitter AddAttackFx(SceneObject root, Color color) =>
        root.AddEffect("attack", Vectors.Up * 0.3f, Particles.Debris("fx/drop", color, 4));
}
