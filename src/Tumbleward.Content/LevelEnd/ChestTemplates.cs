/*
 * Builds the opened chest on the field and the templates of the drops that fly out of it. Loose
 * resources go through Launched, which sets ranges for angle, force and torque, while eggs, gear
 * and packs go through AddPrize, which tosses them at a fixed velocity. Both routes rest on
 * AddBody, which puts the collider, rigid body, shadow and picture on the root. PictureOf and
 * Looks are shared with the end panel's counters and progress display, so a change to either shows
 * up there too.
 */
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Theme;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Content.LevelEnd;

/// <summary>The chest on the field, and all that can come out of it.</summary>
public static class ChestTemplates
{
    private const float ChestSize = 2.3f;
    private const float SmallDrop = 0.48f;
    private const float LargeDrop = 0.62f;
    /// <summary>
    /// Also sets the size of the rays in AddRays, so prizes and their glow grow together.
    /// </summary>
    private const float PrizeSize = 0.95f;

    /// <summary>The chest's pictures, by the level's progress. Each has a twin that ends in "_open".</summary>
    public static IReadOnlyList<string> Looks { get; } =
    ["chests/wood", "chests/silver", "chests/gold", "chests/royal"];

    public static Template<Chest> Chest => Template.Of(BuildChest);

    public static Template<ResourceCoin> Coin =>
        Template.Of(root => Drop(root, new ResourceCoin { Id = ChestDropID.Coin }, SmallDrop));
    public static Template<ResourceGem> Gem =>
        Template.Of(root => Drop(root, new ResourceGem { Id = ChestDropID.Gem }));
    public static Template<ResourceKey> Key =>
        Template.Of(root => Drop(root, new ResourceKey { Id = ChestDropID.Key }, PrizeSize));
    public static Template<ResourceBlueprint> Blueprint =>
        Template.Of(root => Drop(root, new ResourceBlueprint { Id = ChestDropID.Blueprints }));
    public static Template<ResourceSpellUpgrade> SpellResource =>
        Template.Of(root => Drop(root, new ResourceSpellUpgrade { Id = ChestDropID.SpellResource }));
    public static Template<ResourceBattlePassXP> BattlePassXp =>
        Template.Of(root => Drop(root, new ResourceBattlePassXP { Id = ChestDropID.BattlePassXp }, SmallDrop));

    public static Template<CardPack> CardPack => Template.Of(root => Pack(root, "cards/pack"));
    public static Template<CardPack> ConsumableSpellPack =>
        Template.Of(root => Pack(root, "currencies/consumable_pack"));

    public static Template<PetEgg> Egg =>
        Template.Of(root =>
        {
            AddPrize(root, "pets/egg", toss: new Vector3(0, 3, -2));
            AddRays(root, Palette.White);
            return root.Add(new PetEgg());
        });

    public static Template<HeroGearObject> Gear =>
        Template.Of(root =>
        {
            // This drop skips Launched, since AddPrize below already tosses the body. It supplies
            // the id and the SeekDone event that calls the gear.
            var drop = root.Add(new HeroGearChestDrop { Id = ChestDropID.Gear });
            // Both sets of rays are created here, in the same place and with the same Order. The
            // component holds them separately as common and rare, so that it can tell them apart.
            var gear = new HeroGearObject
            {
                ChestDrop = drop,
                Icon = AddPrize(root, PictureOf(ChestDropID.Gear), toss: new Vector3(2.2f, 3, -1)),
                CommonGo = AddRays(root, Palette.White),
                RareGo = AddRays(root, GearRarities.Rare.Color),
            };
            drop.SeekDone.Add(gear.OnSeekDone);
            return root.Add(gear);
        });

    /// <summary>Small amounts drop unit by unit; large ones share a number of drops that still looks like a heap.</summary>
    public static IReadOnlyList<EolChestVisualRewardsMaxAmount> Limits =>
        [
            new(CurrencyType.Coin, Curve.Linear((0, 0), (40, 40), (200, 70), (2000, 100))),
            new(CurrencyType.HeroXp, Curve.Linear((0, 0), (15, 15), (100, 30), (1000, 50))),
            new(CurrencyType.BattlePassXp, Curve.Linear((0, 0), (5, 5), (200, 12))),
            new(CurrencyType.Gem, Curve.Linear((0, 0), (20, 20), (200, 30))),
            new(CurrencyType.SpellResource, Curve.Linear((0, 0), (10, 10), (200, 25))),
        ];

