/*
 * Builds the templates for the mage's projectiles, his ultimate and their effects. Three helpers
 * at the end, Missile, Spark and Flaming, hold what related shots share, and the templates pass
 * them only size, damage, picture or colour. The others use ShotBuilder directly and finish with a
 * behaviour object that carries speeds and follow-up templates: fireballs hand out Fragment and a
 * lava pool, and MassiveMissile hands out BurstMissile and Firebolt. MageCards and MageKit read
 * the public properties.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Mage;
using Tumbleward.Content.Hazards;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Content.Heroes.Mage;

/// <summary>The templates of what the mage puts on the field.</summary>
public static class MageShots
{
    /// <summary>
    /// Base damage for Fireball, Firebolt and Fragment, and by its factor for BigFireball, so one
    /// edit shifts all four.
    /// </summary>
    private const float FireballDamage = 12;
    private const float BigFireballFactor = 1.25f;

    private static readonly Color Arcane = Color.Hex(0x8ff0ff);
    private static readonly Color Violet = Color.Hex(0xc79bff);
    private static readonly Color Fire = Color.Hex(0xff6a2e);
    private static readonly Color Ember = Color.Hex(0xffc12e);
    private static readonly Color Charm = Color.Hex(0xff9ad5);

    public static Template<Projectile> MagicMissile => Template.Of(root => Missile(root, size: 0.7f, damage: 10));

    public static Template<Projectile> Fireball =>
        Template.Of(root => Flaming(root, "fireball", size: 0.85f, blast: 1, FireballDamage));

    /// <summary>
    /// Damage works out as 12 * 1.25 = 15. It goes through the same helper as Fireball, so it keeps
    /// the fragments and lava pool that the fireball cards act on.
    /// </summary>
    public static Template<Projectile> BigFireball =>
        Template.Of(root =>
            Flaming(root, "fireball_big", size: 1.25f, blast: 1.5f, FireballDamage * BigFireballFactor)
        );

    /// <summary>
    /// Built as Crazy, the type the MassiveMissile card names in TypeToReplace; changing it here
    /// would break that match.
    /// </summary>
    public static Template<Projectile> Polymorph =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/mage/polymorph", size: 0.8f)
                .Glow(Charm)
                .Trail(Charm, width: 0.34f)
                .Shed(Particles.Wisps("fx/feather", Color.White, rate: 18, size: 0.32f))
                .Impact(Effects.Burst(Charm, 1.2f))
                .Volley(differentTargets: true)
                .Power(1.3f)
                .Build(
                    Projectile.Type.Crazy,
                    damage: 28,
                    push: 1,
                    new ProjectileMagePolymorph { Speed = 10, PolyDuration = 4 }
                )
        );

    /// <summary>
    /// A heavy shot that slows from Speed 9 towards ExplodeSpeed 2 while weaving sideways, and
    /// carries the templates for its burst. If Drag slows it exponentially, it covers (9 - 2) / 1.6
    /// = 4.375 units before reaching that speed, just short of the curve's last key at 4.4. Retune
    /// Speed, Drag, ExplodeSpeed and the curve together, or the weave will no longer end near the
    /// centre line. It stays Crazy, like the polymorph it replaces.
    /// </summary>
    public static Template<Projectile> MassiveMissile =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/mage/magic_missile_massive", size: 1.3f)
                .PointAlongFlight()
                .Glow(Arcane)
                .Trail(Violet, width: 0.5f, seconds: 0.5f)
                .Shed(Particles.Wisps("fx/star", Arcane, rate: 30))
                .Impact(Effects.Burst(Violet, 1.5f))
                .Power(1.4f)
                .Build(
                    Projectile.Type.Crazy,
                    damage: 45,
                    push: 4,
                    new ProjectileMagicMissileMassive
                    {
                        Speed = 9,
                        Drag = 1.6f,
                        ExplodeSpeed = 2,
                        DistanceToX = Curve.Eased((0, 0), (1, 0.45f), (2.3f, -0.45f), (3.5f, 0.3f), (4.4f, 0)),
                        MissileFab = BurstMissile,
                        FireboltFab = Firebolt,
                        ExplodeFx = Effects.Burst(Arcane, 2),
                    }
                )
        );

    /// <summary>
    /// The two sparks share size, speed and damage through Spark and differ only in picture and
    /// colour.
    /// </summary>
    public static Template<Projectile> LeftSpark => Template.Of(root => Spark(root, "magic_missile_split", Arcane));
    public static Template<Projectile> RightSpark =>
        Template.Of(root => Spark(root, "magic_missile_split_second", Violet));

    public static Template<UltimateMageChickenator> Chickenator =>
        Template.Of(root =>
            root.Add(
                new UltimateMageChickenator
                {
                    HeroId = "mage",
                    OpeningFx = Henhouse,
                    SpellFx = Bewitched,
                }
            )
        );

    /// <summary>
    /// The same behaviour and look as MagicMissile, but smaller and with damage 8 instead of 10.
    /// </summary>
    private static Template<Projectile> BurstMissile => Template.Of(root => Missile(root, size: 0.55f, damage: 8));

    /// <summary>
    /// Goes through Flaming, so a firebolt also carries Fragment and the lava pool, and its damage
    /// equals a plain fireball's.
    /// </summary>
    private static Template<Projectile> Firebolt =>
        Template.Of(root => Flaming(root, "firebolt", size: 0.65f, blast: 1, FireballDamage));

    private static Template<Projectile> Fragment =>
        Template.Of(root =>
        {
            // The sweep and the fragment's life share this constant, so the flame reaches its full
            // distance as the lifetime ends.
            const float seconds = ProjectileMageFireballFragment.Lifetime;
            // The root stays put while the clip moves the flame, so the builder's collider is
            // dropped and one is placed on the flame itself; otherwise hits would register only at
            // the starting point.
            var shot = new ShotBuilder(root, "shots/mage/fireball_fragment", size: 0.7f)
                .Collider(null)
                .Glow(Fire)
                .Impact(Effects.Hit(Ember));
            shot.Picture.Facing = Facing.Heading;
            var flame = shot.Picture.SceneObject;
            flame.Layer = Layers.Projectile;
            flame.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
            flame.AddChild(
                "trail",
                new Trail
                {
                    Color = Fire,
                    Width = 0.3f,
                    Seconds = 0.3f,
                }
            );
            // Pushes the flame 2.4 units along z, fast at first, and shrinks it to 0.1 from 0.75 s
            // on. Lifetime must stay above 0.75 s for the scale keys to remain in order.
            root.Add(
                new Animator(
                    new Clip("sweep", seconds)
                        .Position(flame, Axis.Z, (0, 0), (seconds, 2.4f, Ease.OutQuad))
                        .Scale(flame, (0.75f, 1), (seconds, 0.1f))
                )
            );
            // The behaviour gets the moving flame as well as the root, since only the flame's
            // position shows where the fragment is. It leaves a LavaPuddle, not the LavaPool of a
            // whole fireball.
            return shot.Build(
                Projectile.Type.Fancy,
                FireballDamage,
                push: 1.5f,
                new ProjectileMageFireballFragment
                {
                    Flame = flame,
                    Lava = HazardTemplates.LavaPuddle,
                    LavaDelay = 0.4f,
                }
            );
        });

    /// <summary>
    /// Layers a ring, rays, feathers, small chickens and one large chicken. Each with expression
    /// copies a ready recipe and overrides only the listed fields, so anything unlisted follows the
    /// helper. The large chicken turns a flash into a moving particle: a cone with Spread 0 leaves
    /// one direction, and Degrees 0 keeps it upright.
    /// </summary>
    private static Template<ParticleEmitter> Henhouse =>
        Effects.Of(() =>
            [
                Particles.Shockwave(Charm, radius: 9) with
                {
                    Sprite = "fx/ring_soft",
                    Life = 0.9f,
                },
                Particles.Flash(Charm.WithAlpha(0.6f), 9) with
                {
                    Sprite = "fx/rays",
                    Life = 1.6f,
                    Spin = 60,
                },
                Particles.Debris("fx/feather", Color.White, 60) with
                {
                    Spread = 85,
                    Speed = (5, 14),
                    Drag = 2.5f,
                    Gravity = 2,
                    Life = (1.4f, 2.2f),
                    Size = (0.35f, 0.6f),
                    Spin = (-160, 160),
                },
                Particles.Debris("ultimates/props/chicken", Color.White, 12) with
                {
                    Spread = 35,
                    Speed = (7, 11),
                    Life = (1.1f, 1.5f),
                    Size = (0.7f, 1),
                },
                Particles.Flash(Color.White, 3.4f) with
                {
                    Sprite = "ultimates/props/chicken",
                    Life = 1.3f,
                    Degrees = 0,
                    Shape = ParticleShape.Cone,
                    Spread = 0,
                    Speed = 8,
                    Drag = 2.5f,
                },
            ]
        );

    private static Template<ParticleEmitter> Bewitched =>
        Effects.Of(() =>
            [Particles.Shockwave(Charm, 0.9f), Particles.Glow(Charm, 2.2f), Particles.Sparks(Ember, 7, "fx/star")]
        );

    /// <summary>
    /// Shared by MagicMissile and BurstMissile; only size and damage vary, so speed, push and
    /// colours change for both.
    /// </summary>
    private static Projectile Missile(SceneObject root, float size, float damage) =>
        new ShotBuilder(root, "shots/mage/magic_missile", size)
            .PointAlongFlight()
            .Glow(Arcane.WithAlpha(0.6f))
            .Trail(Arcane, seconds: 0.35f)
            .Impact(Effects.Burst(Arcane, 0.8f))
            .Build(Projectile.Type.Basic, damage, push: 2, new ProjectileMageMagicMissile { MaxSpeed = 10 });

    private static Projectile Spark(SceneObject root, string picture, Color color) =>
        new ShotBuilder(root, $"shots/mage/{picture}", size: 0.5f)
            .PointAlongFlight()
            .Radius(0.18f)
            .Trail(color, width: 0.14f, seconds: 0.3f)
            .Impact(Effects.Hit(color, 0.7f))
            .Build(Projectile.Type.Basic, damage: 7, push: 1, new ProjectileMageMagicMissileSplit { Speed = 5 });

    /// <summary>
    /// Trail and wisps scale with the shot at 0.4 of its size: 0.34 for Fireball, 0.5 for
    /// BigFireball and 0.26 for Firebolt. The blast argument scales the explosion effect only and
    /// does not reach the behaviour object.
    /// </summary>
    private static Projectile Flaming(SceneObject root, string picture, float size, float blast, float damage) =>
        new ShotBuilder(root, $"shots/mage/{picture}", size)
            .PointAlongFlight()
            .Glow(Fire.WithAlpha(0.6f))
            .Trail(Fire, width: size * 0.4f)
            .Shed(Particles.Wisps("fx/flame", Ember, rate: 28, size: size * 0.4f))
            .Impact(Effects.Explosion(Fire, blast))
            .Power(1.8f)
            .Build(
                Projectile.Type.Fancy,
                damage,
                push: 2.5f,
                new ProjectileMageFireball
                {
                    FireSpeed = 9,
                    ExplosionPush = 2,
                    Fragment = Fragment,
                    Lava = HazardTemplates.LavaPool,
                }
            );
}
