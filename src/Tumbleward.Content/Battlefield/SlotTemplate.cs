/*
 * Builds a die slot and wires its parts into one DiceSlot. The die's place is a chain of slot,
 * seat and hat: the seat fixes height and size, and the hat is what the clips move, so a move
 * never disturbs the pad, badge or gauge. One animator holds the moves under trigger names, and a
 * second, on the gauge, runs the charge. Clips that play during a pause are unscaled, and so are
 * the dust and the ultimate's sparks.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Battlefield;

/// <summary>A die slot: a pad for the die, the hero's badge, the charge gauge, and the die's whole repertoire of moves.</summary>
public static class SlotTemplate
{
    private const float DieSide = 1.04f;

    /// <summary>How far a die is lifted, and how much it grows, to receive a card.</summary>
    private const float Lift = 1.5f;
    /// <summary>
    /// Used both where the lift ends and where the set-down begins. Keep the two clips on these
    /// constants, or the die jumps between them.
    /// </summary>
    private const float LiftedScale = 1.3f;

    public static DiceAreaVars Vars => new() { SlotFreePortrait = "heroes/unknown/portrait" };

    /// <summary>
    /// The index is stored in the slot and names the object. The castle passes 0 to 2 and the arena
    /// passes 3 for the enemy's slot.
    /// </summary>
    public static DiceSlot AddTo(SceneObject parent, int index, Vector3 position, bool isEnemySlot = false)
    {
        var slot = parent.AddChild($"Slot {index}", position);
        slot.Add(
            new SpriteRenderer
            {
                Sprite = "battle/slot_pad",
                Size = 1.5f,
                Facing = Facing.Ground,
                Order = Field.SlotOrder,
            }
        );

        // The die's model is a cube of side 1 around its centre. Scaled to 1.04 and raised by half
        // of that, 0.52, it rests exactly on the pad.
        var seat = slot.AddChild("Seat", new Vector3(0, DieSide / 2, 0));
        seat.LocalScale = new Vector3(DieSide);
        // The animated parent for the die. Heights in the clips are in the seat's scale, so a lift
        // of 1.5 comes to 1.56 world units.
        var hat = seat.AddChild("DiceHat");
        hat.Add(
            new ShadowRenderer
            {
                Size = 1.5f,
                Roundness = 1,
                Layer = DrawLayer.Objects,
                Order = Field.SlotOrder + 1,
            }
        );

        // A group one order above the gauge, so that the badge covers the gauge where they meet.
        var badge = slot.AddChild("Badge", new Vector3(-0.66f, 0, -0.68f));
        badge.Add(new SortingGroup { Order = Field.BadgeOrder + 1 });
        var frame = badge.Add(new SpriteRenderer { Sprite = "battle/badge", Size = 0.7f });

        return slot.Add(
            new DiceSlot
            {
                Index = index,
                IsEnemySlot = isEnemySlot,
                DiceHat = hat,
                Portrait = badge.Add(new SpriteRenderer { Size = 0.66f, Offset = new(0, 0.04f) }),
                PortraitFrame = frame,
                FreeFrameColor = Color.Hex(0x9aa6c8),
                ChargeAnimator = AddGauge(slot),
                UltimateFx = AddUltimateAura(slot),
                Animator = slot.Add(Moves(hat, badge, slot.AddChild("Dust", Dust()))),
            }
        );
    }

    private static Animator AddGauge(SceneObject slot)
    {
        var gauge = slot.AddChild(
            "Gauge",
            new BarRenderer
            {
                Size = new(1.15f, 0.16f),
                WellColor = Field.Well,
                Color = Field.Gold,
                OutlineWidth = 0.035f,
                Order = Field.BadgeOrder,
            },
            new Vector3(0.18f, 0, -0.82f)
        );
        // The clip lasts 1 second and fills evenly, so ChargeSpeed is the reciprocal of the charge
        // time: 0.5 fills the gauge in 2 seconds. Any easing here would make the bar misreport the
        // progress.
        var charge = new Clip("diceCharge_charge", 1) { SpeedParameter = "ChargeSpeed" }.Number(
            () => gauge.Fill,
            fill => gauge.Fill = fill,
            (0, 0),
            (1, 1, Ease.Linear)
        );
        return gauge.SceneObject.Add(new Animator().With(charge));
    }

    private static SceneObject AddUltimateAura(SceneObject slot)
    {
        // Negative gravity makes the sparks rise from the ring round the die.
        var sparks = new ParticleRecipe("fx/spark")
        {
            Rate = 28,
            Radius = 0.8f,
            Shape = ParticleShape.Ring,
            Gravity = -7,
            Life = (0.5f, 0.8f),
            Size = (0.25f, 0.45f),
            EndScale = 0.3f,
            Color = Field.Gold,
        };
        var aura = slot.AddChild("UltimateFx", new ParticleEmitter(sparks) { Unscaled = true }).SceneObject;
        aura.Add(
            new SpriteRenderer
            {
                Sprite = "fx/glow",
                Size = 3,
                Color = Field.Gold,
                Order = Field.SlotOrder + 2,
            }
        );
        // Off until the ultimate is ready to be shown; the owner switches the whole aura through
        // UltimateFx.
        aura.SetActive(false);
        return aura;
    }

    private static ParticleEmitter Dust() =>
        new(
            new ParticleRecipe("fx/puff")
            {
                Burst = 8,
                Shape = ParticleShape.Ring,
                Speed = (4, 5),
                Drag = 4.5f,
                Life = (0.35f, 0.5f),
                Size = (0.3f, 0.45f),
                EndScale = 1.3f,
                Degrees = (0, 360),
            }
        )
        {
            // The clips start the dust at the moment of landing, so it must not puff by itself
            // when the slot appears.
            PlayOnEnable = false,
            Unscaled = true,
            Layer = DrawLayer.Objects,
            Order = Field.SlotOrder + 3,
        };

    /// <summary>Cards arrive while the game is paused, so their moves play on real time.</summary>
    private static Animator Moves(SceneObject hat, SceneObject badge, ParticleEmitter dust)
    {
        // The default state. It ends at the scale it began with, so the breathing loops smoothly.
        var idle = new Clip("idle", 1.6f) { Loops = true }.Scale(hat, (0, 1), (0.8f, 1.025f), (1.6f, 1));
        // Falls from 6 and lands at 0.22, where the dust is released, then makes a small bounce
        // and rests at 0.42. The spin ends at 0, so the die faces the right way when it settles.
        var enter = new Clip("enter", 0.42f) { Unscaled = true }
            .Position(
                hat,
                Axis.Y,
                (0, 6),
                (0.22f, 0, Ease.InQuad),
                (0.32f, 0.4f, Ease.OutQuad),
                (0.42f, 0, Ease.InQuad)
            )
            .Scale(hat, (0, 0.2f), (0.22f, 1.15f), (0.42f, 1))
            .Rotation(hat, Axis.Y, (0, -200), (0.42f, 0, Ease.OutQuad))
            .Scale(badge, (0, 0.3f), (0.42f, 1, Ease.OutBack))
            .Event(0.22f, dust.Restart);
        // Two hops, landing at 0.6 and 0.88. These times match the keys of DieTemplate's
        // RollRotation curve, which has the die almost still at 0.88; change one and the other
        // must follow, or the die turns on the ground.
        var roll = new Clip("roll", 1)
            .Position(
                hat,
                Axis.Y,
                (0, 0),
                (0.3f, 2, Ease.OutQuad),
                (0.6f, 0.1f, Ease.InQuad),
                (0.74f, 0.6f, Ease.OutQuad),
                (0.88f, 0, Ease.InQuad)
            )
            .Squash(hat, (0.86f, 1), (0.92f, 0.88f), (1, 1))
            .Event(0.6f, dust.Restart);
        // Starts at full recoil and full size instead of building up, so the kick falls on the
        // very moment of the shot.
        var fire = new Clip("fire", 0.12f)
            .Position(hat, Axis.Z, (0, -0.12f), (0.12f, 0, Ease.OutQuad))
            .Scale(hat, (0, 1.1f), (0.12f, 1, Ease.OutQuad))
            .Scale(badge, (0, 1.12f), (0.12f, 1));
        // A full turn of 360 ends in the pose it started from, so going back to idle shows no
        // snap.
        var doubleAttack = new Clip("double_attack", 0.38f)
            .Position(hat, Axis.Y, (0, 0), (0.19f, 0.9f, Ease.OutQuad), (0.38f, 0, Ease.InQuad))
            .Rotation(hat, Axis.Y, (0, 0), (0.38f, 360));
        // Rises only half the lift, 0.75, and waits there for the upgrade.
        var present = new Clip("upgrade_prep", 0.3f) { Unscaled = true }.Position(
            hat,
            Axis.Y,
            (0, 0),
            (0.3f, Lift / 2, Ease.OutBack)
        );
        // Its keys start from the ground although the die may already hover at half height. The
        // blend of 0.1 given below smooths over that gap.
        var lift = new Clip("upgrade", 0.35f) { Unscaled = true }
            .Position(hat, Axis.Y, (0, 0), (0.35f, Lift, Ease.OutBack))
            .Scale(hat, (0, 1), (0.35f, LiftedScale, Ease.OutBack));
        // The OutBounce ease first touches down after 1 / 2.75 of its time, about 0.145 seconds,
        // which is why the dust comes at 0.15 and not at the end.
        var setDown = new Clip("upgrade_done", 0.4f) { Unscaled = true }
            .Position(hat, Axis.Y, (0, Lift), (0.4f, 0, Ease.OutBounce))
            .Scale(hat, (0, LiftedScale), (0.18f, 1))
            .Event(0.15f, dust.Restart);
        // The slam ends at 0.3, and dust, camera shake and the deepening squash are timed to it.
        // The main camera is looked up when the event fires, not while the slot is being built.
        var ultimate = new Clip("fire_ultimate", 0.55f)
            .Position(hat, Axis.Y, (0, 0), (0.2f, 2.4f, Ease.OutQuad), (0.3f, 0, Ease.InQuad))
            .Squash(hat, (0.28f, 1), (0.34f, 0.7f), (0.55f, 1, Ease.OutBack))
            .Event(0.3f, dust.Restart)
            .Event(0.3f, () => Camera.Main.Shake(Vectors.Back * 0.12f));

        // Clips added with Once end at rest, at height 0 and scale 1. The two added with On end in
        // the air, and UpgradeDone brings the die down from there. The triggers are plain strings,
        // so a renamed one must be changed wherever it is set.
        return new Animator(idle)
            .Once("DiceEnter", enter)
            .Once("Roll", roll)
            .Once("Fire", fire)
            .Once("DoubleAttack", doubleAttack)
            .On("UpgradePrep", present)
            .On("Upgrade", lift, blend: 0.1f)
            .Once("UpgradeDone", setDown)
            .Once("FireUltimate", ultimate);
    }
}
