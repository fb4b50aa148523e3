/*
 * Builds the object templates for Electra's shots, the extra projectiles her cards spawn, and her
 * ultimate. Bolts and lasers are drawn as Beam components, so they start from Ray, which hides the
 * picture and drops the collider, while sparks and ball lightning are ordinary moving shots.
 * Templates that callers need by their exact component type return that component, the others
 * return the Projectile from Build. The storm is driven by one animation clip, which AddDischarges
 * and AddClouds fill with tracks.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Electra;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Pooling;

namespace Tumbleward.Content.Heroes.Electra;

/// <summary>The templates of what Electra puts on the field.</summary>
public static class ElectraShots
{
    /// <summary>
    /// Reaches both LightningBolt and ChainedBolt through BuildBolt, so a chained bolt starts from
    /// the same damage as the first one.
    /// </summary>
    private const float BoltDamage = 10;
    /// <summary>
    /// Shared by the single and the double laser; the card's DamageMultiplier is what sets the
    /// second beam apart.
    /// </summary>
    private const float LaserDamage = 19;

    private static readonly Color Lightning = Color.Hex(0xfff05a);
    private static readonly Color Halo = Color.Hex(0x7ee8ff);
    private static readonly Color Photon = Color.Hex(0xff5ac8);

    /// <summary>
    /// Same build as ChainedBolt, but handed out as a plain Projectile, the type the other entries
    /// in HeroShots have.
    /// </summary>
    public static Template<Projectile> LightningBolt => Template.Of(root => BuildBolt(root).Projectile);

    public static Template<ProjectileElectraLightningBolt> ChainedBolt => Template.Of(root => BuildBolt(root));

    public static Template<Projectile> Spark =>
        Template.Of(root =>
        {
            var shot = new ShotBuilder(root, "shots/electra/lightning_bolt_sparks", size: 0.45f)
                .Spin()
                .Trail(Lightning, width: 0.1f, seconds: 0.3f)
                .Shadow(0)
                .Radius(0.3f)
                .Impact(Effects.Hit(Halo, 0.6f));
            // Moves the small spark picture to the effects layer; this has to go through Picture,
            // as the chain above does not set a layer.
            shot.Picture.Layer = DrawLayer.Effects;
            return shot.Build(
                Projectile.Type.Basic,
                damage: 3,
                push: 0.5f,
                new ProjectileElectraLightningBoltSparks { LifeTime = 0.7f }
            );
        });

    public static Template<Projectile> Laser =>
        Template.Of(root =>
            Ray(root, "shots/electra/laser")
                .Build(
                    Projectile.Type.Fancy,
                    LaserDamage,
                    push: 0,
                    new ProjectileElectraLaser
                    {
                        LineRenderer = AddLaser(root, Photon),
                        HitParticle = AddBurn(root, Photon),
                    }
                )
        );

    /// <summary>
    /// Build returns the general Projectile, while this template promises the laser component, so
    /// the component is made first and returned itself.
    /// </summary>
    public static Template<ProjectileElectraLaserDouble> DoubleLaser =>
        Template.Of(root =>
        {
            var laser = new ProjectileElectraLaserDouble
            {
                LineRenderer = AddLaser(root, Halo),
                HitParticle = AddBurn(root, Halo),
            };
            Ray(root, "shots/electra/laser_double").Build(Projectile.Type.Fancy, LaserDamage, push: 0, laser);
            return laser;
        });

    public static Template<Projectile> BallLightning =>
        Template.Of(root =>
        {
            // The orb floats above the monsters' heads, so its trigger reaches down to them.
            var reach = new CapsuleCollider
            {
                Radius = 0.45f,
                Height = 2.6f,
                IsTrigger = true,
            };
            // The same collider instance goes to the builder here and to the behaviour's Collider
            // below. Giving the behaviour a separate one would leave it holding a collider that is
            // not on the shot.
            var shot = new ShotBuilder(root, "shots/electra/ball_lightning", size: 0.95f)
                .Spin(420)
                .Glow(Halo)
                .Trail(Halo, width: 0.35f, seconds: 0.35f)
                .Collider(reach)
                .Impact(Effects.Hit(Halo))
                .Power(2);
            return shot.Build(
                Projectile.Type.Crazy,
                damage: 20,
                push: 1,
                new ProjectileElectraBallLightning
                {
                    Acceleration = 6,
                    MaxSpeed = 3.4f,
                    BaseHits = 2,
                    LightningBoltMinorVisualsPrefab = ContactArc,
                    LightningBoltMajorPrefab = MajorBolt,
                    MainParticleSystem = shot.Picture.SceneObject.Add(
                        new ParticleEmitter(
                            Particles.Wisps("fx/bolt", Lightning, rate: 16, size: 0.4f) with
                            {
                                Radius = 0.4f,
                            }
                        )
                    ),
                    Collider = reach,
                }
            );
        });

    public static Template<UltimateElectraLightningStorm> LightningStorm =>
        Template.Of(root =>
        {
            UltimateParts.AddFanfare(root, Halo);
            UltimateParts.AddBody(root);
            // The clip takes its length from the ultimate's own Lifetime, and both helpers place
            // their last keys relative to that length. Changing Lifetime therefore stretches the
            // strikes and the clouds along with it. The clip is filled before the Animator is
            // created with it.
            var storm = new Clip("storm", UltimateElectraLightningStorm.Lifetime);
            AddDischarges(root, storm);
            AddClouds(root, storm);
            root.Add(new Animator(storm));
            return root.Add(new UltimateElectraLightningStorm { HeroId = "electra", LightningFromSky = SkyStrike });
        });

    /// <summary>
    /// Only a beam with no projectile behind it, so it is for show; MajorBolt is the one that
    /// carries damage.
    /// </summary>
    private static Template<Beam> ContactArc => Template.Of(root => AddArc(root, Halo, width: 0.09f));

    private static Template<ProjectileElectraLightningBoltMajor> MajorBolt =>
        Template.Of(root =>
        {
            var bolt = new ProjectileElectraLightningBoltMajor
            {
                LightningBoltVisuals = AddArc(root, Halo, width: 0.17f),
            };
            Ray(root, "shots/electra/lightning_bolt_major")
                .Impact(Effects.Burst(Halo))
                .Build(Projectile.Type.Crazy, damage: 10, push: 0, bolt);
            return bolt;
        });

    private static Template<ParticleEmitter> Zapped =>
        Effects.Of(() =>
            [
                Particles.Glow(Halo),
                Particles.Flash(Lightning),
                Particles.Sparks(Lightning, 5, "fx/bolt") with
                {
                    Size = (0.3f, 0.45f),
                },
            ]
        );

    /// <summary>
    /// The strike picture stays opaque until 0.08 and has faded out by 0.16, while ring and sparks
    /// come from the emitter. PlaysOnEnable starts the fade when the object is enabled, so whoever
    /// spawns it need not start it.
    /// </summary>
    private static Template<ParticleEmitter> SkyStrike =>
        Template.Of(root =>
        {
            var bolt = root.AddChild(
                "bolt",
                new SpriteRenderer
                {
                    Sprite = "ultimates/props/lightning_strike",
                    Size = 2,
                    Height = 3,
                    Pivot = SpriteRenderer.Feet,
                    Layer = DrawLayer.Effects,
                }
            );
            root.Add(
                new ClipPlayer(new Clip("flash", 0.16f).Alpha(bolt, (0.08f, 1), (0.16f, 0))) { PlaysOnEnable = true }
            );
            root.Add(new PooledVFX());
            return root.Add(new ParticleEmitter(Particles.Shockwave(Halo), Particles.Sparks(Lightning, 4, "fx/bolt")));
        });

    /// <summary>A shot that is all beam: it has no picture in flight, and touches nothing.</summary>
    private static ShotBuilder Ray(SceneObject root, Sprite icon)
    {
        var shot = new ShotBuilder(root, icon).Collider(null).Shadow(0);
        // Only the picture's object is switched off. The root stays active, because the beams are
        // added there.
        shot.Picture.SceneObject.SetActive(false);
        return shot;
    }

    /// <summary>
    /// Puts the beam on the root, attaches the behaviour through Build and returns it, so one
    /// caller can take the component and the other its Projectile.
    /// </summary>
    private static ProjectileElectraLightningBolt BuildBolt(SceneObject root)
    {
        var bolt = new ProjectileElectraLightningBolt { LightningBoltVisuals = AddArc(root, Lightning, width: 0.13f) };
        Ray(root, "shots/electra/lightning_bolt")
            .Impact(Zapped)
            .Build(Projectile.Type.Basic, BoltDamage, push: 0, bolt);
        return bolt;
    }

    /// <summary>
    /// The callers differ in colour and width: 0.09 for a contact arc, 0.13 for the basic bolt and
    /// 0.17 for the major one. Jaggedness is common to them, and AddLaser leaves it unset.
    /// </summary>
    private static Beam AddArc(SceneObject root, Color color, float width) =>
        root.Add(
            new Beam
            {
                Color = color,
                Width = width,
                Jaggedness = 0.24f,
            }
        );

    private static Beam AddLaser(SceneObject root, Color color) => root.Add(new Beam { Color = color, Width = 0.16f });

    /// <summary>
    /// Setting Burst to 0 and Rate to 50 turns the one-off spray of sparks into a steady stream, as
    /// suits a beam that keeps burning.
    /// </summary>
    private static SceneObject AddBurn(SceneObject root, Color color) =>
        root.AddChild("burn", new ParticleEmitter(Particles.Sparks(color) with { Burst = 0, Rate = 50 })).SceneObject;

    /// <summary>Switches a trigger under the storm on and off, so that it strikes the same monsters again and again.</summary>
    private static void AddDischarges(SceneObject root, Clip storm)
    {
        const int discharges = 10;
        const float touchSeconds = 0.08f;
        var trigger = UltimateParts.AddTrigger(root, new Vector3(0, 1.2f, 0), new Vector3(8, 2, 12));
        // Matches the first key, false at time 0, so the trigger touches nothing before the first
        // pulse at 0.15.
        trigger.SetActive(false);
        List<Keyframe<bool>> pulses = [(0, false)];
        for (int i = 0; i < discharges; i++)
        {
            // Spreads the starts evenly from 0.15, with the last one a full step before the end
            // because i stops at 9. A clip of 3.15 would have steps of 0.3 and start pulses at
            // 0.15, 0.45 and so on up to 2.85. The cast matters, since integer division would give
            // 0 each time. A pulse ends 0.08 after it starts, so the clip must be longer than 0.95
            // or the pulses would run into each other.
            float time = float.Lerp(0.15f, storm.Length, (float)i / discharges);
            pulses.AddRange((time, true), (time + touchSeconds, false));
        }
        storm.Active(trigger, [.. pulses]);
    }

    private static void AddClouds(SceneObject root, Clip storm)
    {
        Vector3[] spots =
        [
            new(-1.9f, 4, 2.6f),
            new(1.9f, 4, 2.9f),
            new(0, 4.2f, 2.2f),
            new(-2.3f, 4, 0),
            new(2.3f, 4, -0.4f),
        ];
        foreach (var spot in spots)
        {
            var cloud = root.AddChild(
                "cloud",
                new SpriteRenderer
                {
                    Sprite = "ultimates/props/storm_cloud",
                    Size = 2.4f,
                    Layer = DrawLayer.Effects,
                    Order = 1,
                },
                spot
            );
            // Shadow and sparks sit on the cloud's own object, the one the clip scales, so they
            // belong to the cloud as it grows and shrinks.
            cloud.SceneObject.Add(new ShadowRenderer { Size = 3 });
            cloud.SceneObject.Add(
                new ParticleEmitter(
                    Particles.Wisps("fx/bolt", Lightning, rate: 14, size: 0.7f) with
                    {
                        Radius = 0.9f,
                        Gravity = 30,
                    }
                )
            );
            // Grows to full size by 0.25, holds, then shrinks over the last 0.2. The keys stay in
            // order only while the clip is longer than 0.45.
            storm.Scale(
                cloud.SceneObject,
                (0, 0.1f),
                (0.25f, 1, Ease.OutBack),
                (storm.Length - 0.2f, 1),
                (storm.Length, 0.1f, Ease.InBack)
            );
        }
    }
}
