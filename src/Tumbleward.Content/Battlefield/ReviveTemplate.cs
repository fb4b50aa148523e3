/*
 * Builds the revive sweep under the castle line and returns its Revive component. The root starts
 * switched off, and the wall of light has a switch of its own, so the angel can be shown before or
 * without it. The wall carries the trigger that meets the enemies, and Revive is given the enemy
 * container, a hit flash and the effect pool. The caller must have made the container and the pool
 * beforehand.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Pooling;

namespace Tumbleward.Content.Battlefield;

/// <summary>The sweep: the angel, and the wall of light that runs up the lane under it.</summary>
public static class ReviveTemplate
{
    private static readonly Color Light = Color.Hex(0xfff3b0);

    /// <summary>
    /// PooledVFX sits beside the emitter because the flash is meant for the effect pool that Revive
    /// also receives. One hit shows three particles: one swelling burst and two sparks.
    /// </summary>
    private static Template<ParticleEmitter> Flash =>
        Template.Of(root =>
        {
            root.Add(new PooledVFX());
            return root.Add(
                new ParticleEmitter(
                    new ParticleRecipe("fx/burst")
                    {
                        Burst = 1,
                        Life = 0.2f,
                        Size = 0.5f,
                        EndScale = 2.2f,
                        Degrees = (0, 360),
                        Color = Light,
                    },
                    new ParticleRecipe("fx/spark")
                    {
                        Burst = 2,
                        Speed = (2, 4),
                        Drag = 3,
                        Size = (0.25f, 0.4f),
                        Color = Field.Gold,
                    }
                )
            );
        });

    public static Revive AddTo(SceneObject parent, SceneObject enemies, VFXPoolManager effects)
    {
        var root = parent.AddChild("Revive");
        root.SetActive(false);
        // Kinematic, so forces and collisions do not push the sweep; its movement has to be set by
        // code.
        root.Add(new RigidBody { IsKinematic = true });
        return root.Add(
            new Revive
            {
                Angel = AddAngel(root),
                Wall = AddWall(root),
                HitFx = Flash,
                EnemyContainer = enemies,
                VFXPoolManager = effects,
            }
        );
    }

    private static SceneObject AddAngel(SceneObject root)
    {
        var angel = root.AddChild("Angel");
        // The picture is a child so that the wing beat squashes it alone. The feathers are emitted
        // from the angel object above and keep their shape.
        var figure = angel.AddChild(
            "Figure",
            new SpriteRenderer
            {
                Sprite = "battle/revive_angel",
                Size = 9,
                Layer = DrawLayer.Effects,
                Order = 10,
            }
        );
        // Starts and ends at 0.94, so the loop closes without a jerk.
        var wingBeat = new Clip("angel_fly", 0.45f) { Loops = true }.Squash(
            figure.SceneObject,
            (0, 0.94f),
            (0.22f, 1.06f),
            (0.45f, 0.94f)
        );
        angel.Add(new Animator(wingBeat));
        // At 40 a second and a life of 0.7 to 1.1 seconds, between 28 and 44 feathers are in the
        // air at once.
        angel.Add(
            new ParticleEmitter(
                new ParticleRecipe("fx/feather")
                {
                    Rate = 40,
                    Radius = 4,
                    Gravity = 3,
                    Life = (0.7f, 1.1f),
                    Size = (0.7f, 1.1f),
                    Degrees = (0, 360),
                    Spin = (-120, 120),
                }
            )
        );
        return angel;
    }

    /// <summary>
    /// Stays off even when the root is switched on, so neither light nor trigger acts until the
    /// wall itself is enabled.
    /// </summary>
    private static SceneObject AddWall(SceneObject root)
    {
        var wall = root.AddChild("Wall");
        wall.SetActive(false);
        // 12 wide against a lane of 6.4 between the side walls, so no monster can slip past an
        // end. It is a trigger, so the wall passes through bodies instead of shoving them.
        wall.Add(new BoxCollider { IsTrigger = true, Size = new(12, 8, 1) });
        wall.Add(Band(depth: 3, Field.Gold.WithAlpha(0.75f)));
        // A broad golden glow 3 deep, with a narrow white core of 0.9 in the middle. Both are
        // wider than the trigger, so its ends lie within the light.
        wall.Add(Band(depth: 0.9f, Color.White));
        return wall;

        static SpriteRenderer Band(float depth, Color color) =>
            new()
            {
                Sprite = "fx/streak",
                Size = 14,
                Height = depth,
                Facing = Facing.Ground,
                Color = color,
                Layer = DrawLayer.Effects,
            };
    }
}
