/*
 * Builds the arena object tree from code and returns its Arena component, which holds references
 * to the parts made on the way. Build first makes the containers that several parts share, then
 * the castle line with the die board and the revive sweep, and last the Arena itself. The enemy
 * container and the effect pool go both to the sweep and to the Arena, so the two work on the same
 * objects. Counters and game state come from SharedValues, which ties this arena to the other
 * users of those values.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Levels;
using Tumbleward.Content.Stages;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Pooling;

namespace Tumbleward.Content.Battlefield;

/// <summary>The arena: the field with its bounds, the castle, and all that waits in the wings.</summary>
public static class ArenaTemplate
{
    public static Template<Arena> Arena => Template.Of(Build);

    /// <summary>
    /// Built from a bare root and handed to the Arena as its drop prefab. Each read of this
    /// property makes a new template, so keep the result rather than comparing two reads.
    /// </summary>
    private static Template<SceneObject> PrizeChest =>
        Template.Of(root =>
        {
            root.Add(new ShadowRenderer());
            var rays = root.AddChild(
                "Rays",
                new SpriteRenderer
                {
                    Sprite = "fx/rays",
                    Size = 2.8f,
                    Color = Field.Gold,
                    Layer = DrawLayer.Effects,
                }
            );
            // One turn in 3 seconds, linear, is 120 degrees a second. The last key, 360, looks the
            // same as the first, 0, so the loop shows no jump.
            var shine = new Clip("shine", 3) { Loops = true }.Rotation(
                rays.SceneObject,
                Axis.Z,
                (0, 0),
                (3, 360, Ease.Linear)
            );
            root.Add(new Animator(shine));
            // Shares the Effects layer with the rays, and Order 1 puts the chest above them.
            root.Add(
                new SpriteRenderer
                {
                    Sprite = "chests/prize",
                    Size = 1.3f,
                    Layer = DrawLayer.Effects,
                    Order = 1,
                }
            );
            root.Add(
                new ParticleEmitter(
                    new ParticleRecipe("fx/spark")
                    {
                        Rate = 30,
                        Radius = 0.5f,
                        Speed = (0.3f, 1),
                        Size = (0.2f, 0.4f),
                        EndScale = 0.2f,
                        Color = Field.Gold,
                    }
                )
            );
            return root;
        });

    private static Arena Build(SceneObject root)
    {
        AddBounds(root.AddChild("Bounds"));
        // The enemy container and the effect pool must exist before the castle line is filled,
        // because ReviveTemplate takes both as arguments.
        var enemies = root.AddChild("Enemies");
        var effects = root.AddChild("EffectPools", new VFXPoolManager());
        // Parts hung here are placed relative to the board's z of -5.5. PrizeLanding at z 0.5
        // therefore lies at -5 in the arena.
        var castleLine = root.AddChild("Basics", new Vector3(0, 0, Field.BoardZ));
        var basics = new LevelBasics
        {
            Floor = root.AddChild("Floor"),
            DiceArea = CastleTemplate.AddTo(castleLine),
            Revive = ReviveTemplate.AddTo(castleLine, enemies, effects),
        };

        // Index 3 follows the castle's own slots 0 to 2. This one hangs from the root, not the
        // castle line, so its z of 5.5 is up the lane, and it stays off until something switches
        // it on.
        var enemySlot = SlotTemplate.AddTo(root, index: 3, new Vector3(0, 0, 5.5f), isEnemySlot: true);
        enemySlot.SetActive(false);

        return root.Add(
            new Arena
            {
                Basics = castleLine.Add(basics),
                EnemyContainer = enemies,
                EnemyPoolManager = root.AddChild("EnemyPools", new EnemyPoolManager()),
                ProjectilePoolManager = root.AddChild("ProjectilePools", new ProjectilePoolManager()),
                HazardPoolManager = root.AddChild("HazardPools", new HazardPoolManager()),
                VFXPoolManager = effects,
                EnemySlot = enemySlot,
                EnemyDropPrefab = PrizeChest,
                EnemyDropTarget = castleLine.AddChild("PrizeLanding", new Vector3(0, 1, 0.5f)),
                PrizeRandom = SharedValues.OfferRandom,
                WaitForAllDiceOnGroundToObtainDrop = true,
                LevelGenerator = WorldCatalogue.Generator,
                GameStateValue = SharedValues.GameState,
                WaveCounter = SharedValues.WaveCounter,
                SurvivalTimer = SharedValues.SurvivalTimer,
                Xp = SharedValues.XpProgress,
                StartingDice = [null, null, null],
                IntroChoice = true,
                // The whole look-ahead of the spawn line, so that no monster pops up in plain view.
                InitialSpawnZOffset = 9,
                CursedModeDecorations = ModeDecorations.AddCursed(root),
                DailyChallengeModeDecorations = ModeDecorations.AddChallenge(root),
            }
        );
    }

    /// <summary>
    /// Lays the ground and one box on each side of the lane.
    /// </summary>
    private static void AddBounds(SceneObject bounds)
    {
        const float Thickness = 4;

        bounds.AddChild("Ground", new GroundCollider()).SceneObject.Layer = Layers.Ground;
        foreach (var side in (int[])[-1, 1])
        {
            // The centre lies half a thickness outside the lane, so the inner face is exactly at
            // HalfWidth: 3.2 + 4 / 2 = 5.2, and the box runs from 3.2 to 7.2. Along z it reaches
            // from -12 to 32.
            var centre = new Vector3(side * (Field.HalfWidth + Thickness / 2), 0, 10);
            bounds.AddChild("Side", new BoxCollider { Size = new(Thickness, 30, 44) }, centre);
        }
    }
}
