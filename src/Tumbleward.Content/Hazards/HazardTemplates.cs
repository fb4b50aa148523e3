/*
 * Builds the scene objects for pools, fruit-bomb blasts and experience orbs as templates that fill
 * in a root object when they are run. The pools go through AddPool, which makes the picture before
 * the hazard component that refers to it is added to the root. One radius per pool feeds the
 * hazard's reach, the width of its picture and its fumes, so these change together. The bombs go
 * through AddBlast, which hangs a trigger collider, pictures and an animation on the root. Fume
 * recipes are kept in a MadeFumes dictionary and reused by later pools with the same look.
 */
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Content.Hazards;

/// <summary>What shots leave behind: pools, lingering blasts and experience orbs.</summary>
public static class HazardTemplates
{
    /// <summary>The width of a pool's picture for each unit of its radius.</summary>
    private const float WidthPerRadius = 256f / 115;

    /// <summary>
    /// Some colours serve several hazards: Dirt tints the mud's bubbles and SlimyColor as well as
    /// the coconut bomb's mess and debris, so a change here shows in more than one place.
    /// </summary>
    private static readonly Color Flame = Color.Hex(0xffb02e);
    private static readonly Color Venom = Color.Hex(0xc8f04a);
    private static readonly Color Slime = Color.Hex(0x3fcf6e);
    private static readonly Color Dirt = Color.Hex(0xd2a878);
    private static readonly Color Banana = Color.Hex(0xffe14a);
    private static readonly Color Experience = Color.Hex(0x7ee8ff);

    /// <summary>
    /// Both goo templates look the same and differ only in IsApplyingSlimyStatus.
    /// </summary>
    public static Template<LakeOfGoo> Goo => Template.Of(root => AddGoo(root, isSlimy: false));

    /// <summary>Also coats monsters in slime.</summary>
    public static Template<LakeOfGoo> SlimyGoo => Template.Of(root => AddGoo(root, isSlimy: true));

    /// <summary>
    /// Only the radius differs, and the rest scales with it: 0.7 gives a picture about 1.56 wide
    /// and a fume rate of 6.3, and 0.35 gives half of both.
    /// </summary>
    public static Template<Lava> LavaPool => Template.Of(root => AddLava(root, radius: 0.7f));
    public static Template<Lava> LavaPuddle => Template.Of(root => AddLava(root, radius: 0.35f));

    public static Template<MudPool> Mud =>
        Template.Of(root =>
        {
            // The hazard and its picture must get the same radius, or the mud would act on a
            // different area than it shows. Here the picture is 0.9 * 256 / 115, about 2 units
            // wide.
            const float radius = 0.9f;
            return root.Add(
                new MudPool
                {
                    Radius = radius,
                    Picture = AddPool(root, "hazards/mud", radius, "fx/bubble", Dirt),
                    Duration = 4,
                    SlowEffect = 0.5f,
                    AttackInterval = 0.5f,
                    SlimyColor = Dirt,
                }
            );
        });

    public static Template<PoisonLake> Poison => Template.Of(root => AddPoisonLake(root, "hazards/poison", radius: 1));

    /// <summary>
    /// The radius becomes the trigger's size, and the art is drawn 2.2 times as wide, so a blast of
    /// 0.9 has a picture of 1.98.
    /// </summary>
    public static Template<BananaBombExplosion> BananaBomb =>
        Template.Of(root => AddBlast(root, "hazards/banana_bomb", radius: 0.9f, Banana));
    public static Template<BananaBombExplosion> BigBananaBomb =>
        Template.Of(root => AddBlast(root, "hazards/banana_bomb_big", radius: 1.3f, Banana));
    public static Template<BananaBombExplosion> CoconutBomb =>
        Template.Of(root => AddBlast(root, "hazards/coconut_bomb", radius: 0.7f, Dirt));

    public static Template<GrinderXp> XpOrb =>
        Template.Of(root =>
        {
            root.AddChild(
                "picture",
                new SpriteRenderer
                {
                    Sprite = "hazards/xp_orb",
                    Size = 0.5f,
                    Layer = DrawLayer.Effects,
                }
            );
            root.AddChild("wake", new ParticleEmitter(Particles.Wisps("fx/spark", Experience)));
            // The burst in PayFx uses the same colour as the wake, so the orb and its payout
            // match.
            return root.Add(
                new GrinderXp { TargetPosition = new(0, 0.7f, 12), PayFx = Effects.Burst(Experience, 0.7f) }
            );
        });

    /// <summary>Makes an object a poison lake, for a template that holds one of its own.</summary>
    public static PoisonLake AddPoisonLake(SceneObject root, Sprite sprite, float radius) =>
        root.Add(
            new PoisonLake
            {
                Radius = radius,
                Picture = AddPool(root, sprite, radius, "fx/bubble", Venom),
                Duration = 8,
                AttackInterval = 0.5f,
            }
        );

