/*
 * Builds the castle board and returns its DiceArea. A single Health is made early and shared: the
 * battlements and the heart subscribe to its damage event, and the health info and DiceArea hold
 * references to it or its display. Colliders, paving, battlements and slots are all measured from
 * the board's origin, with the wall's face at Field.WallOffset. The shade is built switched off
 * and starts its own fade when it is switched on.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Content.Charms;
using Tumbleward.Content.Economy;
using Tumbleward.Content.Stages;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Content.Battlefield;

/// <summary>The castle board: battlements, a paved walk with three slots, and the health bar.</summary>
public static class CastleTemplate
{
    private const float Width = 8.4f;

    /// <summary>Deep enough to catch what rises from the ground behind the wall's face.</summary>
    private const float Depth = 4;

    /// <summary>How far in front of the wall a monster starts to strike it.</summary>
    private const float Reach = 0.08f;

    public static DiceArea AddTo(SceneObject parent)
    {
        var board = parent.AddChild("DiceArea");
        AddColliders(board);
        // Made before the battlements and the bar, since both hook their hit animations to this
        // very instance.
        var health = board.Add(new Health { StartHp = 1 });
        AddPaving(board);
        AddBattlements(board, health);
        BattleTalismans.AddRowsTo(board);
        // Gives x = -2, 0 and 2 with a spacing of 2, so slot 1 is in the middle of the lane.
        for (var index = 0; index < 3; index++)
            SlotTemplate.AddTo(board, index, new Vector3((index - 1) * Field.SlotSpacing, 0, -0.42f));

        return board.Add(
            new DiceArea
            {
                Health = health,
                HealthInfo = AddHealthBar(board, health),
                CastleData = CastleTable.Data,
                GameStateValue = SharedValues.GameState,
                Shade = AddShade(board),
            }
        );
    }

    /// <summary>
    /// Two boxes of one size: a solid one that stops bodies at the wall's face, and a trigger on
    /// the board itself that stands slightly proud of it.
    /// </summary>
    private static void AddColliders(SceneObject board)
    {
        var size = new Vector3(Width, 12, Depth);
        // Half the depth behind the face: 0.8 - 2 = -1.2, so the solid box runs from -3.2 to 0.8
        // and its front is exactly at WallOffset. Changing Depth moves only the back.
        var centre = new Vector3(0, 0, Field.WallOffset - Depth / 2);
        board.Layer = Layers.Base;
        // Shifted forward by Reach, to 0.88 in front. Without the shift a monster held at 0.8 by
        // the solid box would only touch the trigger's edge instead of entering it.
        board.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = size,
                Center = centre + Vectors.Forward * Reach,
            }
        );
        // A child of its own, so that the solid box and the trigger are separate objects, though
        // both are on the Base layer.
        board.AddChild("Wall", new BoxCollider { Size = size, Center = centre }).SceneObject.Layer = Layers.Base;
    }

    /// <summary>
    /// Centred at z -1.3, so its front edge ends 0.1 behind the wall's face and stays tucked under
    /// the battlements, which are painted one order higher.
    /// </summary>
    private static void AddPaving(SceneObject board) =>
        board.AddChild(
            "Paving",
            new GroundRenderer
            {
                Sprite = "battle/paving",
                Size = new(Width, Depth),
                TileSize = 2.8f,
                Layer = DrawLayer.Objects,
                Order = Field.CastleOrder,
            },
            new Vector3(0, 0, Field.WallOffset - Depth / 2 - 0.1f)
        );

    private static void AddBattlements(SceneObject board, Health health)
    {
        var wall = board.AddChild(
            "Battlements",
            new SpriteRenderer
            {
                Sprite = "battle/battlements",
                Size = Width,
                Pivot = new(0.5f, 0.62f),
                Order = Field.CastleOrder + 1,
                FlashColor = Field.Danger,
            },
            new Vector3(0, 0, Field.WallOffset - 0.12f)
        );
        // Knocks the wall back by 0.06 within 0.05 seconds and lets it spring home, while the
        // flash fades from 0.3. Both tracks end at 0, so a finished hit leaves nothing behind.
        var shudder = board.Add(
            new ClipPlayer(
                new Clip("castle_hit", 0.25f)
                    .Offset(wall.SceneObject, Axis.Z, (0, 0), (0.05f, -0.06f), (0.25f, 0, Ease.OutBack))
                    .Number(() => wall.Flash, flash => wall.Flash = flash, (0, 0.3f), (0.25f, 0))
            )
        );
        health.OnDamageTaken.Add(_ => shudder.Play());
    }

    /// <summary>
    /// The bar, text and heart share one sorting group at BadgeOrder, which paints them over slots
    /// and dice as a unit.
    /// </summary>
    private static DiceAreaHealthInfo AddHealthBar(SceneObject board, Health health)
    {
        const float BarWidth = 5.1f;

        var info = board.AddChild("Health", new Vector3(0.1f, 0, -1.7f));
        info.Add(new SortingGroup { Order = Field.BadgeOrder });
        var bar = info.Add(new BarRenderer { Size = new(BarWidth, 0.3f), WellColor = Field.Well });
        var text = info.Add(new TextRenderer { Size = 0.32f });
        var heart = info.AddChild(
            "Heart",
            new SpriteRenderer { Sprite = "icons/heart", Size = 0.58f },
            new Vector3(-BarWidth / 2, 0, 0)
        );
        // The heart sits on the bar's left end, at x -2.55, and swells to 1.35 before it returns
        // to 1. It is a child object, so the beat does not scale the bar.
        var beat = info.Add(
            new ClipPlayer(new Clip("heart_hit", 0.3f).Scale(heart.SceneObject, (0, 1), (0.06f, 1.35f), (0.3f, 1)))
        );
        health.OnDamageTaken.Add(_ => beat.Play());

        return info.Add(
            new DiceAreaHealthInfo
            {
                Bar = bar,
                HpText = text,
                BarColors = new((0.2f, Field.Danger), (0.4f, Field.Gold), (0.6f, Field.Healthy)),
            }
        );
    }

    /// <summary>
    /// Darkens the field but not the castle: ShadeOrder 10 lies above the monsters at 0 and below
    /// the castle at 20.
    /// </summary>
    private static SceneObject AddShade(SceneObject board)
    {
        var shade = board.AddChild(
            "Shade",
            new GroundRenderer
            {
                Size = new(20, 30),
                Color = Screen.Ink,
                Layer = DrawLayer.Objects,
                Order = Field.ShadeOrder,
            },
            new Vector3(0, 0, 10)
        );
        var fadeIn = new Clip("shade_in", 0.2f).Alpha(shade, (0, 0), (0.2f, 0.4f));
        // Plays on enable, so switching the object on is all it takes to start the fade to 0.4.
        // Unscaled keeps it running while game time stands still.
        shade.SceneObject.Add(new ClipPlayer(fadeIn) { PlaysOnEnable = true, Unscaled = true });
        shade.SetActive(false);
        return shade.SceneObject;
    }
}
