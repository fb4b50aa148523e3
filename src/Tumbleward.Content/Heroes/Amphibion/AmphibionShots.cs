/*
 * Assembles the templates for Amphibion's three main shots, the smaller projectiles they release,
 * and the frog song ultimate. Spit refers to a bounced spit, and the cluster refers to a plain and
 * an evolved frog, the latter leaving a tadpole behind. Spittle and BuildFrog hold what related
 * projectiles have in common. The ultimate places a poison lake and three singing frogs, each
 * built by AddSinger.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Amphibion;
using Tumbleward.Content.Hazards;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Heroes.Amphibion;

/// <summary>The templates of what Amphibion puts on the field.</summary>
public static class AmphibionShots
{
    /// <summary>
    /// Shared by the first spit and its bounce, so both pass on disease at the same rate.
    /// </summary>
    private const float DiseaseShare = 0.15f;
    private const float SplashRadius = 0.9f;
    /// <summary>
    /// Used as the damage of the cluster and of the plain frog; evolved frogs and tadpoles have
    /// their own numbers.
    /// </summary>
    private const float FrogDamage = 5;
    /// <summary>
    /// Feeds both the explosion's radius and the size of its effect in BuildFrog, so what the
    /// player sees follows what is hit.
    /// </summary>
    private const float FrogBlastRadius = 1.2f;
    private const float SongSeconds = 6;
    private const float LakeRadius = 2.5f;

    /// <summary>Where an ultimate stands.</summary>
    private const float CastleZ = -5.5f;

    private static readonly Color Bile = Color.Hex(0xc8f04a);
    private static readonly Color Dirt = Color.Hex(0xa5764a);
    private static readonly Color Pond = Color.Hex(0x22b89a);

    /// <summary>
    /// Carries SpitBounce as the projectile for a bounce. The bounced version is smaller, slower
    /// and weaker: speed 11 against 13 and damage 7 against 9.
    /// </summary>
    public static Template<Projectile> Spit =>
        Template.Of(root =>
            Spittle(root, "shots/amphibion/spit", size: 0.7f)
                .Power(1.3f)
                .Build(
                    Projectile.Type.Basic,
                    damage: 9,
                    push: 1.6f,
                    new ProjectileAmphibionSpit
                    {
                        Speed = 13,
                        DiseaseDpsMultiplier = DiseaseShare,
                        SpitPrefab = SpitBounce,
                    }
                )
        );

    public static Template<Projectile> Mud =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/amphibion/mud", size: 0.75f)
                .Spin(360)
                .Trail(Dirt, width: 0.32f)
                .Shed(Particles.Wisps("fx/drop", Dirt) with { Gravity = 8 })
                .Impact(Effects.Splash(Dirt, 1.7f))
                .Power(1.6f)
                .Build(
                    Projectile.Type.Fancy,
                    damage: 12,
                    push: 1.5f,
                    new ProjectileAmphibionMudProjectile
                    {
                        Speed = 8,
                        ExplosionRadius = SplashRadius,
                        MudPool = HazardTemplates.Mud,
                    }
                )
        );

    /// <summary>
    /// Releases UnitAmount = 3 units and holds a template for each of the two kinds. It is given no
    /// collider and no push.
    /// </summary>
    public static Template<Projectile> Cluster =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/amphibion/cluster", size: 0.85f)
                .Spin(420)
                .Collider(null)
                .Trail(Pond, width: 0.3f)
                .Shed(Particles.Wisps("fx/bubble", Color.White))
                .Power(7)
                .Build(
                    Projectile.Type.Crazy,
                    damage: FrogDamage,
                    push: 0,
                    new ProjectileAmphibionCluster
                    {
                        FlyTime = 0.7f,
                        FlyHeight = 2.2f,
                        ZOffset = 0.5f,
                        ExplosionLerp = 0.55f,
                        Arc = Curve.Smooth((0, 0.3f), (0.45f, 1), (1, 0.15f)),
                        ExplodeFx = Hatched,
                        UnitAmount = 3,
                        SpawnFab = Frog,
                        EvolvedSpawnFab = EvolvedFrog,
                    }
                )
        );

    public static Template<UltimateAmphibionFrogSong> FrogSong =>
        Template.Of(root =>
        {
            UltimateParts.AddFanfare(root, Pond);
            // CastleZ is negative, so subtracting it moves the centre 5.5 units forward from
            // Stage. The lake and the singers are all placed relative to this point.
            var centre = UltimateAmphibionFrogSong.Stage - (Vectors.Forward * CastleZ);
            // Building the position list also creates the singers under root. They stand 4 and
            // about 3.55 units from the centre, outside the lake's radius of 2.5. Their beats of
            // 0.9, 0.45 and 0.6 seconds differ, so the croaks fall together only every 1.8
            // seconds.
            return root.Add(
                new UltimateAmphibionFrogSong
                {
                    HeroId = "amphibion",
                    Duration = SongSeconds,
                    PoisonLake = HazardTemplates.AddPoisonLake(
                        root.AddChild("lake", centre),
                        "ultimates/props/poison_lake",
                        LakeRadius
                    ),
                    ExplodeFx = Effects.Explosion(Pond),
                    ExplosionPositions =
                    [
                        AddSinger(root, centre + new Vector3(0, 0, -4), size: 2.2f, beat: 0.9f),
                        AddSinger(root, centre + new Vector3(-1.9f, 0, -3), size: 1.3f, beat: 0.45f),
                        AddSinger(root, centre + new Vector3(1.9f, 0, -3), size: 1.3f, beat: 0.6f),
                    ],
                }
            );
        });

    /// <summary>
    /// Takes no further spit prefab, so the chain of templates ends here.
    /// </summary>
    private static Template<Projectile> SpitBounce =>
        Template.Of(root =>
            Spittle(root, "shots/amphibion/spit_bounce", size: 0.55f)
                .Build(
                    Projectile.Type.Basic,
                    damage: 7,
                    push: 1,
                    new ProjectileAmphibionSpitBounce { Speed = 11, DiseaseDpsMultiplier = DiseaseShare }
                )
        );

    private static Template<Projectile> Frog =>
        Template.Of(root =>
            BuildFrog(root, "shots/amphibion/unit", size: 0.68f, FrogDamage, blast: 12, leftover: null)
        );

    /// <summary>
    /// The only frog with a leftover. Tadpole itself passes null, so evolved frog to tadpole is the
    /// longest chain.
    /// </summary>
    private static Template<Projectile> EvolvedFrog =>
        Template.Of(root =>
            BuildFrog(root, "shots/amphibion/unit_evolved", size: 0.9f, damage: 11, blast: 20, Tadpole)
        );

    private static Template<Projectile> Tadpole =>
        Template.Of(root =>
            BuildFrog(root, "shots/amphibion/unit_leftover", size: 0.55f, damage: 4, blast: 8, leftover: null)
        );

    private static Template<ParticleEmitter> Hatched =>
        Effects.Of(() =>
            [Particles.Flash(Pond, 1.3f) with { Sprite = "fx/splat" }, Particles.Sparks(Color.White, 10, "fx/bubble")]
        );

    /// <summary>
    /// Returns the builder unfinished so that each caller can add its own power, damage and
    /// behaviour. The splash is 0.2 larger than the sprite: 0.9 for the first spit and 0.75 for the
    /// bounce.
    /// </summary>
    private static ShotBuilder Spittle(SceneObject root, Sprite sprite, float size) =>
        new ShotBuilder(root, sprite, size)
            .PointAlongFlight()
            .Trail(Bile)
            .Shed(Particles.Wisps("fx/bubble", Bile))
            .Impact(Effects.Splash(Bile, size + 0.2f));

    /// <summary>
    /// Shared by the frog, the evolved frog and the tadpole. Damage goes to the shot itself, while
    /// blast becomes the damage of its explosion. A null leftover means no template for the
    /// explosion to spawn.
    /// </summary>
    private static Projectile BuildFrog(
        SceneObject root,
        Sprite sprite,
        float size,
        float damage,
        float blast,
        ITemplate<Projectile>? leftover
    )
    {
        var shot = Critters
            .Standing(root, sprite, size)
            .Waddling(drag: 1.5f)
            .Trail(Pond, width: 0.16f)
            .Impact(Effects.Hit(Pond, size));
        // Kept in a variable because the same instance is needed twice: by the brawler animation
        // and by the final Build.
        var frog = new ProjectileAmphibionUnit
        {
            MaxWalkingSpeed = 3.2f,
            AttackFx = Critters.AddAttackFx(root, Pond),
            YPosition = Critters.Hop(1.3f),
            FlightTime = 0.6f,
            AttackInterval = 0.8f,
            ExplosionDamage = blast,
            ExplosionPush = 2,
            ExplosionRadius = FrogBlastRadius,
            ExplodeFx = Effects.Explosion(Pond, FrogBlastRadius),
            ExplosionSpawn = leftover,
        };
        // The animation is made from the picture the shot builder already holds, so the builder
        // must exist first.
        root.Add(Critters.AnimateBrawler(shot.Picture, frog));
        return shot.Build(Projectile.Type.Crazy, damage, push: 0.8f, frog);
    }

    /// <param name="beat">Seconds from one croak to the next.</param>
    private static SceneObject AddSinger(SceneObject root, Vector3 position, float size, float beat)
    {
        var singer = root.AddChild("singer", position);
        singer.Add(new ShadowRenderer { Size = size * 0.8f });
        // Holds only the two poses. The squash acts on this child, which leaves the shadow and the
        // song emitter, children or parts of the singer, undistorted.
        var body = singer.AddChild("body");
        // Both poses have the same size and are anchored at the feet, so swapping them does not
        // move the frog off the ground.
        SceneObject AddPose(Sprite sprite) =>
            body.AddChild(
                "pose",
                new SpriteRenderer
                {
                    Sprite = sprite,
                    Size = size,
                    Pivot = SpriteRenderer.Feet,
                }
            ).SceneObject;

        // Shows one pose for each half of the beat; with a beat of 0.9 the puffed frog appears at
        // 0.45. The squash begins and ends at 1.08, so the loop has no jump.
        var croak = new Clip("croak", beat) { Loops = true }
            .Active(AddPose("ultimates/props/singing_frog"), (0, true), (beat / 2, false))
            .Active(AddPose("ultimates/props/singing_frog_puffed"), (0, false), (beat / 2, true))
            .Squash(body, (0, 1.08f), (beat / 2, 0.92f), (beat, 1.08f));
        // The entrance scales the singer from 0 to 1, whereas the croak squashes its body. Acting
        // on different objects, the two clips can run together without overwriting each other.
        singer.Add(new Animator(croak).Layer(new Clip("enter", 0.35f).Scale(singer, (0, 0), (0.35f, 1, Ease.OutBack))));
        // Larger frogs give off more notes: 5.5 as the rate at size 2.2 and 3.25 at size 1.3. The
        // emitter sits one frog size above the ground.
        singer.AddChild(
            "song",
            new ParticleEmitter(
                Particles.Wisps("fx/note", Color.White, rate: 2.5f * size, size: 0.7f) with
                {
                    Shape = ParticleShape.Dome,
                    Speed = (1.5f, 2.8f),
                    Life = (0.9f, 1.3f),
                    Degrees = (-20, 20),
                    Palette = [Bile, Color.White, Color.Hex(0xffe14a)],
                }
            ),
            Vectors.Up * size
        );
        return singer;
    }
}
