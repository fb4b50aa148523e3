/*
 * Assembles the templates for the archer's arrow, dagger and bomb arrow and for the rain of
 * arrows. Each shot goes through a ShotBuilder that sets its look, and Build then adds the type,
 * damage, push and behaviour. The arrow alone carries two looks, a plain one and a power one made
 * by AddPowerLook. The ultimate is a shower of FallingArrow objects, which are sprites and not
 * projectiles.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Archer;
using Tumbleward.Content.Hazards;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Stages;
using Tumbleward.Content.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Heroes.Archer;

/// <summary>The templates of what the archer puts on the field.</summary>
public static class ArcherShots
{
    /// <summary>
    /// Sets both the explosion effect on impact and the bomb arrow's damage radius, so the two stay
    /// in step.
    /// </summary>
    private const float BlastRadius = 1.2f;

    private static readonly Color Leaf = Color.Hex(0xd2f86a);
    private static readonly Color Gold = Color.Hex(0xffd23f);
    private static readonly Color Steel = Color.Hex(0xdbe4f5);
    private static readonly Color Venom = Color.Hex(0x8fe03a);

    public static Template<Projectile> Arrow =>
        Template.Of(root =>
        {
            // The builder is kept in a variable because its picture is needed again below, as the
            // arrow's standard look.
            var shot = new ShotBuilder(root, "shots/archer/arrow", size: 0.85f)
                .PointAlongFlight()
                .Trail(Leaf, width: 0.16f)
                .Impact(Effects.Hit(Leaf));
            // The behaviour receives both looks as objects it can switch between. The counter
            // comes from SharedValues, not from a new object made for this arrow.
            return shot.Build(
                Projectile.Type.Basic,
                damage: 10,
                push: 2,
                new ProjectileArrow
                {
                    MaxSpeed = 15,
                    StdShotHat = shot.Picture.SceneObject,
                    PowerShotHat = AddPowerLook(root),
                    KillPierceKillFx = Pierced,
                    ArrowCounter = SharedValues.ArrowCounter,
                }
            );
        });

    /// <summary>
    /// Uses its own slash effect on impact and a wide but short-lived trail.
    /// </summary>
    public static Template<Projectile> Dagger =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/archer/dagger", size: 0.8f)
                .PointAlongFlight()
                .Trail(Steel, width: 0.3f, seconds: 0.16f)
                .Shed(Particles.Wisps("fx/spark", Color.White))
                .Impact(Slashed)
                .Build(Projectile.Type.Fancy, damage: 18, push: 2.4f, new ProjectileDagger { MaxSpeed = 12 })
        );

    /// <summary>
    /// The strongest of the three shots at 22 damage, and the slowest at speed 9. It also holds the
    /// poison lake template.
    /// </summary>
    public static Template<Projectile> BombArrow =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/archer/bomb_arrow", size: 1)
                .PointAlongFlight()
                .Trail(Venom)
                .Shed(Particles.Wisps("fx/puff", Venom, rate: 30, size: 0.34f))
                .Impact(Effects.Explosion(Venom, BlastRadius))
                .Power(1.8f)
                .Build(
                    Projectile.Type.Crazy,
                    damage: 22,
                    push: 3,
                    new ProjectileBombArrow
                    {
                        Speed = 9,
                        ExplosionDamageMultiplier = 0.5f,
                        ExplosionRadius = BlastRadius,
                        ExplosionPush = 2.5f,
                        PoisonDpsMultiplier = 0.12f,
                        PoisonLake = HazardTemplates.Poison,
                    }
                )
        );

    /// <summary>
    /// All the visible work is done by the two UltimateParts calls; the component itself is given
    /// only the hero id. Each drop uses the FallingArrow template and a hit effect at 0.7 size.
    /// </summary>
    public static Template<UltimateArcherRainOfArrows> RainOfArrows =>
        Template.Of(root =>
        {
            UltimateParts.AddFanfare(root, Leaf);
            UltimateParts.AddRain(root, FallingArrow, drops: 170, Effects.Hit(Leaf, 0.7f), volleys: 9);
            return root.Add(new UltimateArcherRainOfArrows { HeroId = "archer" });
        });

    /// <summary>
    /// Anchored at the sprite's foot, so the arrow's position marks its lower end, not its middle.
    /// The trail is a child and moves along with it.
    /// </summary>
    private static Template<SpriteRenderer> FallingArrow =>
        Template.Of(root =>
        {
            root.AddChild(
                "trail",
                new Trail
                {
                    Color = Leaf.WithAlpha(0.7f),
                    Width = 0.16f,
                    Seconds = 0.12f,
                }
            );
            return root.Add(
                new SpriteRenderer
                {
                    Sprite = "ultimates/props/falling_arrow",
                    Size = 1.1f,
                    Pivot = SpriteRenderer.Feet,
                }
            );
        });

    private static Template<ParticleEmitter> Pierced =>
        Effects.Of(() => [Particles.Flash(Gold, 1.3f), Particles.Debris("fx/leaf", Leaf, 8)]);

    /// <summary>
    /// Swaps the sprite of the standard flash for a slash with a record copy, leaving its other
    /// settings as they are.
    /// </summary>
    private static Template<ParticleEmitter> Slashed =>
        Effects.Of(() => [Particles.Flash(Color.White, 1.3f) with { Sprite = "fx/slash" }, Particles.Sparks(Steel, 6)]);

    /// <summary>
    /// Builds the second look as a child of the arrow with its own shadow, trail and star wake, so
    /// that one switch shows or hides everything together.
    /// </summary>
    private static SceneObject AddPowerLook(SceneObject root)
    {
        // This sprite is made outside the ShotBuilder, so it needs its own facing along the
        // heading; PointAlongFlight is called for the builder's picture.
        var look = root.AddChild(
            "power",
            new SpriteRenderer
            {
                Sprite = "shots/archer/arrow_power",
                Size = 1.25f,
                Facing = Facing.Heading,
            }
        ).SceneObject;
        look.Add(new ShadowRenderer { Size = 0.8f });
        look.AddChild(
            "trail",
            new Trail
            {
                Color = Gold,
                Width = 0.42f,
                Seconds = 0.25f,
            }
        );
        look.AddChild("wake", new ParticleEmitter(Particles.Wisps("fx/star", Gold, rate: 35)));
        // Starts hidden, so a new arrow shows the standard look until the power look is switched
        // on.
        look.SetActive(false);
        return look;
    }
}
