/*
 * Builds the templates for the necromancer's projectiles, their effects and his ultimate. Each
 * projectile template gives its root object to a ShotBuilder, which takes the looks step by step
 * and ends in Build with the type, damage, push and the behaviour object. Templates nest: the mine
 * carries the tooth, and the eye carries the Fright effect. Bone, Eye and Skull go to
 * NecromancerKit as the hero's shots, while the rest reach play through NecromancerCards.
 * PentaBlast has no ShotBuilder and instead times its visuals in AddRitual from the delays of the
 * ultimate itself.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Necromancer;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;

namespace Tumbleward.Content.Heroes.Necromancer;

/// <summary>The necromancer's bones, eyes and skulls, and his ultimate.</summary>
public static class NecromancerShots
{
    /// <summary>
    /// Shared by Bone and SideBone, so a change here also shifts what the split card's DamageMod
    /// works on.
    /// </summary>
    private const float BoneDamage = 10;
    private const float EyeDamage = 13;
    /// <summary>
    /// Shared by Skull and Mine, which keeps the mine's full damage equal to the skull's.
    /// </summary>
    private const float SkullDamage = 38;
    /// <summary>
    /// Sets both the eye's ExplosionRadius and the ring drawn by Fright, so the picture shows the
    /// true reach.
    /// </summary>
    private const float EyeSplashRadius = 1;
    /// <summary>
    /// Sets both the mine's BlastRadius and the size of its explosion effect, so the two stay
    /// equal.
    /// </summary>
    private const float MineRadius = 1.3f;

    private static readonly Color Ghostly = Color.Hex(0x5ff0a0);
    private static readonly Color Ivory = Color.Hex(0xfff6e3);
    private static readonly Color Violet = Color.Hex(0xa86bff);

    public static Template<Projectile> Bone =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/necro/bone", size: 0.72f)
                .Spin()
                .Trail(Ghostly)
                .Impact(Effects.Hit(Ghostly, 0.8f))
                .Build(
                    Projectile.Type.Basic,
                    BoneDamage,
                    push: 2,
                    new ProjectileNecroBone
                    {
                        Speed = 11,
                        BounceDistance = new MinMax(1.2f, 3.2f),
                        MaxBounceAngle = 65,
                        SkipParticle = Effects.Ring(Ghostly, 0.6f),
                        KillParticle = Effects.Shatter(Ivory, 0.7f),
                    }
                )
        );

    /// <summary>
    /// Used by two cards, BoneExplosion and the bond BondPanicBoom, so a change to its damage of 3
    /// touches both.
    /// </summary>
    public static Template<Projectile> Shrapnel =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/necro/bone_shrapnel", size: 0.45f)
                .PointAlongFlight()
                .Trail(Ivory, width: 0.12f, seconds: 0.12f)
                .Radius(0.15f)
                .Impact(Effects.Hit(Ivory, 0.6f))
                .Build(Projectile.Type.Basic, damage: 3, push: 0.8f, new ProjectileNecroBoneShrapnel())
        );

    public static Template<Projectile> SideBone =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/necro/bone_split", size: 0.55f)
                .Spin(1100)
                .Trail(Violet, width: 0.16f)
                .Radius(0.35f)
                .Impact(Effects.Hit(Violet, 0.7f))
                .Build(Projectile.Type.Basic, BoneDamage, push: 1, new ProjectileNecroBoneSplit())
        );

    /// <summary>
    /// The splash multiplier of 0.4 on 13 damage stands for 5.2. MaxHeight is set from
    /// Enemy.HitHeight, so the arc stays one unit above that height if it changes.
    /// </summary>
    public static Template<Projectile> Eye =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/necro/eye", size: 0.7f)
                .Trail(Violet, width: 0.35f, seconds: 0.3f)
                .GroundImpact(Fright)
                .Volley(differentTargets: true)
                .Power(1.3f)
                .Build(
                    Projectile.Type.Fancy,
                    EyeDamage,
                    push: 1,
                    new ProjectileNecroEye
                    {
                        LateralSpeed = 9,
                        MaxHeight = Enemy.HitHeight + 1,
                        ScareDuration = 1.5f,
                        ExplosionDamageMultiplier = 0.4f,
                        ExplosionRadius = EyeSplashRadius,
                        ExplosionPush = 1,
                    }
                )
        );

    /// <summary>
    /// The behaviour needs the flame object and the animator, so both are put on the root before
    /// Build receives it.
    /// </summary>
    public static Template<Projectile> Skull =>
        Template.Of(root =>
        {
            var shot = new ShotBuilder(root, "shots/necro/skull", size: 0.9f);
            var head = shot.Picture.SceneObject;
            // Negative gravity makes the flames rise, and Order -1 in the emitter below draws them
            // behind the skull.
            var flames = Particles.Wisps("fx/flame", Ghostly, rate: 45, size: 0.85f) with { Gravity = -6 };
            var flame = root.AddChild("flame", new ParticleEmitter(flames) { Layer = DrawLayer.Objects, Order = -1 });
            // The loop ends at the scale it starts with, 1, so it repeats without a jump. It is
            // the animator's starting clip until StrikeTrigger switches to strike.
            var chatter = new Clip("chatter", 0.2f) { Loops = true }.Squash(head, (0, 1), (0.1f, 0.88f), (0.2f, 1));
            var strike = new Clip("strike", 0.2f).Scale(head, (0, 1.4f), (0.2f, 1.1f));
            // UpMovement reaches 1 at 0.85 and stays there, so the rise is complete before its
            // last 15 % has run.
            var kind = new ProjectileNecroSkull
            {
                UpMovement = Curve.Eased((0, 0), (0.85f, 1), (1, 1)),
                HoverDuration = 0.45f,
                StrikeSpeed = 15,
                Flame = flame.SceneObject,
                FlameHitParticle = Effects.Explosion(Ghostly, 0.8f),
                Animator = root.Add(new Animator(chatter).On(ProjectileNecroSkull.StrikeTrigger, strike)),
            };
            return shot.Glow(Violet.WithAlpha(0.7f))
                .Trail(Ghostly, width: 0.45f, seconds: 0.25f)
                .Radius(0.3f)
                .Impact(Effects.Shatter(Ivory, 1.3f))
                .Build(Projectile.Type.Crazy, SkullDamage, push: 3.5f, kind);
        });

    /// <summary>At full strength it deals a skull's damage.</summary>
    public static Template<Projectile> Mine =>
        Template.Of(root =>
        {
            // Held in a variable because the blink clip animates its picture before the builder
            // chain is finished.
            var shot = new ShotBuilder(root, "shots/necro/skull_mine", size: 0.7f).OnItsFeet();
            // Scale and flash share their key times, so the mine is largest when it is brightest.
            // TimeToExplosion, 0.9, has room for three blinks of 0.3 seconds.
            var blink = new Clip("blink", 0.3f) { Loops = true }
                .Scale(shot.Picture.SceneObject, (0, 1), (0.15f, 1.18f), (0.3f, 1))
                .Number(
                    () => shot.Picture.Flash,
                    value => shot.Picture.Flash = value,
                    (0, 0),
                    (0.15f, 0.6f),
                    (0.3f, 0)
                );
            root.Add(new Animator(blink));
            var kind = new ProjectileNecroSkullMine
            {
                Speed = 1.4f,
                TimeToStopMove = 0.4f,
                TimeToExplosion = 0.9f,
                BlastRadius = MineRadius,
                FxSkullMineExplosion = Effects.Explosion(Violet, MineRadius),
                ToothFab = Tooth,
            };
            return shot.Shed(Particles.Wisps("fx/spark", Ghostly))
                .Radius(0.1f)
                .Impact(Effects.Hit(Violet))
                .Build(Projectile.Type.Crazy, SkullDamage, push: 3, kind);
        });

    /// <summary>
    /// Thrown by the SkullToothRain card and also held by the mine. At 9 damage a tooth, the 4
    /// teeth of step 0 can deal 36 together, close to one skull's 38.
    /// </summary>
    public static Template<Projectile> Tooth =>
        Template.Of(root =>
        {
            var shot = new ShotBuilder(root, "shots/necro/skull_tooth", size: 0.48f);
            return shot.Trail(Ivory, width: 0.14f)
                .Radius(0.3f)
                .Impact(Effects.Puff(Ivory, 0.6f))
                .Build(
                    Projectile.Type.Crazy,
                    damage: 9,
                    push: 0.5f,
                    new ProjectileNecroSkullTooth { Visuals = shot.Picture.SceneObject }
                );
        });

    /// <summary>
    /// The ultimate is made first, because its delays also time the ritual: pull at 0.4 seconds and
    /// blast at 1.9. Tuning a delay here thus moves the visuals too. The last keys of both curves
    /// lie at 10, the PullRadius, so a larger radius needs them extended. The push falls with
    /// distance: 7 at the centre, 4 at 3, 2.5 at 6.5 and 1 at the edge.
    /// </summary>
    public static Template<UltimateNecroPentaBlast> PentaBlast =>
        Template.Of(root =>
        {
            var blast = new UltimateNecroPentaBlast
            {
                HeroId = "necro",
                PullRadius = 10,
                PullDelay = 0.4f,
                ExplosionDelay = 1.5f,
                KillDelay = 1.3f,
                DistanceToPull = Curve.Linear((0, 0), (1.5f, 2.5f), (10, 7)),
                DistanceToPushOnExplosion = Curve.Linear((0, 7), (3, 4), (10, 1)),
            };
            UltimateParts.AddFanfare(root, Violet);
            AddRitual(
                root,
                blast.PullDelay,
                blast.PullDelay + blast.ExplosionDelay,
                blast.ExplosionDelay + blast.KillDelay
            );
            return root.Add(blast);
        });

    private static Template<ParticleEmitter> Fright =>
        Effects.Of(() =>
            [
                Particles.Shockwave(Violet, EyeSplashRadius),
                Particles.Puffs(Violet),
                Particles.Flash(Ghostly, 1.3f) with
                {
                    Sprite = "fx/swirl",
                    Life = 0.4f,
                    Spin = 500,
                },
            ]
        );

    /// <summary>The pentagram is drawn, whirls ever faster amid rising flames, and erupts in skulls. Times are in seconds.</summary>
    private static void AddRitual(SceneObject root, float pullAt, float blastAt, float endAt)
    {
        // Gloom and pentagram hang under one seal object, so a single scale track and a single
        // rotation track move both. Their alpha is faded one by one, since it belongs to each
        // renderer.
        var seal = root.AddChild("seal");
        var gloom = seal.AddChild("gloom", OnTheGround("fx/glow", 12, Violet.Darker(0.6f)));
        var pentagram = seal.AddChild("pentagram", OnTheGround("ultimates/props/pentagram", 6, Color.White));
        // The ring's radius of 2.9 lies just inside the edge of the pentagram, which is 6 wide.
        // Its Duration ends the flames at the blast.
        var flames = Particles.Wisps("fx/flame", Ghostly, rate: 70, size: 0.8f) with
        {
            Shape = ParticleShape.Ring,
            Radius = 2.9f,
            Gravity = -9,
            Duration = blastAt,
        };
        // Burst 0 with Rate 4 turns the single shockwave into a stream of rings, and EndScale
        // shrinks each from 14 to 0.7, so they run inwards. With a pull at 0.4 and a blast at 1.9,
        // rings start from 0.4 to 1.5 seconds. The blast must come more than 0.4 seconds after the
        // pull, or Duration drops to zero or below.
        var undertow = Particles.Shockwave(Violet) with
        {
            Sprite = "fx/ring_soft",
            Burst = 0,
            Rate = 4,
            Delay = pullAt,
            Duration = blastAt - pullAt - 0.4f,
            Life = 0.6f,
            Size = 14,
            EndScale = 0.05f,
        };
        root.AddChild("ritual", new ParticleEmitter(flames, undertow));
        var eruption = root.AddEffect(
            "eruption",
            Vectors.Up * 0.3f,
            Particles.Shockwave(Ghostly, radius: 9) with
            {
                Life = 0.6f,
            },
            Particles.Puffs(Violet, 26) with
            {
                Speed = (4, 12),
                Size = (1.2f, 2),
                Life = (0.5f, 0.8f),
            },
            Particles.Flash(Ghostly, 7) with
            {
                Life = 0.35f,
            },
            Particles.Flash(Color.White, 4) with
            {
                Life = 0.3f,
            },
            Particles.Debris("shots/necro/skull", Color.White, 16) with
            {
                Speed = (7, 12),
                Size = (0.6f, 1),
                Life = (0.6f, 0.85f),
            }
        );
        // The keys must ascend: pullAt, then blastAt, then endAt. The seal pops up to full size by
        // the pull, tightens to 0.7 by the blast and is flung out to 1.6 while it fades. InQuad
        // makes the spin of one and a half turns gather speed: halfway to the blast it has covered
        // just a quarter, 135 degrees. The event restarts the eruption at the same moment the fade
        // begins.
        var ritual = new Clip("ritual", endAt)
            .Scale(
                seal,
                (0, 0.05f),
                (pullAt, 1, Ease.OutBack),
                (blastAt, 0.7f, Ease.InQuart),
                (endAt, 1.6f, Ease.OutExpo)
            )
            .Rotation(seal, Axis.Y, (0, 0), (blastAt, 540, Ease.InQuad))
            .Alpha(pentagram, (blastAt, 1), (endAt, 0))
            .Alpha(gloom, (blastAt, 0.9f), (endAt, 0))
            .Event(blastAt, eruption.Restart);
        root.Add(new Animator(ritual));
    }

    /// <summary>
    /// Lays a sprite flat on the ground in the decal layer; the width becomes the renderer's Size.
    /// </summary>
    private static SpriteRenderer OnTheGround(Sprite sprite, float width, Color color) =>
        new()
        {
            Sprite = sprite,
            Size = width,
            Color = color,
            Facing = Facing.Ground,
            Layer = DrawLayer.Decals,
        };
}
