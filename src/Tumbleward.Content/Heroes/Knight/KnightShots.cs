/*
 * Builds the templates for the knight's projectiles, his ultimate and their effects. A shot's
 * lambda receives a root object, dresses it through ShotBuilder and ends in Build, which takes the
 * behaviour object with its speeds and follow-up templates. Those follow-ups link the shots: Sword
 * hands out GhostBlade and BouncingSword, Shield hands out ShieldHalf, and Axe hands out
 * ReturningAxe. Where a behaviour drives an Animator, clip or trigger names and some timings come
 * from constants on its class, so both sides must change together. KnightCards and KnightKit read
 * the public properties.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Knight;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Content.Heroes.Knight;

/// <summary>The knight's swords, shields and axes, and his ultimate.</summary>
public static class KnightShots
{
    private const float SwordDamage = 10;
    /// <summary>
    /// Shared by Sword and GhostBlade, so changing it keeps the blade and its ghost at the same top
    /// speed.
    /// </summary>
    private const float SwordSpeed = 14;
    private const float ShieldDamage = 15;
    private const float AxeDamage = 15;

    private static readonly Color Steel = Color.Hex(0xdbe4f5);
    private static readonly Color Spectral = Color.Hex(0x7ee8ff);
    private static readonly Color Crimson = Color.Hex(0xff5a5f);
    private static readonly Color Brass = Color.Hex(0xffd23f);

    public static Template<Projectile> Sword =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/knight/sword", size: 0.95f)
                .PointAlongFlight()
                .Trail(Steel)
                .Impact(Cut)
                .Build(
                    Projectile.Type.Basic,
                    SwordDamage,
                    push: 2,
                    new ProjectileKnightSword
                    {
                        MaxSpeed = SwordSpeed,
                        GhostBladeFab = GhostBlade,
                        BouncingSwordFab = BouncingSword,
                    }
                )
        );

    public static Template<Projectile> GhostBlade =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/knight/sword_ghost_blade", size: 0.95f)
                .PointAlongFlight()
                .Glow(Spectral.WithAlpha(0.6f))
                .Trail(Spectral, width: 0.35f)
                .Shadow(0)
                .Radius(0.35f)
                .Impact(Effects.Hit(Spectral))
                .Build(
                    Projectile.Type.Basic,
                    damage: 6,
                    push: 0.5f,
                    new ProjectileKnightSwordGhostBlade { MaxSpeed = SwordSpeed }
                )
        );

    /// <summary>
    /// The template refers to itself through BouncingSwordFab, so that a bounced sword can bounce
    /// again. This works only while reading the property does not run the lambda; building it
    /// eagerly would recurse without end.
    /// </summary>
    public static Template<Projectile> BouncingSword =>
        Template.Of(root =>
        {
            // Taken from the behaviour so that the landing clip lasts exactly as long as the sword
            // stays before it is destroyed.
            const float stuck = ProjectileKnightSwordBouncing.DelayBeforeDestroy;
            var shot = new ShotBuilder(root, "shots/knight/sword_bouncing", size: 0.8f);
            // One full turn per loop: -360 degrees looks the same as 0, so the restart shows no
            // jump.
            var tumble = new Clip("tumble", 0.35f) { Loops = true }.Roll(
                shot.Picture,
                (0, 0),
                (0.35f, -360, Ease.Linear)
            );
            // The sword swings from 205 degrees and settles at 180 by 0.5 s, then fades over the
            // last 0.3 s of its stay. The fade's first key is stuck - 0.3, so the delay must stay
            // above 0.3 s for the keys to remain in order after zero.
            var land = new Clip("land", stuck)
                .Roll(shot.Picture, (0, 205), (0.5f, 180, Ease.OutElastic))
                .Alpha(shot.Picture, (stuck - 0.3f, 1), (stuck, 0));
            var kind = new ProjectileKnightSwordBouncing
            {
                BouncingSwordFab = BouncingSword,
                Animator = root.Add(new Animator(tumble).On(ProjectileKnightSwordBouncing.LandTrigger, land)),
            };
            return shot.Trail(Brass, width: 0.16f)
                .Radius(0.28f)
                .Impact(Effects.Hit(Brass, 0.8f))
                .Build(Projectile.Type.Basic, damage: 7, push: 1, kind);
        });

    public static Template<Projectile> Shield =>
        Template.Of(root =>
        {
            var shot = new ShotBuilder(root, "shots/knight/shield", size: 0.95f);
            var face = shot.Picture.SceneObject;
            var spikes = face.AddChild(
                "spikes",
                new SpriteRenderer
                {
                    Sprite = "shots/knight/shield_spikes",
                    Size = 1.35f,
                    Order = -1,
                }
            );
            // The spikes start hidden; ProjectileKnightShield receives their object through Spikes
            // below and so has the handle to show them.
            spikes.SetActive(false);
            // The shield pops in at 0.4 of its size, overshoots to 1.2 at 0.25 s and settles at 1.
            // The clip takes its name from the behaviour's constant, so renaming it here alone
            // would break the link.
            var brace = new Clip(ProjectileKnightShield.SlideClip, 0.35f).Scale(
                face,
                (0, 0.4f),
                (0.25f, 1.2f, Ease.OutQuad),
                (0.35f, 1)
            );
            var kind = new ProjectileKnightShield
            {
                MaxSpeed = 11,
                ShieldPushWidth = 1.2f,
                ShieldSplitProjectileFab = ShieldHalf,
                Spikes = spikes.SceneObject,
                Animator = root.Add(new Animator(brace)),
            };
            return shot.Trail(Crimson, width: 0.55f)
                .Radius(0.3f)
                .Impact(Bash)
                .Build(Projectile.Type.Fancy, ShieldDamage, push: 4, kind);
        });

    public static Template<Projectile> ShieldHalf =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/knight/shield_split", size: 0.8f)
                .Trail(Crimson, width: 0.3f)
                .Radius(0.45f)
                .Impact(Effects.Shatter(Crimson, 0.8f))
                .Build(Projectile.Type.Fancy, damage: 6, push: 1.5f, new ProjectileKnightShieldSplit { Speed = 7 })
        );

    public static Template<Projectile> Axe =>
        Template.Of(root =>
        {
            // The builder's own collider is dropped because the slash clips move the picture and
            // not the root. The collider, layer and trail go on the blade instead, so hits and
            // trail follow what the player sees; a collider on the root would stay behind.
            var shot = new ShotBuilder(root, "shots/knight/axe", size: 1.2f).Spin(1200).Collider(null);
            var blade = shot.Picture.SceneObject;
            blade.Layer = Layers.Projectile;
            blade.Add(new SphereCollider { Radius = 0.55f, IsTrigger = true });
            blade.AddChild(
                "trail",
                new Trail
                {
                    Color = Steel.WithAlpha(0.8f),
                    Width = 0.7f,
                    Seconds = 0.22f,
                }
            );
            var kind = new ProjectileKnightAxe { AxeReturnFab = ReturningAxe, Animator = root.Add(Slashes(blade)) };
            return shot.Impact(Cleave).Power(1.5f).Build(Projectile.Type.Crazy, AxeDamage, push: 2, kind);
        });

    /// <summary>
    /// No clip shifts this picture away from the root, so the builder's Radius is enough here. It
    /// uses 0.55, the same as the collider on the outgoing axe's blade.
    /// </summary>
    public static Template<Projectile> ReturningAxe =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/knight/axe_return", size: 1.2f)
                .Spin(1200)
                .Trail(Spectral, width: 0.6f, seconds: 0.3f)
                .Radius(0.55f)
                .Impact(Cleave)
                .Build(Projectile.Type.Crazy, damage: 10, push: 0, new ProjectileKnightAxeReturn { MaxSpeed = 7 })
        );

    public static Template<UltimateKnightScatterSword> ScatterSword =>
        Template.Of(root =>
        {
            const int rearRanks = 6;
            UltimateParts.AddBody(root);
            UltimateParts.AddFanfare(root, Crimson);
            // Only this front box is handed to the ultimate as its TriggerBox; the rear ranks
            // added below are not passed on.
            var front = UltimateParts.AddTrigger(root, new(0, 1, 2.8f), new(5.6f, 2, 4));
            // Lays thin boxes one behind the other, their z falling by 0.6 per rank: 0.5, -0.1,
            // -0.7, -1.3, -1.9 and -2.5.
            for (int rank = 0; rank < rearRanks; rank++)
                UltimateParts.AddTrigger(root, new(0, 1, 0.5f - (0.6f * rank)), new(7, 2, 0.3f));
            return root.Add(
                new UltimateKnightScatterSword
                {
                    HeroId = "knight",
                    SwordVisualFab = FallingSword,
                    TriggerBox = front.Get<Collider>(),
                }
            );
        });

    /// <summary>
    /// Gives the ultimate an Animator as its handle on a falling sword, so it can fire the landing
    /// trigger on the visual directly.
    /// </summary>
    private static Template<Animator> FallingSword =>
        Template.Of(root =>
        {
            // Sets the length of the landing clip from the ultimate's own constant. The fade below
            // ends at 0.9 s, so a shorter stay would cut it off.
            const float stuck = UltimateKnightScatterSword.StuckSeconds;
            var sword = root.AddChild(
                "picture",
                new SpriteRenderer
                {
                    Sprite = "ultimates/props/giant_sword",
                    Size = 1.7f,
                    Pivot = new(0.5f, 0.82f),
                    Facing = Facing.Heading,
                }
            );
            root.AddChild(
                "trail",
                new Trail
                {
                    Color = Steel.WithAlpha(0.7f),
                    Width = 0.3f,
                    Seconds = 0.15f,
                }
            );
            // Added before the clip because the clip's event at time 0 restarts this very emitter,
            // which puts the burst on the moment of landing.
            var impact = root.AddEffect(
                "impact",
                Vector3.Zero,
                Particles.Flash(Color.White),
                Particles.Shockwave(Color.White),
                Particles.Sparks(Brass, 3)
            );
            // The sword wobbles from 18 degrees to upright by 0.6 s while the fade already runs
            // from 0.5 s to 0.9 s.
            var land = new Clip("land", stuck)
                .Event(0, impact.Restart)
                .Roll(sword, (0, 18), (0.6f, 0, Ease.OutElastic))
                .Alpha(sword, (0.5f, 1), (0.9f, 0));
            // No starting clip is given, so nothing plays until LandTrigger is fired.
            return root.Add(new Animator().On(UltimateKnightScatterSword.LandTrigger, land));
        });

    private static Template<ParticleEmitter> Cut =>
        Effects.Of(() => [Gash(Color.White, 1.1f), Particles.Sparks(Steel, 5)]);

    private static Template<ParticleEmitter> Cleave =>
        Effects.Of(() => [Gash(Crimson, 1.9f), Gash(Color.White, 1.4f), Particles.Debris("fx/shard", Steel)]);

    private static Template<ParticleEmitter> Bash =>
        Effects.Of(() =>
            [
                Particles.Shockwave(Color.White, 1.2f),
                Particles.Flash(Crimson, 1.2f),
                Particles.Sparks(Brass, 6, "fx/star"),
            ]
        );

    /// <summary>
    /// The with expression copies the flash recipe and swaps only the sprite, so colour and size
    /// still go through Particles.Flash.
    /// </summary>
    private static ParticleRecipe Gash(Color color, float size) =>
        Particles.Flash(color, size) with
        {
            Sprite = "fx/slash",
        };

    /// <summary>A slash carries the blade across the lane to where the next one starts.</summary>
    private static Animator Slashes(SceneObject blade)
    {
        // Serves as both the clip's length and its last key; keeping them one value makes the
        // blade arrive at across just as the slash ends.
        const float slashSeconds = 0.4f;
        // The offset spans the lane from edge to edge, twice LaneEdge, and moves one Stride
        // forward. The behaviour owns both constants.
        var across = new Vector3(2 * ProjectileKnightAxe.LaneEdge, 0, ProjectileKnightAxe.Stride);
        var enter = new Clip(ProjectileKnightAxe.EnterClip, 0.3f).Scale(blade, (0, 0.4f), (0.3f, 1, Ease.OutBack));
        var slash = new Clip(ProjectileKnightAxe.SlashClip, slashSeconds).Position(
            blade,
            (0, Vector3.Zero),
            (slashSeconds, across)
        );
        // Starts at across, where a slash ends, then lifts the blade by one up vector while
        // shrinking it to 0.05. Firing it before a slash has finished would make the blade jump.
        var exit = new Clip(ProjectileKnightAxe.ExitClip, 0.25f)
            .Position(blade, (0, across), (0.25f, across + Vectors.Up, Ease.OutQuad))
            .Scale(blade, (0, 1), (0.25f, 0.05f, Ease.InBack));
        // Enter leads into the first slash by itself; later slashes and the exit wait for triggers
        // from the behaviour. The slash clip starts from zero again on each run, so the offset
        // covered so far has to be taken up outside the clip.
        return new Animator(enter)
            .After(enter, slash)
            .On(ProjectileKnightAxe.SlashTrigger, slash)
            .On(ProjectileKnightAxe.ExitTrigger, exit);
    }

    /// <summary>
    /// Animates the picture's Degrees through a getter and setter pair. Keys are written as tuples
    /// of time, angle and an optional ease.
    /// </summary>
    private static Clip Roll(this Clip clip, SpriteRenderer picture, params Keyframe<float>[] degrees) =>
        clip.Number(() => picture.Degrees, value => picture.Degrees = value, degrees);
}
