/*
 * Assembles one enemy on a given root object. Creating the builder already makes the figure, so a
 * caller can attach effects to it and put them into a controller before calling Build. Build then
 * adds the overlays, physics, health, controller, health bar and status effects, applies the
 * design's resistances, and adds the animator last, because its attack clip calls back into the
 * finished enemy. Build adds components to the root each time it runs, so it is meant to run once
 * for each builder. Vars stands apart and gives the effects, colours and ranges that enemies have
 * in common.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Enemies.Display;
using Tumbleward.Battle.Enemies.Statuses;
using Tumbleward.Content.Battlefield;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Content.Monsters;

/// <summary>Puts a monster's template together: its body, its figure, its health bar and the looks of its statuses.</summary>
public sealed class MonsterBuilder(SceneObject root, MonsterDesign design)
{
    /// <summary>Every monster is tall enough for shots that fly level, and none can climb another.</summary>
    private const float BodyHeight = 1.6f;

    /// <summary>
    /// Also sets the gap in the icon row, so icons and spacing change together.
    /// </summary>
    private const float IconSize = 0.46f;

    private static readonly Color Slime = Color.Hex(0xa8d92c);
    private static readonly Color Frost = Color.Hex(0x9fdcff);
    private static readonly Color Blood = Color.Hex(0xe8334a);
    private static readonly Color Magic = Color.Hex(0xf5a0e0);

    // Pictures and particle recipes never change, so every monster shares these.
    private static readonly Sprite SlimeCoat = Sprite.Compose(new SpriteLayer("status/slimy", Scale: 1.1f, Y: 0.04f));

    private static readonly ParticleRecipe[] Blow =
    [
        Particles.Flash(Color.White, 0.7f),
        Particles.Debris("fx/shard", Color.Hex(0xc9d2ea), 4),
    ];

    private static readonly ParticleRecipe BloodDrops = Particles.Debris("fx/drop", Blood, 5);

    /// <summary>
    /// The wisps go on shedding feathers, while the puffs come as one burst of five when the change
    /// happens.
    /// </summary>
    private static readonly ParticleRecipe[] Moult =
    [
        Particles.Wisps("fx/feather", Color.White, rate: 4, size: 0.3f) with
        {
            Radius = 0.4f,
            Life = 0.8f,
            Gravity = 1,
            Spin = (-150, 150),
        },
        Particles.Puffs(Magic) with
        {
            Sprite = "status/polymorphed",
            Color = Color.White,
            Burst = 5,
        },
    ];

    /// <summary>
    /// The two ranges run in opposite directions: the push drops from 1 to 0.4 between 7 and 12,
    /// while the ice value climbs from 0.22 to 0.6 between 8 and 12.
    /// </summary>
    public static EnemyVars Vars =>
        new()
        {
            HeadShotFx = Critical,
            ImmuneFx = Immune,
            ResistedFx = Resisted,
            HealthBarStd = Color.Hex(0xff5a5f),
            HealthBarPoison = Color.Hex(0x5cc944),
            HealthBarDisease = Color.Hex(0xb56cf5),
            PushStrength = new(From: 7, To: 12, Near: 1, Far: 0.4f),
            IceGrip = new(From: 8, To: 12, Near: 0.22f, Far: 0.6f),
        };

    /// <summary>
    /// Made together with the builder, before Build, so that controllers with effects of their own
    /// can be given parts of it.
    /// </summary>
    public MonsterFigure Figure { get; } = new(root, design);

    private static Template<ParticleEmitter> Critical => Effects.Callout("Monster_Critical", Color.Hex(0xffc12e));
    private static Template<ParticleEmitter> Immune => Effects.Callout("Monster_Immune", Color.Hex(0x8fd0ff));
    private static Template<ParticleEmitter> Resisted => Effects.Callout("Monster_Resisted", Color.White);

    /// <param name="controller">None for a monster that only walks and strikes.</param>
    public Enemy Build(EnemyController? controller = null)
    {
        // A child of the root, not of the figure, so the bar and icons are neither scaled by the
        // figure nor squashed by its clips.
        var overhead = root.AddChild("overhead", new FaceTheCam()).SceneObject;
        // Mud and slime are made here because two owners need the same renderers: the enemy's
        // picture and the status effects.
        var mud = Figure.AddOverlay("mud", "status/dirty");
        var slime = Figure.AddOverlay("slime", SlimeCoat);
        root.Layer = Layers.Enemy;
        // The initializer runs from top to bottom before the outer Add is called, so collider,
        // body, health, controller and statuses are already on the root when the Enemy joins them.
        var enemy = root.Add(
            new Enemy
            {
                BaseStats = design.Stats,
                AwardedPrize = design.Prize,
                CapsuleCollider = root.Add(CapsuleCollider.Standing(design.Physique.Radius, BodyHeight)),
                Body = root.Add(
                    new RigidBody
                    {
                        Constraints = BodyConstraints.FreezeRotation,
                        Mass = design.Physique.Mass,
                        GroundDrag = 3,
                    }
                ),
                Health = root.Add(new Health { StartHp = design.Stats.Hp }),
                Controller = root.Add(controller ?? new EnemyControllerStd()),
                Picture = new EnemyPicture(Figure.Picture, mud, slime),
                HealthBar = AddHealthBar(overhead),
                Statuses = AddStatuses(overhead, mud, slime),
                AttackFx = Figure.Frame.AddEffect("blow", new Vector3(0, 0.2f, -0.4f), Blow),
            }
        );
        // Has to wait for the statuses, since the callback writes into them. A design without a
        // callback leaves them as they were created.
        design.Resist?.Invoke(enemy.Statuses);
        // Needs the finished enemy: the attack clip binds its event to this enemy's AnimAttack.
        root.Add(Figure.Animate(enemy));
        root.Add(new RandomAnimationStart());
        return enemy;
    }

    /// <summary>
    /// The status name is both the child's name and the picture's file name, so "bleed" loads
    /// status/bleed. The icon starts hidden, and the status effect that receives it as its Visual
    /// holds the reference for showing it.
    /// </summary>
    private static SceneObject AddIcon(SceneObject row, string status)
    {
        var icon = row.AddChild(
            status,
            new SpriteRenderer
            {
                Sprite = $"status/{status}",
                Size = IconSize,
                Layer = DrawLayer.Overlay,
            }
        ).SceneObject;
        icon.Add(new PopAndSway());
        icon.SetActive(false);
        return icon;
    }

    private HealthBarUI AddHealthBar(SceneObject overhead)
    {
        // Sits just above the picture: at 1.02 + 0.1 = 1.12 for a weak monster and 2.05 + 0.1 =
        // 2.15 for a miniboss.
        var bar = overhead.AddChild("health bar", Vectors.Up * (design.Physique.Size + 0.1f));
        // The width grows more slowly than the body: 0.24 + 1.02 × 0.42 is about 0.67 for a weak
        // monster, and about 1.10 for a miniboss twice its size.
        var fill = bar.Add(
            new BarRenderer
            {
                Size = new Vector2(0.24f + (design.Physique.Size * 0.42f), 0.1f),
                WellColor = Field.Well,
                OutlineWidth = 0.03f,
                Layer = DrawLayer.Overlay,
                IsBaked = true,
            }
        );
        bar.SetActive(false);
        return bar.Add(new HealthBarUI { Fill = fill });
    }

    private EnemyStatuses AddStatuses(SceneObject overhead, SpriteRenderer mud, SpriteRenderer slime)
    {
        // The row is 0.3 above the health bar, as both heights start from the same picture size.
        // Change one offset and the other must follow, or icons and bar collide.
        var row = overhead
            .AddChild(
                "statuses",
                new StatusIconRow { Spacing = IconSize * 0.8f },
                Vectors.Up * (design.Physique.Size + 0.4f)
            )
            .SceneObject;
        var ice = Figure.AddOverlay("ice", "status/ice", size: 1.15f);
        // Zero degrees turns the sway off, so the ice holds still.
        ice.SceneObject.Add(new PopAndSway { Degrees = 0 });
        var sparks = Figure.AddOverlay("sparks", "status/electrified", size: 1.1f);
        sparks.SceneObject.Add(new PopAndSway { Degrees = 5, SwingsPerSecond = 11 });
        // Mud, slime, ice and sparks lie over the body, polymorph has its feathers, and the other
        // seven use icons in the row. The initializer's order is the order in which icons become
        // children of the row. Mud and slime are passed twice, as the object to show and as the
        // renderer to work on.
        return new EnemyStatuses
        {
            Dirty = root.Add(new EnemyStatusEffectDirty { Visual = mud.SceneObject, Coat = mud }),
            Slimy = root.Add(
                new EnemyStatusEffectSlimy
                {
                    Visual = slime.SceneObject,
                    Coat = slime,
                    StandardColor = Slime,
                }
            ),
            Ice = root.Add(
                new EnemyStatusEffectIce { Visual = ice.SceneObject, DeathWhenIcedFx = Effects.Shatter(Frost, 1.3f) }
            ),
            Electrified = root.Add(new EnemyStatusEffectElectrified { Visual = sparks.SceneObject }),
            Polymorphed = root.Add(
                new EnemyStatusEffectPolymorphed
                {
                    Visual = AddFeathers(),
                    PolySprite = "monsters/chicken",
                    ExplosionFx = Effects.Explosion(Magic, 0.8f),
                }
            ),
            Bleed = root.Add(
                new EnemyStatusEffectBleed
                {
                    Visual = AddIcon(row, "bleed"),
                    BleedDamageFx = Figure.Frame.AddEffect("blood", MonsterFigure.Middle, BloodDrops),
                }
            ),
            Stun = root.Add(new EnemyStatusEffectStun { Visual = AddIcon(row, "stun") }),
            Scared = root.Add(new EnemyStatusEffectScared { Visual = AddIcon(row, "scared") }),
            Poison = root.Add(new EnemyStatusEffectPoison { Visual = AddIcon(row, "poison") }),
            Slow = root.Add(new EnemyStatusEffectSlow { Visual = AddIcon(row, "slow") }),
            Disease = root.Add(new EnemyStatusEffectDisease { Visual = AddIcon(row, "disease") }),
            Taunted = root.Add(new EnemyStatusEffectTaunted { Visual = AddIcon(row, "taunted") }),
        };
    }

    /// <summary>The puff of the change, and the feathers that the chicken loses.</summary>
    private SceneObject AddFeathers()
    {
        // Hangs from the frame and not from the picture, so walking and flinching do not drag the
        // emitter along. It is inactive at first, so nothing is emitted before the monster
        // changes.
        var feathers = Figure.Frame.AddChild("feathers", new ParticleEmitter(Moult), MonsterFigure.Middle);
        feathers.SetActive(false);
        return feathers.SceneObject;
    }
}
