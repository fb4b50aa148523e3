/*
 * Builds the templates for Oozifer's slimes, the explosion of the crazy one and the ultimate. Most
 * slimes start from Critters.Standing, get a behaviour object and an animator on the same root,
 * and end in Build with type, damage and push. Templates form a chain: CrazySlime holds Explosion,
 * Explosion holds Fragment, and Fragment holds a goo hazard. The three public slimes go to
 * OoziferKit as the hero's shots, and SlimeSwarm reaches play through its card in OoziferCards.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Oozifer;
using Tumbleward.Content.Hazards;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Heroes.Oozifer;

/// <summary>The templates of what Oozifer puts on the field.</summary>
public static class OoziferShots
{
    /// <summary>
    /// Sets both the crazy slime's ShockwaveRadius and the two rings in Slammed, so the picture
    /// shows the true reach.
    /// </summary>
    private const float ShockwaveRadius = 1.25f;

    private static readonly Color Green = Color.Hex(0x3fcf6e);
    private static readonly Color Gold = Color.Hex(0xffd84a);
    private static readonly Color Pink = Color.Hex(0xff6fae);
    private static readonly Color Lime = Color.Hex(0xa8d92c);

    public static Template<Projectile> BasicSlime =>
        Template.Of(root =>
        {
            var shot = Critters
                .Standing(root, "shots/oozifer/basic_slime", size: 0.7f)
                .Waddling(drag: 1.5f)
                .Trail(Green, width: 0.26f)
                .Impact(Effects.Splash(Green, 0.8f))
                .Power(2.4f);
            // Made before the animator, because AnimateBrawler takes both the picture and this
            // behaviour. It holds two goo templates, a plain and a slimy one.
            var slime = new ProjectileOoziferBasicSlime
            {
                MaxWalkingSpeed = 3,
                AttackFx = Critters.AddAttackFx(root, Green),
                YPosition = Critters.Hop(2.2f),
                LakeOfGooFab = HazardTemplates.Goo,
                SlimyLakeOfGooFab = HazardTemplates.SlimyGoo,
                FlightTime = 0.8f,
                AttackInterval = 0.7f,
            };
            root.Add(Critters.AnimateBrawler(shot.Picture, slime));
            return shot.Build(Projectile.Type.Basic, damage: 5, push: 1, slime);
        });

    public static Template<Projectile> FancySlime =>
        Template.Of(root =>
        {
            // Typed as Sprite so that one value serves as the standing picture, as PlainSprite and
            // as the bottom layer of the picture with sword and shield.
            Sprite plain = "shots/oozifer/fancy_slime";
            var shot = Critters
                .Standing(root, plain, size: 0.85f)
                .Trail(Gold, width: 0.4f)
                .Impact(Effects.Burst(Gold, 0.9f))
                .Power(2.4f);
            // A second object beside the slime's own picture, with its own shadow, which the
            // behaviour receives as GooProjectile.
            var blob = root.AddChild(
                "blob",
                new SpriteRenderer { Sprite = "shots/oozifer/fancy_slime_blob", Size = 0.65f }
            ).SceneObject;
            blob.Add(new ShadowRenderer { Size = 0.45f });
            var slime = new ProjectileOoziferFancySlime
            {
                YPosition = Critters.Hop(2.4f),
                Picture = shot.Picture,
                PlainSprite = plain,
                EquipmentSprite = Sprite.Compose(
                    new SpriteLayer(plain),
                    new SpriteLayer("shots/knight/sword", Scale: 0.62f, X: 0.3f, Y: 0),
                    new SpriteLayer("shots/knight/shield", Scale: 0.42f, X: -0.28f, Y: -0.24f)
                ),
                GooProjectile = blob,
                SpawnGooFx = Effects.Splash(Gold, 1.5f),
            };
            // The slime crouches to 0.6 by 0.25 seconds and stretches to 1.3 by 0.32. The event at
            // 0.28 calls Charge between the two, as the body springs up, so the behaviour must
            // exist before this clip.
            var charge = new Clip("charge", 0.6f)
                .Squash(shot.Picture.SceneObject, (0, 1), (0.25f, 0.6f), (0.32f, 1.3f), (0.6f, 1))
                .Event(0.28f, slime.Charge);
            // Animate hands back its walk clip through the out parameter, so that ChargeEnd can
            // return to it after the single run of charge.
            root.Add(
                Critters
                    .Animate(shot.Picture, out var walk)
                    .Once(SlimeAnimation.Charge, charge)
                    .On(SlimeAnimation.ChargeEnd, walk)
            );
            return shot.Build(Projectile.Type.Fancy, damage: 8, push: 2, slime);
        });

    public static Template<Projectile> CrazySlime =>
        Template.Of(root =>
        {
            var shot = Critters
                .Standing(root, "shots/oozifer/crazy_slime", size: 1.05f)
                .Trail(Pink, width: 0.45f)
                .Power(4);
            // Starts flat at 0.55 for the moment of landing, springs back to 1 by 0.4 seconds,
            // rests until 0.7, then dips again to 0.7 at 0.95 and ends at 1.
            var land = new Clip("land", 1).Squash(
                shot.Picture.SceneObject,
                (0, 0.55f),
                (0.4f, 1, Ease.OutBack),
                (0.7f, 1),
                (0.95f, 0.7f),
                (1, 1)
            );
            root.Add(Critters.Animate(shot.Picture, out _).Once(SlimeAnimation.Land, land));
            return shot.Build(
                Projectile.Type.Crazy,
                damage: 9,
                push: 2.2f,
                new ProjectileOoziferCrazySlime
                {
                    ExplosionFab = Explosion,
                    ShockwaveFx = Slammed,
                    SplooshFx = Splooshed,
                    JumpFx = Effects.Puff(Particles.Dust, 0.7f),
                    YPosition = Critters.Hop(3),
                    ShockwaveRadius = ShockwaveRadius,
                }
            );
        });

    public static Template<UltimateOoziferSlimeSwarm> SlimeSwarm =>
        Template.Of(root =>
        {
            UltimateParts.AddFanfare(root, Lime);
            return root.Add(new UltimateOoziferSlimeSwarm { HeroId = "oozifer", UltimateSlimeFab = UltimateSlime });
        });

    /// <summary>
    /// Deals no damage and no push of its own and has no collider; the harm comes from the
    /// fragments it holds.
    /// </summary>
    private static Template<Projectile> Explosion =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/oozifer/crazy_explosion")
                .Collider(null)
                .Build(
                    Projectile.Type.Crazy,
                    damage: 0,
                    push: 0,
                    new ProjectileOoziferCrazyExplosion { ExplosionFragment = Fragment }
                )
        );

    /// <summary>
    /// Besides its 3 damage it carries the plain goo template, the same one the basic slime has.
    /// </summary>
    private static Template<Projectile> Fragment =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/oozifer/crazy_explosion_fragment", size: 0.5f)
                .PointAlongFlight()
                .Trail(Pink)
                .Impact(Effects.Splash(Pink, 0.6f))
                .Build(
                    Projectile.Type.Crazy,
                    damage: 3,
                    push: 0.6f,
                    new ProjectileOoziferCrazyExplosionFragment { MaxSpeed = 5, LakeOfGooFab = HazardTemplates.Goo }
                )
        );

    /// <summary>
    /// Built with 0 damage, so its harm cannot come from the shot's base damage. It walks at up to
    /// 9, three times the basic slime's speed.
    /// </summary>
    private static Template<Projectile> UltimateSlime =>
        Template.Of(root =>
        {
            var shot = Critters
                .Standing(root, "shots/oozifer/ultimate_slime", size: 0.8f)
                .Waddling(drag: 4)
                .Trail(Lime, width: 0.4f, seconds: 0.4f)
                .Impact(Effects.Splash(Lime, 1.2f));
            root.Add(Critters.Animate(shot.Picture, out _));
            return shot.Build(
                Projectile.Type.Basic,
                damage: 0,
                push: 1,
                new ProjectileOoziferUltimateSlime { MaxWalkingSpeed = 9 }
            );
        });

    /// <summary>
    /// Two rings of equal radius, a soft pink one and a white one, mark the edge of the shockwave.
    /// </summary>
    private static Template<ParticleEmitter> Slammed =>
        Effects.Of(() =>
            [
                Particles.Shockwave(Pink, ShockwaveRadius) with
                {
                    Sprite = "fx/ring_soft",
                },
                Particles.Shockwave(Color.White, ShockwaveRadius),
                Particles.Debris("fx/drop", Pink, 8),
            ]
        );

    /// <summary>
    /// The flash borrows the explosion's own picture, so a change to that sprite shows here too.
    /// </summary>
    private static Template<ParticleEmitter> Splooshed =>
        Effects.Of(() =>
            [
                Particles.Flash(Color.White, 1.6f) with
                {
                    Sprite = "shots/oozifer/crazy_explosion",
                    Life = 0.35f,
                },
                Particles.Debris("fx/drop", Pink, 10),
            ]
        );
}
