/*
 * Builds the templates of the tinker's projectiles and of its ultimate. Each one dresses a root
 * object through a ShotBuilder, then builds the shot with its type, damage, push and a behaviour
 * that is handed the parts it works on. Some templates feed others: the turret holds the template
 * of its bullet, and the ultimate that of its mouse. TinkerKit takes the three main shots, while
 * TinkerCards refers to those, to the shrapnel and to the ultimate.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Tinker;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Heroes.Tinker;

/// <summary>The templates of what the tinker puts on the field.</summary>
public static class TinkerShots
{
    /// <summary>
    /// Shared by the turret and its bullet, so that the damage given for the turret is the damage
    /// its bullets do.
    /// </summary>
    private const float BulletDamage = 8;

    private static readonly Color Copper = Color.Hex(0xff8a3d);
    private static readonly Color Steel = Color.Hex(0xdbe4f5);
    private static readonly Color Spark = Color.Hex(0xffe14a);

    public static Template<Projectile> Wrench =>
        Template.Of(root =>
        {
            // The builder is kept in a variable, since the behaviour below needs its Picture
            // before Build is called.
            var shot = new ShotBuilder(root, "shots/tinker/wrench", size: 0.75f).Trail(Copper).Impact(Clanged);
            var whirl = root.AddChild(
                "whirl",
                new SpriteRenderer
                {
                    Sprite = "fx/swirl",
                    Size = 0.95f,
                    Color = Steel.WithAlpha(0.55f),
                    Order = -1,
                }
            );
            // The swirl turns by its own spinner, apart from the wrench's picture. The behaviour
            // receives its object as RotateTrail, beside the picture.
            whirl.SceneObject.Add(new SpriteSpinner(whirl, -900));
            return shot.Build(
                Projectile.Type.Basic,
                damage: 10,
                push: 2,
                new ProjectileTinkerWrench
                {
                    Speed = 10,
                    BaseHealPerHit = 0.06f,
                    Wrench = shot.Picture,
                    RotateTrail = whirl.SceneObject,
                    WrenchHealFab = SharedShots.WrenchHeal,
                }
            );
        });

    public static Template<Projectile> Mouse =>
        Template.Of(root =>
        {
            // One variable serves as the first picture and as SmallSprite, so the mouse's starting
            // look and its small look cannot drift apart.
            Sprite small = "shots/tinker/mouse";
            var shot = new ShotBuilder(root, small, size: 0.8f)
                .PointAlongFlight()
                .Radius(0.3f)
                .Trail(Copper, width: 0.14f)
                .Impact(Effects.Puff(Particles.Dust, 0.5f))
                .Power(1.2f);
            // The key is added to the root while the arguments are worked out, before Build runs,
            // and the behaviour gets its renderer. Nothing here sets it spinning, unlike the key
            // of the ultimate's mouse.
            return shot.Build(
                Projectile.Type.Fancy,
                damage: 18,
                push: 2.4f,
                new ProjectileTinkerMouse
                {
                    Acceleration = 22,
                    Key = AddKey(root),
                    Picture = shot.Picture,
                    SmallSprite = small,
                    BigSprite = "shots/tinker/mouse_big",
                    ExplosionFx = Effects.Explosion(Copper, 0.9f),
                    HitFx = Effects.Explosion(Copper, 0.65f),
                }
            );
        });

    public static Template<Projectile> Turret =>
        Template.Of(root =>
        {
            var shot = new ShotBuilder(root, "shots/tinker/turret_base", size: 0.95f)
                .OnItsFeet()
                .Icon("shots/tinker/turret")
                .Trail(Steel)
                .GroundImpact(Effects.Puff(Particles.Dust))
                .Power(5);
            var stand = shot.Picture.SceneObject;
            // The barrel is a child of the stand, so the clips below, which scale the stand, carry
            // it and its muzzle along.
            var top = stand
                .AddChild(
                    "top",
                    new SpriteRenderer
                    {
                        Sprite = "shots/tinker/turret_barrel",
                        Size = 0.95f,
                        Facing = Facing.Heading,
                        Order = 1,
                    },
                    Vectors.Up * 0.75f
                )
                .SceneObject;
            // The muzzle hangs from the barrel and turns with it. Its object is also the
            // BulletSpawn, which keeps the flash and the start of a bullet in one place, 0.45
            // ahead of the barrel's origin.
            var muzzle = top.AddEffect("muzzle", Vectors.Forward * 0.45f, Particles.Flash(Spark, 0.55f));
            // On landing the stand grows from 0.75 to full size in 0.35 s. On exit it is still at
            // full size at 0.2 s and has shrunk to nothing at 0.6 s, the end of that clip.
            var animator = new Animator()
                .On(
                    ProjectileTinkerTurret.LandTrigger,
                    new Clip("land", 0.35f).Scale(stand, (0, 0.75f), (0.35f, 1, Ease.OutBack))
                )
                .Finally(
                    ProjectileTinkerTurret.ExitTrigger,
                    new Clip("exit", 0.6f).Scale(stand, (0.2f, 1), (0.6f, 0, Ease.InBack))
                );
            // The turret itself pushes with 0, and its bullet with 1. Five bullets at 8 damage
            // make 40 before any card.
            return shot.Build(
                Projectile.Type.Crazy,
                damage: BulletDamage,
                push: 0,
                new ProjectileTinkerTurret
                {
                    Speed = 9,
                    BaseBulletCount = 5,
                    FireInterval = 0.35f,
                    ShootRange = 7,
                    TurretTop = top,
                    BulletSpawn = muzzle.SceneObject,
                    MuzzleFlash = muzzle,
                    BulletFab = Bullet,
                    Animator = root.Add(animator),
                }
            );
        });

    /// <summary>
    /// The pieces for the FunkyBomb card, which hands this template to its effect as ShrapnelFab.
    /// </summary>
    public static Template<Projectile> Shrapnel =>
        Template.Of(root =>
        {
            var shot = new ShotBuilder(root, "shots/tinker/mouse_shrapnel", size: 0.42f)
                .Spin(400)
                .Radius(0.15f)
                .Trail(Spark, width: 0.12f);
            // Key is given as a picture's path here, whereas the mouse gets the renderer of a key
            // already in its scene. No key object is added to this root.
            return shot.Build(
                Projectile.Type.Fancy,
                damage: 5,
                push: 1,
                new ProjectileTinkerMouseShrapnel
                {
                    Speed = 3.5f,
                    Picture = shot.Picture,
                    Key = "shots/tinker/mouse_key",
                    ExplosionFx = Effects.Explosion(Spark, 0.55f),
                }
            );
        });

    /// <summary>
    /// The fanfare goes on the same root as the ultimate itself, which gets the template of its
    /// mice rather than any finished mouse.
    /// </summary>
    public static Template<UltimateTinkerMiceFest> MiceFest =>
        Template.Of(root =>
        {
            UltimateParts.AddFanfare(root, Copper);
            return root.Add(new UltimateTinkerMiceFest { HeroId = "tinker", MouseFab = UltimateMouse });
        });

    /// <summary>
    /// Carries a second picture and an explosion beside its plain look and hit effect, ready for
    /// the behaviour to use. Its type is Crazy, as the turret's is.
    /// </summary>
    private static Template<Projectile> Bullet =>
        Template.Of(root =>
        {
            var shot = new ShotBuilder(root, "shots/tinker/turret_bullet", size: 0.42f)
                .PointAlongFlight()
                .Trail(Spark, width: 0.12f, seconds: 0.12f)
                .Impact(Effects.Hit(Spark, 0.6f));
            return shot.Build(
                Projectile.Type.Crazy,
                damage: BulletDamage,
                push: 1,
                new ProjectileTinkerTurretBullet
                {
                    Speed = 15,
                    Picture = shot.Picture,
                    ExplosiveSprite = "shots/tinker/turret_bullet_explosive",
                    ExplosionFx = Effects.Explosion(Copper, 0.7f),
                }
            );
        });

    private static Template<Projectile> UltimateMouse =>
        Template.Of(root =>
        {
            var key = AddKey(root);
            // The behaviour of this mouse is not given the key, so a spinner of its own turns it.
            key.SceneObject.Add(new SpriteSpinner(key, 600));
            // The template's damage is 0, so what these mice do to a target cannot be tuned here.
            return new ShotBuilder(root, "shots/tinker/ultimate_mouse", size: 0.8f)
                .PointAlongFlight()
                .Radius(0.35f)
                .Trail(Copper, width: 0.16f, seconds: 0.3f)
                .Impact(Effects.Explosion(Copper, 0.6f))
                .Build(
                    Projectile.Type.Basic,
                    damage: 0,
                    push: 1.2f,
                    new ProjectileTinkerUltimateMouse { Acceleration = 9 }
                );
        });

    /// <summary>
    /// The debris reuses the shrapnel's picture, so a new picture there also changes the wrench's
    /// impact.
    /// </summary>
    private static Template<ParticleEmitter> Clanged =>
        Effects.Of(() =>
            [
                Particles.Flash(Color.White),
                Particles.Sparks(Spark, 7),
                Particles.Debris("shots/tinker/mouse_shrapnel", Color.White, 2),
            ]
        );

    /// <summary>
    /// Hangs the key from the root, not from the mouse's picture, and returns the renderer so that
    /// the caller can pass it on or spin it.
    /// </summary>
    private static SpriteRenderer AddKey(SceneObject root) =>
        root.AddChild(
            "key",
            new SpriteRenderer
            {
                Sprite = "shots/tinker/mouse_key",
                Size = 0.3f,
                Order = 1,
            },
            new Vector3(0, 0.05f, -0.1f)
        );
}
