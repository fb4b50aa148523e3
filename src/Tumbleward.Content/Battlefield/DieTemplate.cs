using Tumbleward.Battle.DiceBoard;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Battlefield;

/// <summary>The die: a rounded cube of side 1 with a number and a shot on each face.</summary>
public static class DieTemplate
{
    /// <summary>In face order. As on a real die, the first and the last are opposite.</summary>
    private static readonly Face[] FaceOrder = [Face.Up, Face.Back, Face.Right, Face.Left, Face.Forward, Face.Down];

    public static DiceVars Vars =>
        new()
        {
            Fab = Die,
            // Most of the turning is done in the first hop, and the die lies still for the end of the second.
            RollRotation = Curve.Smooth((0, 0), (0.3f, 0.45f), (0.6f, 0.82f), (0.88f, 0.995f), (1, 1)),
        };

    public static Template<Dice> Die => Template.Of(Build);

    public static Dice Build(SceneObject root)
    {
        root.Add(new SortingGroup { Order = Field.DieOrder });
        return root.Add(new Dice { Styler = AddModel(root) });
    }

    /// <summary>The die's look alone, with face 0 up. Under a canvas, scale its parent to the side in pixels.</summary>
    public static DieStyler AddModel(SceneObject parent)
    {
        var model = parent.AddChild("Model");
        var cube = model.Add(new MeshRenderer { Mesh = Mesh.RoundedCube(), OutlineWidth = 0.04f });
        var upgrade = new Clip("die_upgrade", 0.45f)
            .Scale(model, (0, 1), (0.12f, 1.3f, Ease.OutQuad), (0.45f, 1, Ease.OutBack))
            .Number(() => cube.Flash, flash => cube.Flash = flash, (0, 0.9f), (0.4f, 0));

        return model.Add(
            new DieStyler
            {
                MeshRenderer = cube,
                Sides = [.. FaceOrder.Select(face => AddSide(model, cube, face))],
                Animator = model.Add(new Animator { Unscaled = true }.Once("Upgrade", upgrade)),
                EffectParticles = model.AddChild("Luck", LuckyBurst()),
            }
        );
    }

    private static DiceSide AddSide(SceneObject model, MeshRenderer cube, Face face)
    {
        var plate = new Decal(face) { Sprite = "battle/die_face", Size = 0.78f };
        var icon = new Decal(face) { Size = 0.62f, Offset = new(-0.11f, 0.09f) };
        var number = new Decal(face) { Size = 0.54f, Offset = new(0.2f, -0.17f) };
        cube.Decals.AddRange([plate, icon, number]);

        var side = model.AddChild(
            face.ToString(),
            new DiceSide { IconRenderer = icon, ValueText = number },
            face.Normal() / 2
        );
        side.SceneObject.LocalRotation = face.Rotation() * Quaternion.Inverse(Face.Up.Rotation());
        return side;
    }

    private static ParticleEmitter LuckyBurst() =>
        new(
            new ParticleRecipe("fx/ring_soft")
            {
                Burst = 1,
                Life = 0.4f,
                Size = 0.9f,
                EndScale = 2.8f,
                Color = Field.Gold,
            },
            new ParticleRecipe("fx/star")
            {
                Burst = 10,
                Shape = ParticleShape.Circle,
                Speed = (4, 6),
                Drag = 4,
                Life = (0.4f, 0.7f),
                Size = (0.22f, 0.38f),
                Spin = (-300, 300),
                Color = Field.Gold,
            }
        )
        {
            PlayOnEnable = false,
        };
}