    public static Template<ResourceMaterial> XpOf(string heroId) =>
        Template.Named(
            $"{heroId} XP drop",
            root =>
            {
                var id = ChestDrop.XpOf(heroId);
                // Single throws unless exactly one hero config has this id, so an unknown or
                // duplicated hero fails while the drop is being built.
                return Drop(
                    root,
                    new ResourceMaterial
                    {
                        Id = id,
                        Icon = PictureOf(id),
                        HeroConfig = HeroCatalogue.Database.HeroConfigs.Single(hero => hero.Id == heroId),
                    }
                );
            }
        );

    public static Template<ResourceShard> ShardOf(string heroId) =>
        Template.Named(
            $"{heroId} shard drop",
            root =>
            {
                var id = ChestDrop.ShardOf(heroId);
                AddRays(root, Palette.White);
                // The component needs the renderer that AddBody returns, which Drop would discard.
                // The initializer runs before Launched is entered, so the body is on the root
                // before the component is.
                return Launched(
                    root,
                    new ResourceShard { Id = id, Picture = AddBody(root, PictureOf(id), PrizeSize, order: 1) }
                );
            }
        );

    /// <summary>
    /// Ids without an arm of their own are taken for hero drops: a shard whose hero id is "mage"
    /// gives "heroes/mage/shard", and its XP gives "heroes/mage/xp". A new drop that belongs to no
    /// hero therefore needs an arm here. The end panel asks for the picture of every ChestDropID
    /// value, so it would meet a missing one too.
    /// </summary>
    public static Sprite PictureOf(ChestDropID id) =>
        id switch
        {
            ChestDropID.Coin => "currencies/coin",
            ChestDropID.Gem => "currencies/gem",
            ChestDropID.Blueprints => "currencies/blueprint",
            ChestDropID.Key => "currencies/key",
            ChestDropID.Gear => "currencies/hero_gear",
            ChestDropID.SpellResource => "currencies/spell_resource",
            ChestDropID.BattlePassXp => "currencies/battlepass_xp",
            _ => $"heroes/{ChestDrop.HeroIdOf(id)}/{(ChestDrop.IsShard(id) ? "shard" : "xp")}",
        };

    private static Chest BuildChest(SceneObject root)
    {
        root.Add(new ShadowRenderer { Size = ChestSize * 1.1f });
        root.AddChild(
                "Rays",
                new SpriteRenderer
                {
                    Sprite = "fx/rays",
                    Size = 7,
                    Color = Palette.Gold.WithAlpha(0.8f),
                    Layer = DrawLayer.Shadows,
                },
                new Vector3(0, 0, 1)
            )
            .With(Turn);
        // It gets no sprite here; the chest component receives both the renderer and the list of
        // looks to choose from. The pivot at the feet keeps the chest on the ground while the clip
        // below squashes it.
        var picture = root.AddChild("Picture", new SpriteRenderer { Size = ChestSize, Pivot = SpriteRenderer.Feet });
        // Starts stretched to 1.25, dips to 0.88, overshoots to 1.05 and ends at 1, so the chest
        // comes to rest at its true size when the half second is over.
        var gulp = new Clip("open", 0.5f).Squash(
            picture.SceneObject,
            (0, 1.25f),
            (0.15f, 0.88f),
            (0.32f, 1.05f),
            (0.5f, 1)
        );
        root.Add(new ClipPlayer(gulp) { PlaysOnEnable = true });
        root.AddChild(
            "Burst",
            new ParticleEmitter(
                Particles.Shockwave(Color.White, radius: 3.2f) with
                {
                    Life = 0.5f,
                },
                Particles.Flash(Palette.Gold, 4),
                Particles.Sparks(Palette.Gold, 18, "fx/star") with
                {
                    Speed = (7, 16),
                    Life = (0.5f, 0.9f),
                    Size = (0.3f, 0.6f),
                },
                Particles.Wisps("fx/spark", Color.White, rate: 12, size: 0.45f) with
                {
                    Radius = 1.6f,
                }
            ),
            new Vector3(0, 0.6f, 0.6f)
        );
        // Each open look keeps the index of its closed twin, as "chests/silver" at 1 becomes
        // "chests/silver_open" at 1. The progress display builds its chests from the same list, so
        // reordering Looks moves both together.
        return root.Add(
            new Chest { Picture = picture, Looks = [.. Looks.Select(look => Sprite.Named($"{look}_open"))] }
        );
    }