    /// <summary>
    /// The bubbles use a lighter shade of Slime, while the surface keeps the colours of its own
    /// sprite.
    /// </summary>
    private static LakeOfGoo AddGoo(SceneObject root, bool isSlimy)
    {
        const float radius = 0.75f;
        return root.Add(
            new LakeOfGoo
            {
                Radius = radius,
                Picture = AddPool(root, "hazards/goo", radius, "fx/bubble", Slime.Lighter(0.4f)),
                Duration = 3,
                AttackInterval = 0.5f,
                IsApplyingSlimyStatus = isSlimy,
            }
        );
    }

    /// <summary>
    /// Duration and AttackInterval are not set here, unlike for the other pools, so Lava's own
    /// defaults apply.
    /// </summary>
    private static Lava AddLava(SceneObject root, float radius) =>
        root.Add(new Lava { Radius = radius, Picture = AddPool(root, "hazards/lava", radius, "fx/flame", Flame) });

    /// <summary>
    /// Makes the visible part of a pool under the root and returns its top object, for the hazard
    /// to hold as its Picture. The surface and the fumes both hang below that object, so whatever
    /// is done to it reaches both.
    /// </summary>
    private static SceneObject AddPool(SceneObject root, Sprite sprite, float radius, Sprite fume, Color fumeColor)
    {
        var picture = root.AddChild("picture");
        var surface = picture.AddChild("surface", Flat(sprite, radius * WidthPerRadius, Color.White.WithAlpha(0.9f)));
        // The swell goes from 1 to 1.05 and back to 1 at 1.6 seconds, so the loop closes without a
        // jump. It scales only the surface, which leaves the ring of fumes at its size.
        var swell = new Clip("swell", 1.6f) { Loops = true }.Scale(
            surface.SceneObject,
            (0, 1),
            (0.8f, 1.05f),
            (1.6f, 1)
        );
        picture.Add(new Animator(swell));
        picture.AddChild("fumes", new ParticleEmitter(Fumes(fume, fumeColor, radius)));
        return picture;
    }

    /// <summary>Recipes are plain values, so all the pools of one kind share theirs.</summary>
    private static ParticleRecipe Fumes(Sprite fume, Color color, float radius)
    {
        // The key holds all three inputs of the recipe, since everything else in it is fixed or
        // worked out from the radius. A new input has to join the key, or pools that differ in it
        // would get each other's fumes. On a miss the new recipe is stored and returned in one
        // step.
        var made = Runtime.Local<MadeFumes>();
        if (!made.TryGetValue((fume, color, radius), out var recipe))
            made[(fume, color, radius)] = recipe = Particles.Wisps(fume, color, rate: 9 * radius, size: 0.32f) with
            {
                Shape = ParticleShape.Ring,
                Radius = radius * 0.75f,
                Life = (0.5f, 0.8f),
            };
        return recipe;
    }

    /// <summary>
    /// Sets up the root itself as the blast: its layer, its trigger and its animation. The
    /// explosion component is given no radius, so the reach is set here by the collider alone.
    /// </summary>
    private static BananaBombExplosion AddBlast(SceneObject root, Sprite sprite, float radius, Color color)
    {
        // The mess stays until the end of the explosion's lifetime. Its keys run 0, 0.15, seconds
        // - 0.4 and seconds, so the lifetime must be longer than 0.55 seconds to keep them in
        // order.
        const float seconds = BananaBombExplosion.Lifetime;
        root.Layer = Layers.Projectile;
        root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        var blast = root.AddChild(
            "blast",
            new SpriteRenderer
            {
                Sprite = sprite,
                Size = radius * 2.2f,
                Layer = DrawLayer.Effects,
            },
            Vectors.Up * 0.4f
        );
        var mess = root.AddChild("mess", Flat("fx/splat", radius * 2.2f, color));
        root.AddChild(
            "debris",
            new ParticleEmitter(
                Particles.Shockwave(Color.White, radius),
                Particles.Puffs(color),
                Particles.Debris("fx/drop", color, 10)
            )
        );
        // The blast pops from 0.3 to full size in 0.14 seconds and is gone by 0.4, while the mess
        // fades in beneath it by 0.15 and fades out over the last 0.4 seconds.
        root.Add(
            new Animator(
                new Clip("blast", seconds)
                    .Scale(blast.SceneObject, (0, 0.3f), (0.14f, 1, Ease.OutBack), (0.4f, 1.1f))
                    .Alpha(blast, (0.22f, 1), (0.4f, 0))
                    .Alpha(mess, (0, 0), (0.15f, 0.7f), (seconds - 0.4f, 0.7f), (seconds, 0))
            )
        );
        return root.Add(new BananaBombExplosion());
    }

    /// <summary>
    /// Makes a picture that lies on the ground in the decal layer. It belongs to no object until
    /// the caller adds it.
    /// </summary>
    private static SpriteRenderer Flat(Sprite sprite, float width, Color color) =>
        new()
        {
            Sprite = sprite,
            Size = width,
            Color = color,
            Facing = Facing.Ground,
            Layer = DrawLayer.Decals,
        };

    /// <summary>
    /// Runtime.Local is asked for by type alone, so a type of its own keeps this cache apart from
    /// other dictionaries with the same key and value types.
    /// </summary>
    private sealed class MadeFumes : Dictionary<(Sprite Fume, Color Color, float Radius), ParticleRecipe>;
}
