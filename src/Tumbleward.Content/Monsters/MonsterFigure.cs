/*
 * Builds the object tree of a monster's picture and the clips that play on it. The constructor
 * nests the picture in a pose and the pose in a frame, with shadow and death puff on the frame, so
 * they keep still while the pose moves. Animate then stacks the clips in layers, each writing to
 * its own property or object, so that a flash, a sickly tint and a flinch can run during a walk or
 * an attack. Times come from the physique, and heights are in the frame's units, so a bigger
 * monster hops higher.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Monsters;

/// <summary>
/// The picture of a monster and the clips that move it. The walk, the attack and the death move <c>pose</c>; a flinch
/// moves the object under it, so that the two add up.
/// </summary>
public sealed class MonsterFigure
{
    /// <summary>Short of the second that a corpse stays.</summary>
    private const float DeathSeconds = 0.3f;

    private static readonly Color Sickly = Color.Hex(0x9be86a);

    private readonly MonsterDesign design;
    private readonly SceneObject pose;
    private readonly ShadowRenderer shadow;
    private readonly ParticleEmitter deathPuff;

    /// <summary>Shared by every monster: recipes never change.</summary>
    private static readonly ParticleRecipe[] DeathPuff =
    [
        Particles.Puffs(Particles.Dust, 11) with
        {
            Size = (0.5f, 0.75f),
        },
        Particles.Sparks(Color.Hex(0xffc12e), 4, "fx/star"),
    ];

    public MonsterFigure(SceneObject root, MonsterDesign design)
    {
        this.design = design;
        Frame = root.AddChild("figure");
        // The picture is one unit wide, so this scale alone sets its width in the world, and
        // children of the frame grow with it.
        Frame.LocalScale = new Vector3(design.Physique.Size);
        Frame.Add(new SortingGroup());
        // On the frame, so it stays on the ground while the pose hops or hovers.
        shadow = Frame.Add(new ShadowRenderer { Size = 0.95f, Roundness = 0.55f });
        pose = Frame.AddChild("pose");
        // With the pivot at the feet, a squash shortens the body from the top and the feet stay on
        // the ground.
        Picture = pose.AddChild("picture", new SpriteRenderer { Sprite = design.Sprite, Pivot = SpriteRenderer.Feet });
        // Also on the frame, because the death clip shrinks the pose to nothing and would take the
        // puff with it.
        deathPuff = Frame.AddEffect("death", Middle, DeathPuff);
    }

    /// <summary>Where, in the frame's units, the middle of the picture is seen from the battle's camera.</summary>
    public static Vector3 Middle => new(0, 0.65f, 0);

    /// <summary>One unit in it is the width of the picture.</summary>
    public SceneObject Frame { get; }

    public SpriteRenderer Picture { get; }

    /// <summary>A hidden picture over the body, which moves with it.</summary>
    public SpriteRenderer AddOverlay(string name, Sprite sprite, float size = 1)
    {
        // As a child of the picture it follows both pose and flinch. Its size is relative to the
        // body: 1.15 on a tank comes to 1.15 × 1.42 = 1.633 in the world.
        var overlay = Picture.SceneObject.AddChild(
            name,
            new SpriteRenderer
            {
                Sprite = sprite,
                Size = size,
                Pivot = SpriteRenderer.Feet,
            }
        );
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>
    /// A clip on a later layer does not stop the ones below. Keep to separate targets when adding
    /// one: the flash writes Picture.Flash, the sickness its tint and the flinch the picture's
    /// squash, while the base layer moves the pose.
    /// </summary>
    public Animator Animate(Enemy enemy) =>
        new Animator(Walk())
            .On(EnemyAnimation.Attack, Attack(enemy), blend: 0.08f)
            .Finally(EnemyAnimation.Die, Death())
            .Layer()
            .Once(EnemyAnimation.Flash, Flash())
            .Layer()
            .On(EnemyAnimation.Poison, Sickness())
            .Layer()
            .Once(EnemyAnimation.Hit, Flinch());

    /// <summary>Rears up and trembles. It takes the place of a flinch.</summary>
    public Clip Conjure(float seconds) =>
        new Clip("enemy_raise", seconds + 0.2f)
            .Squash(
                Picture.SceneObject,
                (0, 1),
                (0.2f, 0.85f),
                (0.45f, 1.18f),
                (seconds - 0.1f, 1.22f),
                (seconds, 0.8f),
                (seconds + 0.2f, 1)
            )
            .Rotation(Picture.SceneObject, Axis.Z, (0.4f, 0), (0.55f, 4), (0.7f, -4), (0.85f, 4), (1, 0));

    private Clip Walk()
    {
        // Hovering is slower than walking: a weak hoverer takes 0.55 × 1.8 = 0.99 seconds for a
        // cycle.
        float t = design.Physique.StrideSeconds * (design.Gait == Gait.Hover ? 1.8f : 1);
        var walk = new Clip(EnemyAnimation.WalkState, t)
        {
            Loops = true,
            SpeedParameter = EnemyAnimation.WalkSpeed,
            OffsetParameter = EnemyAnimation.WalkCycleOffset,
        };
        // The clip loops, so each track has to end on the value it began with, or the monster
        // jerks once a cycle. A weak hopper, with a cycle of 0.55, crouches until 0.11, peaks at
        // about 0.30 and lands at about 0.50. A waddle has two bobs for one sway to each side,
        // like two steps.
        return design.Gait switch
        {
            Gait.Hop => walk.Position(
                    pose,
                    Axis.Y,
                    (t * 0.2f, 0),
                    (t * 0.55f, 0.3f, Ease.OutQuad),
                    (t * 0.9f, 0, Ease.InQuad)
                )
                .Squash(pose, (0, 0.88f), (t * 0.1f, 0.85f), (t * 0.35f, 1.13f), (t * 0.8f, 1.03f), (t, 0.88f)),
            Gait.Hover => walk.Position(pose, Axis.Y, (0, 0.2f), (t / 2, 0.45f), (t, 0.2f))
                .Rotation(pose, Axis.Z, (0, -5), (t / 2, 5), (t, -5))
                .Squash(pose, (0, 0.96f), (t / 4, 1.05f), (t, 0.96f)),
            _ => walk.Rotation(pose, Axis.Z, (0, -7), (t / 2, 7), (t, -7))
                .Position(pose, Axis.Y, (0, 0), (t / 4, 0.1f), (t / 2, 0), (t * 0.75f, 0.1f), (t, 0))
                .Squash(pose, (0, 0.96f), (t / 4, 1.04f), (t / 2, 0.96f), (t * 0.75f, 1.04f), (t, 0.96f)),
        };
    }

    /// <summary>
    /// The clip lasts exactly AttackSeconds and loops, so that value sets the rhythm of the blows.
    /// For a tank, with 1.7 seconds, it rears until 0.75, strikes at 0.85 and is back at rest by
    /// 1.445. AttackSeconds must stay above 0.2, or the reared key would not come after the start.
    /// The event shares its time with the lowest squash, so the blow lands when the body does.
    /// </summary>
    private Clip Attack(Enemy enemy)
    {
        float t = design.Physique.AttackSeconds;
        float impact = t * 0.5f;
        float reared = impact - 0.1f;
        return new Clip("enemy_attack", t) { Loops = true }
            .Position(
                pose,
                (0, Vector3.Zero),
                (reared, new Vector3(0, 0.25f, 0.2f)),
                (impact, new Vector3(0, 0, -0.25f), Ease.InQuad),
                (t * 0.85f, Vector3.Zero)
            )
            .Squash(pose, (0, 1), (reared, 1.16f), (impact, 0.78f, Ease.InQuad), (t * 0.85f, 1, Ease.OutBack))
            .Rotation(pose, Axis.Z, (0, 0), (reared, 12), (impact, -6), (t * 0.85f, 0))
            .Event(impact, enemy.AnimAttack);
    }

    /// <summary>
    /// The shadow needs its own fade, since it is outside the shrinking pose. The puff starts at
    /// 0.16, just before the final shrink begins at 0.18, and so covers the body as it vanishes.
    /// </summary>
    private Clip Death() =>
        new Clip("enemy_die", DeathSeconds)
            .Scale(
                pose,
                (0, Vector3.One),
                (0.1f, new Vector3(1.25f, 0.75f, 1)),
                (0.18f, new Vector3(0.85f, 1.25f, 1)),
                (DeathSeconds, Vector3.Zero, Ease.InQuad)
            )
            .Alpha(shadow, (0.15f, shadow.Color.A), (DeathSeconds, 0))
            .Event(0.16f, deathPuff.Restart);

    /// <summary>
    /// Ends at 0, so the picture is left without any flash.
    /// </summary>
    private Clip Flash() =>
        new Clip("enemy_flash", 0.16f).Number(
            () => Picture.Flash,
            flash => Picture.Flash = flash,
            (0, 0.9f),
            (0.16f, 0)
        );

    private Clip Flinch() =>
        new Clip("enemy_hit", 0.28f).Squash(Picture.SceneObject, (0, 1), (0.05f, 0.78f), (0.16f, 1.1f), (0.28f, 1));

    /// <summary>
    /// Starts and ends on the lighter tint, so the loop has no visible seam.
    /// </summary>
    private Clip Sickness() =>
        new Clip("enemy_poison", 0.9f) { Loops = true }.Tint(
            Picture,
            (0, Sickly.Lighter(0.5f)),
            (0.45f, Sickly),
            (0.9f, Sickly.Lighter(0.5f))
        );
}
