/*
 * Builds the scene objects of each pet in battle. A template gives Build an art id, a trail colour
 * and a controller holding the pet's own numbers. Build hangs a carrier under the root and a
 * figure, with the trail and the sprite, under the carrier, then joins the pet, the controller and
 * the animator in one flying behaviour. Pet is handed the carrier while Flight's clips move the
 * figure inside it, so the two movements add up instead of overwriting each other.
 */
using Tumbleward.BattleContent.Pets;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Content.Pets;

/// <summary>The pets as they fly in battle.</summary>
public static class PetTemplates
{
    /// <summary>
    /// The carrier's height above the root. The figure sits 0.5 higher still, so a pet rests 1.6 up
    /// before the hover clip lifts it.
    /// </summary>
    private const float HoverHeight = 1.1f;

    /// <summary>
    /// The ends of the edge of the lane where a pet waits, on the ground. It leans in toward the castle, so that a
    /// waiting or passing pet keeps off the spell buttons at the screen's right.
    /// </summary>
    private static readonly Vector2 TopRight = new(1.9f, 4.2f);
    /// <summary>
    /// The second number is Z, not height. From top to bottom the edge comes in by 0.45, so
    /// halfway, at Z 0, it lies at X 1.675.
    /// </summary>
    private static readonly Vector2 BottomRight = new(1.45f, -4.2f);

    public static Template<Pet> Cat =>
        Template.Of(root =>
            Build(
                root,
                "cat",
                0xffa64d,
                new PetControllerRvCat
                {
                    BaseHitDamage = 8,
                    Push = 2,
                    BleedCount = 4,
                    BaseBleedDamage = 3,
                }
            )
        );
    public static Template<Pet> Lizard =>
        Template.Of(root =>
            Build(root, "lizard", 0x7fd35a, new PetControllerRvLizard { BaseHitDamage = 18, Push = 7 })
        );
    public static Template<Pet> Crow =>
        Template.Of(root =>
            Build(
                root,
                "crow",
                0x8be05a,
                new PetControllerArcherCrow
                {
                    BaseHitDamage = 12,
                    Push = 2,
                    BasePoisonDamagePerSec = 4,
                }
            )
        );
    public static Template<Pet> Owl =>
        Template.Of(root =>
            Build(
                root,
                "owl",
                0x9fe6ff,
                new PetControllerOwl
                {
                    BaseHitDamage = 20,
                    Push = 3,
                    IceDuration = 3,
                }
            )
        );
    public static Template<Pet> Parrot =>
        Template.Of(root =>
            Build(
                root,
                "parrot",
                0xffd23f,
                new PetControllerGorillaParrot
                {
                    BaseHitDamage = 22,
                    Push = 3,
                    StunDuration = 2.5f,
                }
            )
        );
    public static Template<Pet> Bat =>
        Template.Of(root =>
            Build(
                root,
                "bat",
                0xb45cf0,
                new PetControllerBat
                {
                    BaseHitDamage = 24,
                    Push = 2,
                    ScareDuration = 3,
                }
            )
        );
    /// <summary>
    /// No numbers are set here or for the rainbow, so both controllers keep the values their own
    /// classes start with.
    /// </summary>
    public static Template<Pet> Phoenix =>
        Template.Of(root => Build(root, "phoenix", 0xff8a3d, new PetControllerPhoenix()));
    public static Template<Pet> Rainbow =>
        Template.Of(root => Build(root, "rainbow", 0xff97da, new PetControllerRainbow()));

    /// <summary>
    /// Adds the controller to the root, so each call needs a new one; the templates create it
    /// inside their lambdas for that reason.
    /// </summary>
    private static Pet Build(SceneObject root, string id, int trailColor, PetController controller)
    {
        root.Add(new ShadowRenderer { Size = 0.8f });
        var carrier = root.AddChild("Carrier", new Vector3(0, HoverHeight, 0));
        var figure = carrier.AddChild("Figure", new Vector3(0, 0.5f, 0));
        figure.Add(
            new Trail
            {
                Width = 0.45f,
                Seconds = 0.25f,
                Color = Color.Hex(trailColor, alpha: 0.6f),
            }
        );

        // The art faces right, and an unmirrored pet waits on the right, looking in.
        var picture = figure.Add(
            new SpriteRenderer
            {
                Sprite = $"pets/{id}",
                Size = 1.15f,
                FlipX = true,
            }
        );
        var pet = root.Add(new Pet { PetSpritePosition = carrier, IdleSprite = picture });
        // The initialiser runs before the outer Add, so the controller and the animator are
        // already on the root when the behaviour joins them.
        root.Add(
            new PetBehaviourFlySting
            {
                Pet = pet,
                Controller = root.Add(controller),
                Animator = root.Add(Flight(figure)),
                TopRightXZ = TopRight,
                BottomRightXZ = BottomRight,
            }
        );
        return pet;
    }

    /// <summary>
    /// Makes the animator that starts in the hover and changes clip on the "Attack" and "Idle"
    /// triggers. Both clips move only the figure.
    /// </summary>
    private static Animator Flight(SceneObject figure)
    {
        // The first and last keys are equal, offset 0 and squash 0.94, so the loop closes without
        // a jump. Halfway, at 0.45, the figure is 0.22 higher and stretched to 1.06.
        var hover = new Clip("pet_idle", 0.9f) { Loops = true }
            .Offset(figure, Axis.Y, (0, 0), (0.45f, 0.22f, Ease.InOutSine), (0.9f, 0, Ease.InOutSine))
            .Squash(figure, (0, 0.94f), (0.45f, 1.06f, Ease.InOutSine), (0.9f, 0.94f, Ease.InOutSine));
        // Ends squashed to 0.8 and turned by 18, with no keys leading back; the 0.15 blend on
        // "Idle" eases the return to the hover.
        var swoop = new Clip("pet_attack", 0.15f)
            .Squash(figure, (0, 1), (0.15f, 0.8f))
            .Rotation(figure, Axis.Z, (0, 0), (0.15f, 18));
        return new Animator(hover).On("Attack", swoop).On("Idle", hover, blend: 0.15f);
    }
}
