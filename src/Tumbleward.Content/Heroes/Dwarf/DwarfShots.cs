/*
 * Builds the object templates for the dwarf's three shots and his ultimate. Each template is a
 * callback that receives a root object, hangs pictures, trails and effects on it, and returns the
 * component that drives it. The shots go through ShotBuilder, which is configured first and
 * finished by Build with the type, damage, push and behaviour. GoldDrop assembles its scene by
 * hand instead. The private members below supply the shared colours, the flight curve and the
 * particle effects.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Dwarf;
using Tumbleward.Content.Hazards;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Content.Heroes.Dwarf;

/// <summary>The templates of what the dwarf puts on the field.</summary>
public static class DwarfShots
{
    /// <summary>
    /// Used both for the hammer's base explosion radius and for the shockwave ring in Cracked, so
    /// the ring drawn on the ground keeps the size of the unmodified blast.
    /// </summary>
    private const float SmashRadius = 0.8f;

    private static readonly Color Gold = Color.Hex(0xffd23f);
    private static readonly Color Soil = Color.Hex(0xa5764a);
    private static readonly Color Blast = Color.Hex(0xff6a2e);

    /// <summary>
    /// Comes straight from SharedShots, so a change to that template also changes the dwarf's basic
    /// shot.
    /// </summary>
    public static Template<Projectile> Pickaxe => SharedShots.Pickaxe;

    public static Template<Projectile> Hammer =>
        Template.Of(root =>
        {
            // The builder is kept in a local because the behaviour below needs its Picture before
            // Build is called. The collider is null, whereas the grinder sets a radius.
            var shot = new ShotBuilder(root, "shots/dwarf/hammer", size: 0.95f)
                .Trail(Gold, width: 0.3f)
                .Collider(null)
                .GroundImpact(Cracked)
                .Power(1.5f);
            return shot.Build(
                Projectile.Type.Fancy,
                damage: 13,
                push: 1.5f,
                new ProjectileDwarfHammer
                {
                    BaseFlyTime = 0.7f,
                    BaseFlyHeight = 3,
                    BaseSpinAmount = 2,
                    ZOffset = 0.3f,
                    EndPositionSpread = 0.25f,
                    ConsecutiveHammerOffset = 0.3f,
                    Arc = Throw(landing: 0.12f),
                    Picture = shot.Picture,
                    ExplodeFx = Effects.Burst(Gold),
                    ExpandedExplodeFx = Effects.Burst(Gold, 1.6f),
                    BaseExplosionRadius = SmashRadius,
                    BaseStunTime = 0.7f,
                }
            );
        });

    /// <summary>
    /// A BaseDrillTime of 2.4 holds four whole BaseDrillInterval steps of 0.5, with 0.4 left over;
    /// change the two together if the number of whole steps matters.
    /// </summary>
    public static Template<Projectile> Grinder =>
        Template.Of(root =>
        {
            var shot = new ShotBuilder(root, "shots/dwarf/grinder", size: 1.1f)
                .OnItsFeet()
                .Trail(Soil)
                .Shed(Particles.Wisps("fx/puff", Particles.Dust, rate: 14, size: 0.45f))
                .Radius(0.3f)
                .Power(3);
            return shot.Build(
                Projectile.Type.Crazy,
                damage: 8,
                push: 0.6f,
                new ProjectileDwarfGrinder
                {
                    FlyTime = 0.6f,
                    FlyHeight = 2.6f,
                    Arc = Throw(landing: 0),
                    Picture = shot.Picture,
                    SpinPictures = ["shots/dwarf/grinder", "shots/dwarf/grinder_spin"],
                    LandingFx = Drilled,
                    ExplosionFx = Effects.Explosion(Blast, 1.6f),
                    BaseDrillTime = 2.4f,
                    BaseDrillInterval = 0.5f,
                    DrillXp = 0.08f,
                    DrillDamageRadius = 1,
                    DrillTauntRadius = 2.4f,
                    ExplosionDamageMultiplier = 2.5f,
                    ExplosionPushMultiplier = 6,
                    XpFab = HazardTemplates.XpOrb,
                }
            );
        });

    public static Template<UltimateDwarfGoldDrop> GoldDrop =>
        Template.Of(root =>
        {
            // Anvil, shadow and crash share x 0 and z 5.5 and differ only in height: 12, 0 and
            // 0.1. Moving this one vector keeps them lined up.
            var spot = new Vector3(0, 0, 5.5f);
            UltimateParts.AddFanfare(root, Gold);
            var anvil = root.AddChild(
                "anvil",
                new SpriteRenderer
                {
                    Sprite = "ultimates/props/anvil",
                    Size = 3.8f,
                    Pivot = SpriteRenderer.Feet,
                },
                spot.WithY(12)
            );
            // AddChild returns the new object when given only a position, but the component when
            // given one, which is why the anvil and the crash go through SceneObject.
            var shadow = root.AddChild("shadow", spot);
            shadow.Add(new ShadowRenderer { Size = 4.2f });
            // Starts at a tenth of its size, to match an anvil that is still high above the spot.
            shadow.LocalScale = new Vector3(0.1f);
            var crash = root.AddChild("crash", Crash(), spot.WithY(0.1f)).SceneObject;
            // Left inactive so that the crash does not show as soon as the ultimate appears; the
            // ultimate component receives the object as AnvilFx.
            crash.SetActive(false);
            return root.Add(
                new UltimateDwarfGoldDrop
                {
                    HeroId = "dwarf",
                    Anvil = anvil.SceneObject,
                    Shadow = shadow,
                    AnvilFx = crash,
                    DespawnFx = Effects.Puff(Particles.Dust, 3.5f),
                }
            );
        });

    private static Template<ParticleEmitter> Cracked =>
        Effects.Of(() =>
            [
                Crack(size: 1.6f, seconds: 0.6f),
                Particles.Shockwave(Particles.Dust, SmashRadius),
                Particles.Debris("fx/shard", Soil),
            ]
        );

    private static Template<ParticleEmitter> Drilled =>
        Effects.Of(() => [Particles.Debris("fx/shard", Soil, 6), Particles.Sparks(Gold, 5)]);

    /// <summary>From the die's height, over the top and down to a share of the top.</summary>
    private static Curve Throw(float landing) =>
        Curve.Smooth((0, 0.25f), (0.22f, 0.8f), (0.47f, 1), (0.75f, 0.75f), (1, landing));

    /// <summary>
    /// A single particle laid flat on the ground, with a full circle of angles to choose from so
    /// that repeated cracks need not look alike.
    /// </summary>
    private static ParticleRecipe Crack(float size, float seconds) =>
        new("fx/crack")
        {
            Burst = 1,
            Life = seconds,
            Size = size,
            Degrees = (0, 360),
            Facing = Facing.Ground,
            Color = Soil,
        };

    /// <summary>
    /// Each "with" copies a stock recipe and replaces only the listed values, so the rest still
    /// follows Particles. The white ring is smaller and shorter-lived than the gold one, radius 7
    /// for 0.5 against 10 for 0.6, and so stays inside it.
    /// </summary>
    private static ParticleEmitter Crash() =>
        new(
            Particles.Shockwave(Gold, radius: 10) with
            {
                Life = 0.6f,
            },
            Particles.Shockwave(Color.White, radius: 7) with
            {
                Sprite = "fx/ring_soft",
                Life = 0.5f,
            },
            Particles.Puffs(Particles.Dust, 18) with
            {
                Radius = 1.4f,
                Speed = (4, 8),
                Size = (1, 1.6f),
                Life = (0.5f, 0.9f),
            },
            Particles.Debris("ultimates/props/gold_coin", Color.White, 40) with
            {
                Speed = (6, 11),
                Size = (0.4f, 0.6f),
                Life = (1, 1.5f),
            }
        );
}
