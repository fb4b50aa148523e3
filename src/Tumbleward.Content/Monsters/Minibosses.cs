/*
 * Supplies miniboss templates by type. Of picks one of three special builds, or a plain one that
 * differs only by design and gait. Each build makes a MonsterBuilder first, hangs extra effects or
 * anchors on the root or the figure, and then calls Build with a controller that holds them.
 * Controllers also carry the templates of what they spawn: the slime leads to big and then small
 * pieces, the undead to three minions, the haunted to two limbs. Stats come from MonsterStats, and
 * the order of its lists must match the indexes used here.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Enemies.Bosses;
using Tumbleward.Battle.Enemies.Display;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Monsters;

/// <summary>The eight minibosses, and the monsters that three of them spawn.</summary>
public static class Minibosses
{
    private static readonly Color Jelly = Color.Hex(0xf55ac0);
    private static readonly Color Earth = Color.Hex(0x8a5a34);

    /// <summary>
    /// The king's own prize is cleared, so the enemy itself carries none; the slime controller
    /// holds the upgrade instead. The next template is read only when the root callback runs, so
    /// the chain unfolds one stage at a time.
    /// </summary>
    private static Template<Enemy> SlimeKing =>
        Template.Of(root =>
            Slime(root, Design(MinibossTypes.Slime, Gait.Hop) with { Prize = default }, next: BigSlimePiece)
        );

    private static Template<Enemy> BigSlimePiece =>
        Template.Of(root => Slime(root, SlimePiece(Physique.Tank, generation: 0), next: SmallSlimePiece));

    /// <summary>
    /// A null next template ends the chain: there is no third generation.
    /// </summary>
    private static Template<Enemy> SmallSlimePiece =>
        Template.Of(root => Slime(root, SlimePiece(Physique.Weak, generation: 1), next: null));

    private static Template<Enemy> Lich =>
        Template.Of(root =>
        {
            // Read once, so that the particles and the raise clip below use the same duration.
            var broods = MonsterStats.UndeadBroods;
            var monster = new MonsterBuilder(root, Design(MinibossTypes.Undead, Gait.Hover));
            var lich = monster.Build(
                new EnemyControllerUndeadBoss
                {
                    SmallSpawnFab = Minion("minion_1", Physique.Weak, broods.SpawnSmall),
                    MidSpawnFab = Minion("minion_2", Physique.Regular, broods.SpawnMedium),
                    BigSpawnFab = Minion("minion_3", Physique.Tank, broods.SpawnBig),
                }
            );
            // With the burst off, the rings come as a stream for as long as the raise lasts. The
            // effect hangs from the figure's frame, so it grows with the monster.
            var spell = monster.Figure.Frame.AddEffect(
                "spell",
                Vector3.Zero,
                Particles.Shockwave(Color.Hex(0x5ff0a0), radius: 1.1f) with
                {
                    Burst = 0,
                    Rate = 4,
                    Duration = broods.RaiseStateDuration,
                    Life = 0.5f,
                }
            );
            // Must come after Build, which is what adds the Animator to the root. The clip
            // restarts the spell at its first moment. Conjure's squash keys fall at 0, 0.2, 0.45,
            // 1.1, 1.2 and 1.4 for a duration of 1.2; the duration must stay above 0.55, or the
            // key at duration minus 0.1 would come before the one at 0.45.
            root.Get<Animator>()
                .Once(EnemyAnimation.Raise, monster.Figure.Conjure(broods.RaiseStateDuration).Event(0, spell.Restart));
            return lich;
        });

    /// <summary>
    /// Each state ties a number, a new picture, a shoulder and a limb together. The shoulders are
    /// children of the root, so their offsets of 0.7 are not scaled by the figure's size and do not
    /// sway with its walk.
    /// </summary>
    private static Template<Enemy> StitchedBrute =>
        Template.Of(root =>
            new MonsterBuilder(root, Design(MinibossTypes.Haunted)).Build(
                new EnemyControllerHauntedBoss
                {
                    States =
                    [
                        new(
                            0.7f,
                            "monsters/haunted/miniboss_1",
                            root.AddChild("left shoulder", new Vector3(-0.7f, 1, 0)),
                            Limb(0)
                        ),
                        new(
                            0.4f,
                            "monsters/haunted/miniboss_2",
                            root.AddChild("right shoulder", new Vector3(0.7f, 1, 0)),
                            Limb(1)
                        ),
                    ],
                }
            )
        );

    /// <summary>
    /// Types without a case share the standard controller, and of these only the chest hops. A type
    /// also needs an entry in MonsterStats.Minibosses, since the lookup in Design throws on a
    /// missing key.
    /// </summary>
    public static ITemplate<Enemy> Of(MinibossTypes type) =>
        type switch
        {
            MinibossTypes.Slime => SlimeKing,
            MinibossTypes.Undead => Lich,
            MinibossTypes.Haunted => StitchedBrute,
            _ => Template.Named(
                $"{type}Miniboss",
                root =>
                    new MonsterBuilder(root, Design(type, type == MinibossTypes.Chest ? Gait.Hop : Gait.Waddle)).Build()
            ),
        };

    /// <summary>
    /// The enum's name becomes part of the picture's path, so Undersea reads
    /// monsters/undersea/miniboss. Renaming a member breaks that path. The invariant lowercase
    /// keeps it the same under any system language.
    /// </summary>
    private static MonsterDesign Design(MinibossTypes type, Gait gait = Gait.Waddle) =>
        new(
            $"monsters/{type.ToString().ToLowerInvariant()}/miniboss",
            Physique.Miniboss,
            MonsterStats.Minibosses[type],
            gait
        )
        {
            Prize = Prize(type),
            Resist = statuses =>
            {
                statuses.Polymorphed.Resistance = 1;
                statuses.Scared.Resistance = 0.75f;
                statuses.Stun.Resistance = 0.5f;
                statuses.Ice.Resistance = 0.5f;
                statuses.Taunted.Resistance = 0.5f;
            },
        };

    private static DropData Prize(MinibossTypes type) =>
        new(DropData.DropTypes.UpgradeExistingHero, UpgradesAmount: type == MinibossTypes.Chest ? 1 : 2);

    /// <summary>
    /// Generation is an index into SplitBaseStats and must be 0 or 1: 0 gives the piece with 36
    /// health, 1 the one with 9. Prize and Resist stay unset, so pieces lack the resistances of a
    /// miniboss.
    /// </summary>
    private static MonsterDesign SlimePiece(Physique physique, int generation) =>
        new("monsters/slime/piece", physique, MonsterStats.SlimeSplits.SplitBaseStats[generation], Gait.Hop);

    private static Enemy Slime(SceneObject root, MonsterDesign design, ITemplate<Enemy>? next)
    {
        // Kept in a variable because the dust hangs from the figure's frame, which exists as soon
        // as the builder does. The death splash grows with the body: 2.05 × 1.3 = 2.665 for the
        // king, 1.02 × 1.3 = 1.326 for a small piece.
        var monster = new MonsterBuilder(root, design);
        return monster.Build(
            new EnemyControllerSlimeBoss
            {
                SlimeFab = next,
                AwardedPrize = Prize(MinibossTypes.Slime),
                DustFx = monster.Figure.Frame.AddEffect(
                    "dust",
                    Vector3.Zero,
                    Particles.Puffs(Particles.Dust, 5) with
                    {
                        Shape = ParticleShape.Ring,
                        Size = 0.35f,
                    }
                ),
                SlimeBossDeathFx = Effects.Splash(Jelly, design.Physique.Size * 1.3f),
            }
        );
    }

    private static Template<Enemy> Minion(string kind, Physique physique, UndeadSpawn brood) =>
        Template.Named(
            $"undead_{kind}",
            root =>
            {
                var monster = new MonsterBuilder(root, new($"monsters/undead/{kind}", physique, brood.BaseStats));
                // The mound is a sibling of the figure, not part of it, so it needs the physique's
                // size itself. The small offset keeps the two pictures out of one plane.
                var mound = root.AddChild(
                    "mound",
                    new SpriteRenderer
                    {
                        Sprite = "monsters/undead/grave_dirt",
                        Size = physique.Size,
                        Pivot = SpriteRenderer.Feet,
                    },
                    Vectors.Back * 0.1f
                ).SceneObject;
                mound.Add(new PopAndSway { Degrees = 2, SwingsPerSecond = 8 });
                mound.Add(new ParticleEmitter(Particles.Debris("fx/puff", Earth, 6)));
                // The controller gets figure and mound separately and can treat one without
                // touching the other.
                return monster.Build(
                    new EnemyControllerUndeadBossSpawn { MainSprite = monster.Figure.Frame, SpawnFx = mound }
                );
            }
        );

    /// <summary>
    /// The index counts from 0 for the stats but from 1 in names: 0 gives haunted_limb_1, the
    /// picture limb_1 and 28 health.
    /// </summary>
    private static Template<Enemy> Limb(int index) =>
        Template.Named(
            $"haunted_limb_{index + 1}",
            root =>
                new MonsterBuilder(
                    root,
                    new(
                        $"monsters/haunted/limb_{index + 1}",
                        Physique.Fast,
                        MonsterStats.HauntedLimbs.LimbBaseStats[index],
                        Gait.Hop
                    )
                ).Build(new EnemyControllerHauntedBossLimb())
        );
}