    /// <summary>
    /// Callers must set the Id in the initializer, because the picture is looked up from it before
    /// the component joins the root.
    /// </summary>
    private static T Drop<T>(SceneObject root, T drop, float size = LargeDrop)
        where T : Resource
    {
        AddBody(root, PictureOf(drop.Id), size);
        return Launched(root, drop);
    }

    /// <summary>A fountain that clears the chest and comes down inside the lane.</summary>
    private static T Launched<T>(SceneObject root, T drop)
        where T : Resource
    {
        (drop.UpAngle, drop.Force, drop.Torque) = (new(58, 75), new(5.8f, 7.5f), new(25, 210));
        // Added only after the launch ranges are written, so the component never sits on the root
        // without them.
        return root.Add(drop);
    }

    /// <summary>
    /// Both kinds of pack share this toss towards negative x. Gear goes to the mirrored x of 2.2
    /// and the egg keeps to 0, which is how the prizes land apart.
    /// </summary>
    private static CardPack Pack(SceneObject root, Sprite picture)
    {
        AddPrize(root, picture, toss: new Vector3(-2.2f, 3, -1));
        AddRays(root, Palette.Premium);
        return root.Add(new CardPack());
    }

    /// <summary>It is tossed to a place of its own beside the chest, and stays upright in front of the heap.</summary>
    private static SpriteRenderer AddPrize(SceneObject root, Sprite picture, Vector3 toss)
    {
        // Order 2 puts the prize in front of its own rays at 1 and of the loose drops at 0.
        var renderer = AddBody(root, picture, PrizeSize, order: 2);
        // AddBody has just added the body, so it can be fetched here. Without the freeze, a bounce
        // could tip the prize over.
        root.Get<RigidBody>().Constraints = BodyConstraints.FreezeRotation;
        root.Add(new Toss(toss));
        return renderer;
    }

    /// <summary>
    /// One size drives the picture, the shadow and the collider, whose radius is half of it: a coin
    /// of 0.48 gets 0.24. Changing a size constant thus changes how the drops collide and pile up,
    /// not only how they look.
    /// </summary>
    private static SpriteRenderer AddBody(SceneObject root, Sprite picture, float size, int order = 0)
    {
        root.Layer = Layers.Prize;
        root.Add(new SphereCollider { Radius = size / 2 });
        root.Add(
            new RigidBody
            {
                Bounciness = 0.4f,
                Drag = 1,
                GroundDrag = 5,
            }
        );
        root.Add(new ShadowRenderer { Size = size });
        return root.Add(
            new SpriteRenderer
            {
                Sprite = picture,
                Size = size,
                Order = order,
            }
        );
    }

    /// <summary>
    /// Returns the child's scene object rather than its renderer, so that a caller can keep it as a
    /// handle to the whole effect, as the gear does.
    /// </summary>
    private static SceneObject AddRays(SceneObject root, Color color) =>
        root.AddChild(
                "Rays",
                new SpriteRenderer
                {
                    Sprite = "fx/rays",
                    Size = PrizeSize * 2.2f,
                    Color = color,
                    Order = 1,
                }
            )
            .With(Turn)
            .SceneObject;

    private static void Turn(SpriteRenderer rays)
    {
        const float Seconds = 12;
        // Runs from 360 down to 0 at an even 30 degrees a second, so it stands at 180 after 6
        // seconds. Both ends are the same angle and the easing is linear, which hides the seam of
        // the loop.
        var turn = new Clip("turn", Seconds) { Loops = true }.Number(
            () => rays.Degrees,
            degrees => rays.Degrees = degrees,
            (0, 360),
            (Seconds, 0, Ease.Linear)
        );
        rays.SceneObject.Add(new Animator(turn));
    }

    /// <summary>
    /// Applies the velocity once, when the component starts. It needs a RigidBody on the same
    /// object, which AddPrize ensures by calling AddBody first.
    /// </summary>
    private sealed class Toss(Vector3 velocity) : Component
    {
        protected override void OnStarted() =>
            SceneObject.Get<RigidBody>().AddForce(velocity, ForceMode.VelocityChange);
    }
}
