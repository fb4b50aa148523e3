/*
 * Builds two sets of decorations under the arena, each below a root that starts switched off, so
 * an ordinary level shows neither. The cursed set tints the ground, adds mist and hands its ghosts
 * to a controller. The challenge set is plain scenery: rows of banners down both sides, returned
 * as a bare object to be switched on.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Content.Worlds;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Battlefield;

/// <summary>What sets a cursed level and a daily challenge apart from the world they are played in.</summary>
public static class ModeDecorations
{
    private const int GhostCount = 6;

    private static readonly Color Curse = Color.Hex(0x4526a8);

    public static ArenaCursedModeGhostsController AddCursed(SceneObject arena)
    {
        var root = arena.AddChild("Cursed");
        root.SetActive(false);
        root.Add(
            new GroundRenderer
            {
                Size = new(20, 30),
                Color = Curse.WithAlpha(0.36f),
                Order = 10,
            }
        );
        // Rings the arena rather than filling it: particles start at radius 8, well outside the
        // lane's half width of 3.2, and drift slowly. The colour curve fades them in and out, so
        // none pops up or vanishes.
        var mist = new ParticleRecipe("fx/smoke")
        {
            Rate = 3,
            Shape = ParticleShape.Ring,
            Radius = 8,
            Speed = (0.1f, 0.3f),
            Life = (4, 7),
            Size = (2.5f, 4),
            Spin = (-12, 12),
            Color = Curse.Lighter(0.6f).WithAlpha(0.25f),
            ColorOverLife = Weather.FadeInAndOut,
        };
        root.Add(new ParticleEmitter(mist) { Layer = DrawLayer.Decals });
        return root.Add(
            new ArenaCursedModeGhostsController
            {
                Decorations = [.. Enumerable.Range(0, GhostCount).Select(index => AddGhost(root, index))],
            }
        );
    }

    public static SceneObject AddChallenge(SceneObject arena)
    {
        var root = arena.AddChild("Challenge");
        root.SetActive(false);
        // Gives z = -3.6, -0.7, 2.2, 5.1 and 8; the next, 10.9, is past the limit. That makes five
        // pairs, ten banners in all.
        for (var z = -3.6f; z < 9; z += 2.9f)
        {
            AddBanner(root, side: -1, z);
            AddBanner(root, side: 1, z);
        }
        return root;
    }

    /// <summary>
    /// Three nested objects split the motion: the controller's MoveTransform is the mover, and the
    /// hover clip shifts only the picture inside it. If both wrote to one object, the hover would
    /// fight the travel.
    /// </summary>
    private static ArenaCursedModeGhostDecoration AddGhost(SceneObject root, int index)
    {
        var ghost = root.AddChild("Ghost");
        var mover = ghost.AddChild("Mover");
        var picture = mover.AddChild(
            "Picture",
            new SpriteRenderer
            {
                // A faceless wisp of mist, so that no one takes it for one of the monsters.
                Sprite = "worlds/cursed_wisp",
                Size = 1.3f,
                FlipX = index % 2 == 1,
                Order = -1,
            }
        );
        // Each ghost hovers a little faster than the one before. Index 0 takes 2 seconds a cycle
        // and index 5, at speed 1.35, about 1.5, so they drift out of step.
        var hover = new Clip("ghost_hover", 2) { Loops = true, Speed = 1 + 0.07f * index }.Offset(
            picture.SceneObject,
            Axis.Y,
            (0, 0),
            (1, 0.35f),
            (2, 0)
        );
        ghost.Add(new Animator(hover));
        return ghost.Add(
            new ArenaCursedModeGhostDecoration
            {
                MoveTransform = mover,
                SpriteRenderer = picture,
                Opacity = 0.85f,
            }
        );
    }

    /// <summary>The cloth points away from the lane, so that it hides no monster.</summary>
    private static void AddBanner(SceneObject root, int side, float z)
    {
        // The pole is off centre in the picture, at 36 of 128 pixels across, so the pivot stands
        // there and the flip on the left mirrors the cloth about it.
        var banner = root.AddChild(
            "Banner",
            new SpriteRenderer
            {
                Sprite = "worlds/challenge_banner",
                Size = 1.45f,
                Pivot = SpriteRenderer.Feet with { X = 36f / 128 },
                FlipX = side < 0,
                Order = 1,
            },
            new Vector3(side * (Field.HalfWidth - 0.3f), 0, z)
        );
        banner.SceneObject.Add(new ShadowRenderer { Size = 0.5f });
        // The phase depends on place and side, so neighbours and facing banners do not swing
        // together.
        banner.SceneObject.Add(new Sway { Phase = z + side });
    }
}
