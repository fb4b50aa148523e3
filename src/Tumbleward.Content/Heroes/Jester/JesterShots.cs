/*
 * Builds the jester's projectile templates and his ultimate. The card is a flat picture, while the
 * coin and the die hide theirs through Solid and hang a mesh under it. Card, Coin and Die hand one
 * another's templates to their projectiles, so that one shot can bring forth another. For the
 * ultimate, CoinOfDoom lays out the triggers and WhirlAndSlam writes the single clip that moves
 * the giant coin and switches those triggers on and off.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Jester;
using Tumbleward.Content.Shots;
using Tumbleward.Content.Ultimates;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Content.Heroes.Jester;

/// <summary>The jester's cards, coins and dice, and his ultimate.</summary>
public static class JesterShots
{
    private const float CardDamage = 9;
    private const float CoinDamage = 15;
    private const float DieDamage = 12;

    private static readonly Color Pink = Color.Hex(0xf55ac0);
    private static readonly Color Gold = Color.Hex(0xffd23f);
    private static readonly Color Rim = Color.Hex(0xf5a623);
    private static readonly Color Indigo = Color.Hex(0x54289a);
    /// <summary>
    /// Has to stay below Pink and Gold: static fields are initialized from top to bottom, and above
    /// them it would copy colours that are not set yet.
    /// </summary>
    private static readonly Color[] Motley = [Pink, Gold, Color.Hex(0x7ee8ff), Color.Hex(0x5cc944)];

    /// <summary>
    /// Refers to itself and to Coin, which refers back to Card. This ends because the references
    /// sit inside the lambda; read outside it, the properties would call one another without end.
    /// </summary>
    public static Template<Projectile> Card =>
        Template.Of(root =>
        {
            Sprite plain = "shots/jester/card";
            var shot = new ShotBuilder(root, plain, size: 0.68f);
            // Gets the picture with the plain sprite and three alternatives, a sprite and an
            // effect for each special card, so that the look can change on a shot already built.
            var kind = new ProjectileJesterCard
            {
                MaxSpeed = 13,
                JesterCardFab = Card,
                CoinFab = Coin,
                Picture = shot.Picture,
                PlainSprite = plain,
                Joker = new("shots/jester/card_joker", Party),
                Ace = new("shots/jester/card_ace", Effects.Burst(Gold, 1.4f)),
                Spades = new("shots/jester/card_spade", Effects.Shatter(Indigo, 1.2f)),
            };
            return shot.Spin(800)
                .Trail(Pink)
                .Impact(Effects.Hit(Pink))
                .Build(Projectile.Type.Basic, CardDamage, push: 1.5f, kind);
        });

    public static Template<Projectile> Coin =>
        Template.Of(root =>
        {
            const string heads = "shots/jester/coin_heads";
            var shot = Solid(root, "shots/jester/coin");
            // Adds to the constraints already on the body instead of replacing them. With the
            // body's height frozen, the rise and fall is left to the coin child and the height
            // curve given to the projectile below.
            shot.Body.Constraints |= BodyConstraints.FreezePositionY;
            // A level of its own between picture and disc: the projectile gets this object, while
            // the tails clip scales the disc beneath it, so the two do not overwrite each other.
            var coin = shot.Picture.SceneObject.AddChild("coin");
            var disc = AddDisc(coin, radius: 0.32f, heads, "shots/jester/coin_tails");
            // Shrinks to 0.7, swells to 1.6, then all but vanishes at 1.1 seconds, a little before
            // the clip ends at 1.25.
            var burst = new Clip("tails", 1.25f).Scale(
                disc,
                (0, 1),
                (0.55f, 0.7f),
                (0.75f, 1.6f, Ease.OutBack),
                (1.1f, 0.01f)
            );
            var kind = new ProjectileJesterCoin
            {
                MaxSpeed = 9,
                SecondaryCoinFab = SmallCoin,
                JesterCardFab = Card,
                CoinTransform = coin,
                Animator = coin.Add(new Animator().On(ProjectileJesterCoin.TailsTrigger, burst)),
                Sorting = coin.Add(new SortingGroup()),
                YAnimation = Curve.Smooth((0, 0.7f), (0.45f, 2.4f), (1, 0.28f)),
            };
            return shot.Trail(Gold)
                .Impact(Effects.Burst(Gold, 0.8f))
                .Build(Projectile.Type.Fancy, CoinDamage, push: 1.5f, kind);
        });

    /// <summary>
    /// The secondary coin that Coin hands to its projectile. It shares the Fancy type, with 7
    /// damage against 15, and stays a flat picture.
    /// </summary>
    public static Template<Projectile> SmallCoin =>
        Template.Of(root =>
            new ShotBuilder(root, "shots/jester/coin_small", size: 0.4f)
                .Shed(Particles.Wisps("fx/spark", Gold, rate: 10))
                .Impact(Effects.Hit(Gold, 0.6f))
                .Build(
                    Projectile.Type.Fancy,
                    damage: 7,
                    push: 0.8f,
                    new ProjectileJesterCoinSmall
                    {
                        MaxSpeed = 5,
                        Duration = 0.9f,
                        EaseFunction = Ease.InOutQuad,
                    }
                )
        );

    public static Template<Projectile> Die =>
        Template.Of(root =>
        {
            var shot = Solid(root, "shots/jester/dice");
            // The clips turn and lift the tumbler, while the projectile is given the cube inside
            // it, so the two kinds of motion stay on separate objects.
            var tumbler = shot.Picture.SceneObject.AddChild("tumbler", Vectors.Up * 0.32f);
            var cube = tumbler.AddChild("cube");
            cube.LocalScale = new Vector3(0.6f);
            // The gold cube lies in the same place as the plain one made below, so it starts
            // inactive; with both active they would overlap.
            var loaded = AddCube(cube, "loaded", Gold);
            loaded.SetActive(false);
            // A full 360 degrees on two axes ends in the pose it began with, so the loop shows no
            // jump. The linear ease keeps the speed even across the seam.
            var tumble = new Clip("tumble", 0.5f) { Loops = true }.Rotation(
                tumbler,
                (0, Vector3.Zero),
                (0.5f, new Vector3(360, 0, 360), Ease.Linear)
            );
            var hop = new Clip("hit", 0.6f).Offset(
                tumbler,
                Axis.Y,
                (0, 0.5f),
                (0.15f, 0.9f, Ease.OutQuad),
                (0.6f, 0, Ease.OutBounce)
            );
            // The four fabs are Card or Coin, even the crazy one, so none of them makes another
            // die. The animator sits on the root, starts with the tumble and plays the hop on
            // HitTrigger.
            var kind = new ProjectileJesterDice
            {
                MaxSpeed = 8,
                YAnimation = Curve.Smooth((0, 0.7f), (0.45f, 2), (1, 0.4f)),
                DiceLocalTransform = cube,
                BasicFab = Card,
                FancyFab = Coin,
                CrazyFab = Coin,
                JokerFab = Card,
                BasicDiceVisuals = AddCube(cube, "plain", Color.White),
                UpgradedDiceVisuals = loaded,
                Animator = root.Add(new Animator(tumble).On(ProjectileJesterDice.HitTrigger, hop)),
            };
            return shot.Shed(Particles.Wisps("fx/confetti", Color.White, rate: 24) with { Palette = Motley })
                .Radius(0.35f)
                .GroundImpact(Effects.Ring(Pink))
                .Power(4)
                .Build(Projectile.Type.Crazy, DieDamage, push: 2, kind);
        });

    public static Template<UltimateJesterCoinOfDoom> CoinOfDoom =>
        Template.Of(root =>
        {
            UltimateParts.AddBody(root);
            UltimateParts.AddFanfare(root, Pink);
            var ground = UltimateParts.Field;
            // Covers the field with a margin. A centre at height 1 and a height of 2 make the box
            // reach from 0 to 2. It is created before the clip, which needs it as a target, and
            // also goes to the ultimate as SlamCollider.
            var slam = UltimateParts.AddTrigger(
                root,
                ground.Center.Vector3XZ(y: 1),
                ground.Grown(1).Size.Vector3XZ(y: 2)
            );
            root.Add(new Animator(WhirlAndSlam(root, slam)));
            return root.Add(new UltimateJesterCoinOfDoom { HeroId = "jester", SlamCollider = slam });
        });

    /// <summary>
    /// A shared recipe: Party uses it unchanged, and the ultimate's jackpot takes a larger and
    /// faster copy through with.
    /// </summary>
    private static ParticleRecipe Confetti =>
        Particles.Debris("fx/confetti", Color.White, 14) with
        {
            Palette = Motley,
        };

    private static Template<ParticleEmitter> Party => Effects.Of(() => [Particles.Flash(Pink, 1.3f), Confetti]);

    /// <summary>A shot that is a mesh in flight, and a picture only on dice and in lists.</summary>
    private static ShotBuilder Solid(SceneObject root, Sprite icon)
    {
        var shot = new ShotBuilder(root, icon);
        // Disables the renderer alone. Its scene object stays active, because the coin and the die
        // hang their meshes under it.
        shot.Picture.Enabled = false;
        return shot;
    }

    /// <summary>A coin on its edge, with heads toward the castle.</summary>
    private static SceneObject AddDisc(SceneObject parent, float radius, Sprite heads, Sprite tails)
    {
        // The thickness and the decals follow the radius. At 0.32 the decals measure 0.704 against
        // a diameter of 0.64, so they reach slightly past the edge.
        var disc = parent
            .AddChild(
                "disc",
                new MeshRenderer
                {
                    Mesh = Mesh.Cylinder(radius, radius / 4),
                    Color = Rim,
                    OutlineWidth = 0.04f,
                    Decals =
                    {
                        new Decal(Face.Up) { Sprite = heads, Size = radius * 2.2f },
                        new Decal(Face.Down) { Sprite = tails, Size = radius * 2.2f },
                    },
                }
            )
            .SceneObject;
        // Stands the coin on its edge. Callers that turn it rotate the parent, so this tilt
        // remains underneath.
        disc.LocalEuler = new Vector3(-90, 0, 0);
        return disc;
    }

    private static SceneObject AddCube(SceneObject parent, string name, Color color)
    {
        var cube = parent.AddChild(
            name,
            new MeshRenderer
            {
                Mesh = Mesh.RoundedCube(),
                Color = color,
                OutlineWidth = 0.07f,
            }
        );
        // The position in FacesByEyes decides the picture: index 0 gets dice_1, index 1 gets
        // dice_2, and so on. The order there has to stay in step with the eyes in the pictures.
        foreach (var (index, face) in ProjectileJesterDice.FacesByEyes.Index())
            cube.Decals.Add(
                new Decal(face)
                {
                    Sprite = $"shots/jester/dice_{index + 1}",
                    Size = 0.95f,
                    Color = color,
                }
            );
        return cube.SceneObject;
    }

    /// <summary>The coin weaves up the lane on its edge, leaps, flips, and comes down flat on the middle of the field.</summary>
    private static Clip WhirlAndSlam(SceneObject root, SceneObject slam)
    {
        const float radius = 1.5f;
        const float leapAt = 2.5f;
        const float topAt = 3.15f;
        const float slamAt = 3.5f;
        // The scale keys need this to be at least 3.85, since the one at endAt - 0.35 must not
        // come before slamAt.
        const float endAt = UltimateJesterCoinOfDoom.Lifetime;
        // The field is a flat rectangle, so its Y is the scene's Z. The coin comes down 1 short of
        // the centre, and the jackpot effect uses the same spot.
        float middle = UltimateParts.Field.Center.Y - 1;

        // Carries the shadow, trigger, glitter and coin together. Position and scale are animated
        // here and the spin on the coin alone, so the shadow and the trigger never turn with it.
        var mover = root.AddChild("mover", new ShadowRenderer { Size = 2 * radius, Roundness = 0.8f }).SceneObject;
        // Travels with the mover and hits during the run up the lane; it goes off at the leap, so
        // no trigger is active until the slam.
        var edge = UltimateParts.AddTrigger(mover, Vector3.Zero, new(5.6f, 3, 2));
        var glitter = Particles.Wisps("fx/star", Color.White, rate: 60, size: 0.6f) with
        {
            Radius = radius,
            Palette = Motley,
            Duration = slamAt,
        };
        mover.AddChild("glitter", new ParticleEmitter(glitter));
        var coin = mover.AddChild("coin");
        AddDisc(coin, radius, "ultimates/props/giant_coin", "ultimates/props/giant_coin_tails");
        // Belongs to the root and not to the mover, so it stays at the landing spot and at full
        // size. The clip's event restarts it at the moment of the slam.
        var jackpot = root.AddEffect(
            "jackpot",
            new Vector3(0, 0.2f, middle),
            Particles.Shockwave(Color.White, radius: 10) with
            {
                Life = 0.6f,
            },
            Particles.Puffs(Particles.Dust, 24) with
            {
                Shape = ParticleShape.Ring,
                Speed = (13, 18),
                Size = (1, 1.6f),
            },
            Confetti with
            {
                Burst = 50,
                Speed = (7, 13),
                Size = (0.3f, 0.5f),
                Life = (0.7f, 0.95f),
            },
            Particles.Debris("ultimates/props/gold_coin", Color.White, 24) with
            {
                Speed = (7, 13),
                Size = (0.5f, 0.8f),
                Life = (0.7f, 0.95f),
            }
        );

        // The run covers Z from 1 to 13 in 2.5 seconds while the coin makes six turns, 2160
        // degrees. The flip then adds 810 degrees, two turns and a quarter: the extra 90 cancels
        // the disc's tilt of -90, so the coin lands flat with heads up. The slam trigger is on for
        // 0.2 seconds from that moment.
        return new Clip("doom", endAt)
            .Position(mover, Axis.X, (0, 0), (0.5f, -1.2f), (1.15f, 1.2f), (1.8f, -1.2f), (leapAt, 1.2f), (topAt, 0))
            .Position(mover, Axis.Y, (leapAt, radius), (topAt, 7, Ease.OutQuad), (slamAt, 0.3f, Ease.InQuart))
            .Position(mover, Axis.Z, (0, 1), (leapAt, 13, Ease.Linear), (topAt, middle, Ease.OutQuad))
            .Scale(
                mover,
                (0, 0.2f),
                (0.3f, 1, Ease.OutBack),
                (leapAt, 1),
                (slamAt, 1.7f),
                (endAt - 0.35f, 1.7f),
                (endAt, 0.01f, Ease.InBack)
            )
            .Rotation(
                coin,
                (0, Vector3.Zero),
                (leapAt, new Vector3(0, 2160, 0), Ease.Linear),
                (slamAt, new Vector3(810, 2160, 0), Ease.OutQuad)
            )
            .Active(edge, (0, true), (leapAt, false))
            .Active(slam, (0, false), (slamAt, true), (slamAt + 0.2f, false))
            .Event(slamAt, jackpot.Restart);
    }
}
