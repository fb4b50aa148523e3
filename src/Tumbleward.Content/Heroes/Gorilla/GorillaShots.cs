/*
 * Builds the gorilla's projectile templates and his ultimate. A template's lambda gets a root
 * scene object, dresses it through a ShotBuilder and ends with Build, which takes the type,
 * damage, push and the object that carries the shot's behaviour. In Banana and Coconut that object
 * needs the builder's picture for its fuse, so the builder has to come first. The private
 * templates at the end supply the meteor and the particle effects that the shots and the ultimate
 * refer to.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Gorilla;
using Tumbleward.Content.Hazards;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Stages;
using Tumbleward.Content.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Heroes.Gorilla;

/// <summary>The gorilla's bananas, poo and coconuts, and his ultimate.</summary>
public static class GorillaShots
{
    /// <summary>
    /// The three damages rise with the type of shot: 9 for basic, 10 for fancy, 17 for crazy. The
    /// coconut's split piece has its own 8.
    /// </summary>
    private const float BananaDamage = 9;
    private const float PooDamage = 10;
    private const float CoconutDamage = 17;
    /// <summary>
    /// Sets both the blast's radius in Poo and the size of the mark in Splat, so the picture keeps
    /// pace with the area when this changes.
    /// </summary>
    private const float PooSplashRadius = 1;

    private static readonly Color Peel = Color.Hex(0xffe14a);
    private static readonly Color Dung = Color.Hex(0x8a5a33);
    private static readonly Color Stink = Color.Hex(0xb5d84a);
    private static readonly Color Husk = Color.Hex(0xa5764a);
    private static readonly Color Fire = Color.Hex(0xff8a3d);

    public static Template<Projectile> Banana =>
        Template.Of(root =>
        {
            // Serves as the radius and as the height of the centre: 0.34 puts the sphere between 0
            // and 0.68 above the shot's origin.
            const float radius = 0.34f;
            // Held in a variable because the builder and the fuse must get the same picture; the
            // fuse takes it beside the bomb picture.
            Sprite plain = "shots/gorilla/banana";
            var shot = new ShotBuilder(root, plain, size: 0.75f);
            // Carries both the normal and the big explosion, since the choice between them is not
            // made here. The trail is handed over as its scene object, not as the Trail component.
            var kind = new ProjectileGorillaBanana
            {
                Speed = 11,
                Fuse = new BombFuse(SharedValues.BananaCounter, shot.Picture, plain, "shots/gorilla/banana_bomb"),
                Explosion = HazardTemplates.BananaBomb,
                ExplosionBig = HazardTemplates.BigBananaBomb,
                Trail = root.AddChild(
                    "trail",
                    new Trail
                    {
                        Color = Peel,
                        Width = 0.3f,
                        Seconds = 0.35f,
                    }
                ).SceneObject,
            };

            // The sphere sits on top of the shot, so that it never reaches the ground however large the banana grows.
            return shot.Spin(1000)
                .Collider(
                    new SphereCollider
                    {
                        Radius = radius,
                        Center = Vectors.Up * radius,
                        IsTrigger = true,
                    }
                )
                .Impact(Effects.Splash(Peel, 0.8f))
                .Power(1.2f)
                .Build(Projectile.Type.Basic, BananaDamage, push: 1.8f, kind);
        });

    /// <summary>
    /// The height limit is tied to the enemies: it lies 1 above Enemy.HitHeight and follows when
    /// that changes. The slowdown multiplier of 0.7 turns a speed of 10 into 7.
    /// </summary>
    public static Template<Projectile> Poo =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/gorilla/poo", size: 0.72f)
                .Shed(Particles.Wisps("fx/puff", Stink, rate: 30, size: 0.36f))
                .GroundImpact(Splat)
                .Power(1.4f)
                .Build(
                    Projectile.Type.Fancy,
                    PooDamage,
                    push: 1,
                    new ProjectileGorillaPoo
                    {
                        LateralSpeed = 9,
                        MaxHeight = Enemy.HitHeight + 1,
                        ExplosionRadius = PooSplashRadius,
                        ExplosionPush = 1,
                        SlowdownEffectDuration = 2.5f,
                        SlowdownEffectSpeedMultiplier = 0.7f,
                    }
                )
        );

    public static Template<Projectile> Coconut =>
        Template.Of(root =>
        {
            Sprite plain = "shots/gorilla/coconut";
            var shot = new ShotBuilder(root, plain, size: 0.8f).Spin(700);
            // Lifts the picture and not the root, so the spikes added below rise with it while the
            // root keeps its place.
            shot.Picture.SceneObject.LocalPosition = Vectors.Up * 0.2f;
            // A child of the picture, so it moves along with it. Its size of 1.15 against the
            // coconut's 0.8 lets the spikes stick out round the edge.
            var spikes = shot.Picture.SceneObject.AddChild(
                "spikes",
                new SpriteRenderer
                {
                    Sprite = "shots/gorilla/coconut_spikes",
                    Size = 1.15f,
                    Order = -1,
                }
            );
            // The same rate as the coconut's own 700 with the sign turned; change the two together
            // to keep them matched.
            spikes.SceneObject.Add(new SpriteSpinner(spikes, -700));
            // Needs the spikes and the builder's picture, so both are made before it. The two kill
            // effects differ: a shatter in the husk's colour for one, CrackOpen for the other.
            var kind = new ProjectileGorillaCoconut
            {
                Speed = 8,
                HitKillParticle = Effects.Shatter(Husk, 1.2f),
                SlowKillParticle = CrackOpen,
                Spikes = spikes.SceneObject,
                Fuse = new BombFuse(SharedValues.CoconutCounter, shot.Picture, plain, "shots/gorilla/coconut_bomb"),
                Explosion = HazardTemplates.CoconutBomb,
            };
            return shot.Shed(Particles.Wisps("fx/puff", Particles.Dust, rate: 28, size: 0.45f))
                .Radius(0.35f)
                .Impact(Effects.Burst(Peel))
                .Power(1.6f)
                .Build(Projectile.Type.Crazy, CoconutDamage, push: 3.5f, kind);
        });

    /// <summary>
    /// A piece has the Crazy type like the whole coconut, but 8 damage against 17 and a push of 1.5
    /// against 3.5.
    /// </summary>
    public static Template<Projectile> CoconutPiece =>
        Template.Of(root =>
        {
            var shot = new ShotBuilder(root, "shots/gorilla/coconut_split", size: 0.55f);
            return shot.Trail(Color.White, width: 0.16f)
                .Impact(Effects.Splash(Color.White, 0.7f))
                .Build(
                    Projectile.Type.Crazy,
                    damage: 8,
                    push: 1.5f,
                    new ProjectileGorillaCoconutSplit { Speed = 7, Picture = shot.Picture }
                );
        });

    /// <summary>
    /// The fanfare and the rain are parts on the same root; the component added last is what the
    /// template returns, and it gives the template its type.
    /// </summary>
    public static Template<UltimateGorillaBananaRagnarok> BananaRagnarok =>
        Template.Of(root =>
        {
            UltimateParts.AddFanfare(root, Peel);
            UltimateParts.AddRain(root, Meteor, drops: 44, Crater, volleys: 7);
            return root.Add(new UltimateGorillaBananaRagnarok { HeroId = "gorilla" });
        });

    /// <summary>
    /// Returns the sprite, with the trail on a child that travels with it. The pivot is centred
    /// across the picture but at 0.2 of its height, near one end.
    /// </summary>
    private static Template<SpriteRenderer> Meteor =>
        Template.Of(root =>
        {
            root.AddChild(
                "trail",
                new Trail
                {
                    Color = Fire.WithAlpha(0.8f),
                    Width = 0.6f,
                    Seconds = 0.18f,
                }
            );
            return root.Add(
                new SpriteRenderer
                {
                    Sprite = "ultimates/props/banana_meteor",
                    Size = 1.6f,
                    Pivot = new(0.5f, 0.2f),
                }
            );
        });

    /// <summary>
    /// Combines four recipes into one effect. The with expression leaves the recipe from Debris as
    /// it is and makes a changed copy; a pair such as (0.5, 0.7) is a range, where CrackOpen sets a
    /// single size.
    /// </summary>
    private static Template<ParticleEmitter> Crater =>
        Effects.Of(() =>
            [
                Particles.Shockwave(Color.White, 1.2f),
                Particles.Puffs(Fire, 5),
                Particles.Flash(Peel, 1.8f),
                Particles.Debris("ultimates/props/banana_peel", Color.White, 2) with
                {
                    Size = (0.5f, 0.7f),
                    Speed = (3.5f, 5),
                },
            ]
        );

    /// <summary>
    /// The flash becomes a stain lying on the ground. Its size is twice the splash radius, so a
    /// radius of 1 gives a mark 2 across, the full width of the blast.
    /// </summary>
    private static Template<ParticleEmitter> Splat =>
        Effects.Of(() =>
            [
                Particles.Flash(Dung, 2 * PooSplashRadius) with
                {
                    Sprite = "fx/splat",
                    Life = 0.45f,
                    Facing = Facing.Ground,
                },
                Particles.Debris("fx/drop", Dung, 9),
                Particles.Puffs(Stink, 4),
            ]
        );

    /// <summary>
    /// Throws two pieces with the same picture that CoconutPiece flies with, but as particles,
    /// which carry no damage.
    /// </summary>
    private static Template<ParticleEmitter> CrackOpen =>
        Effects.Of(() =>
            [
                Particles.Debris("shots/gorilla/coconut_split", Color.White, 2) with
                {
                    Size = 0.5f,
                },
                Particles.Debris("fx/drop", Color.White),
            ]
        );
}
