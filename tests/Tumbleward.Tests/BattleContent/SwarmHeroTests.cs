/*
 * Follows slimes, wrenches, mice and frogs through their lives and checks three things: that a
 * pooled shot starts afresh, that booked damage is taken back, and that offspring come in the
 * right numbers. Most tests give the die a card built on the spot, with chances of 0 or 1, so that
 * the outcome does not hang on luck. After Fire, the game runs for a set time or until no shots
 * are left, and the shots or recorded hits are read. Litter, Offspring and IsOffspring serve the
 * tests of splitting slimes.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Amphibion;
using Tumbleward.BattleContent.Oozifer;
using Tumbleward.BattleContent.Tinker;
using Tumbleward.Content.Heroes.Amphibion;
using Tumbleward.Content.Heroes.Oozifer;
using Tumbleward.Content.Heroes.Tinker;
using Tumbleward.Tests.Battle;

namespace Tumbleward.Tests.BattleContent;

/// <summary>The heroes whose shots stay on the field: Oozifer, the tinker and Amphibion.</summary>
public sealed class SwarmHeroTests : MonsterTest
{
    [Fact]
    public void A_pooled_slime_lives_its_longer_life_only_once()
    {
        var die = DieOf(OoziferHero.Config);
        // The 100 additional hits keep the slime from being used up on the monster, so that its
        // lifetime decides when it ends.
        Give(
            die,
            new CardOoziferBasicIncreaseHealth { Levels = [new() { AdditionalHits = 100, AdditionalLifeTime = 3 }] }
        );
        Spawn(0, 0);

        // The slime must end between 7 and 8 seconds after each shot. If the 3 additional seconds
        // were added again on the second use, it would still be there at 8.
        for (int use = 0; use < 2; use++)
        {
            Fire(die);
            Game.Run(7);
            Assert.Single(Shots);
            Game.Run(1);
            Assert.Empty(Shots);
        }
    }

    [Theory]
    [InlineData(Projectile.Type.Fancy)]
    [InlineData(Projectile.Type.Crazy)]
    public void A_pooled_slime_does_not_die_when_its_earlier_life_would_have_ended(Projectile.Type type)
    {
        var die = DieOf(OoziferHero.Config);
        Spawn(0, 0);
        Fire(die, type);
        var slime = Assert.Single(Shots);
        // Hands the slime back long before its life is over, so that the next shot can take the
        // same one from the pool.
        slime.Release();
        Game.Run(9.5f);

        Fire(die, type);
        // By now 11.5 seconds have passed since the first shot but only 2 since the second. An end
        // left over from the first life and due in these 2 seconds would remove the slime.
        Game.Run(2);

        // Being the same object proves that the pool was used; a fresh slime would have no earlier
        // life to carry over.
        Assert.Same(slime, Assert.Single(Shots));
    }

    /// <summary>
    /// The rows read litter, golden chance, expected basics, expected goldens. A golden slime takes
    /// the place of the whole litter, 4 basics becoming 1 golden, and a litter of 0 brings no
    /// golden one even at a chance of 1.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4, 0)]
    [InlineData(4, 1, 0, 1)]
    [InlineData(0, 1, 0, 0)]
    public void A_fancy_slime_splits_into_its_litter_unless_a_golden_one_comes_up(
        int litter,
        float goldenChance,
        int basics,
        int goldens
    )
    {
        var die = DieOf(OoziferHero.Config);
        Give(die, Litter(litter));
        Give(die, new CardOoziferBondGoldenGoo { Levels = [new() { Chance = goldenChance }] });
        // Serves as a target only while the shot is fired. Releasing it at once leaves the slime
        // nothing to charge.
        var aim = Spawn(0, 8);
        Fire(die, Projectile.Type.Fancy);
        aim.Release();

        // With nothing to charge, it splits when its life ends.
        Game.Run(10.5f);

        Assert.Equal(basics, Offspring<ProjectileOoziferBasicSlime>().Count());
        Assert.Equal(goldens, Offspring<ProjectileOoziferFancySlime>().Count());
        // The total shows that the parent is gone: with 4 basics a remaining parent would make it
        // 5.
        Assert.Equal(basics + goldens, Shots.Count);
    }

    [Fact]
    public void Lines_of_golden_slimes_die_out()
    {
        var die = DieOf(OoziferHero.Config);
        Give(die, OoziferCards.Mitosis, level: OoziferCards.Mitosis.LevelCount);
        Give(die, OoziferCards.GoldenGoo, level: OoziferCards.GoldenGoo.LevelCount);
        var aim = Spawn(0, 8);
        Fire(die, Projectile.Type.Fancy, shots: 12);
        aim.Release();
        HashSet<ProjectileOoziferFancySlime> goldens = [];

        // At the top levels a line goes on at 40 % a split, once a life of 10 s: the odds that one of these twelve
        // outlives fourteen lives are one in thirty thousand.
        for (int second = 0; second < 150 && Shots.Count > 0; second++)
        {
            // Looks once a second, which is often enough to see a golden slime that lives for 10.
            goldens.UnionWith(Offspring<ProjectileOoziferFancySlime>());
            Game.Run(1);
        }

        // An empty field would say nothing about golden lines if none had ever begun.
        Assert.NotEmpty(goldens);
        Assert.Empty(Shots);
    }

    /// <summary>
    /// Only the count varies; both templates are the shipped ones. A count of 0 makes a card that
    /// has no litter to spawn.
    /// </summary>
    private static CardOoziferFancySpawnBasic Litter(int count) =>
        new()
        {
            Levels =
            [
                new()
                {
                    BasicSlimeFab = OoziferShots.BasicSlime,
                    FancySlimeFab = OoziferShots.FancySlime,
                    SpawnCount = count,
                },
            ],
        };

    /// <summary>The slimes in the field that another one split into.</summary>
    private IEnumerable<T> Offspring<T>()
        where T : SlimeController =>
        Arena.SceneObject.FindAllInChildren<T>().Where(slime => !slime.Projectile.IsSpent && IsOffspring(slime));

    /// <summary>
    /// The two kinds of slime each have their own flag. Another kind counts as no offspring until
    /// it gets a case here, and Offspring would leave it out.
    /// </summary>
    private static bool IsOffspring(SlimeController slime) =>
        slime switch
        {
            ProjectileOoziferBasicSlime basic => basic.IsSpawnedFromOtherProjectile,
            ProjectileOoziferFancySlime fancy => fancy.IsSpawnedFromOtherProjectile,
            _ => false,
        };

    [Fact]
    public void A_spinning_wrench_takes_back_what_it_booked_for_each_of_its_hits()
    {
        var die = DieOf(TinkerHero.Config);
        // With a multiplier other than 1, booking at one strength and taking back at another would
        // leave a remainder.
        Give(die, new CardTinkerWrenchSpinUp { Levels = [new() { DamageMultiplier = 1.5f }] });
        var target = Spawn(0, 0);
        Fire(die, Projectile.Type.Basic);
        Game.WaitUntil(() => Shots.Count == 0, atMostSeconds: 4);

        Assert.Empty(Game.Complaints);
        // No shot is left that could still hit, so the booking must be back at exactly 0.
        Assert.Equal(0, target.UpdateAndGetIncomingDamage());
    }

    [Fact]
    public void A_big_mouse_comes_out_of_the_pool_small()
    {
        var die = DieOf(TinkerHero.Config);
        Give(die, new CardTinkerMouseBig { Levels = [new() { ChanceOfBig = 1 }] });
        Spawn(0, 0);
        Fire(die, Projectile.Type.Fancy);
        var mouse = Assert.Single(Shots);
        Game.WaitUntil(() => Shots.Count == 0);

        Fire(die, Projectile.Type.Fancy);

        Assert.Same(mouse, Assert.Single(Shots));
        // Read straight after Fire, before any game time passes, so a size kept from the first,
        // big life would show.
        Assert.InRange(mouse.SceneObject.LocalScale.X, 1, 1.2f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Frogs_explode_as_often_as_their_card_says(float chance, bool explodes)
    {
        var die = DieOf(AmphibionHero.Config);
        Give(die, new CardAmphibionBigBang { Levels = [new() { ExplosionChance = chance }] });
        float hardest = 0;
        // The monsters stand still with 1000 hit points each, and only the hardest single hit
        // among them is kept.
        foreach (var enemy in Game.SpawnCrowd(rows: 3, frontZ: -1, _ => 1000, walks: false))
            enemy.Health.OnDamageTaken.Add(hit => hardest = MathF.Max(hardest, hit.Damage));

        Fire(die, Projectile.Type.Crazy, shots: 3);
        Game.Run(8);

        // An explosion is recognised by its strength alone: it must exceed the cluster's base
        // damage, which plain hits may equal but not pass.
        Assert.Equal(explodes, hardest > AmphibionShots.Cluster.Prototype.BaseDamage);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void Evolved_frogs_leave_tadpoles_as_often_as_their_bond_says(float chance, int generations)
    {
        var die = DieOf(AmphibionHero.Config);
        Give(die, new CardAmphibionBigBang { Levels = [new() { ExplosionChance = 1 }] });
        Give(die, new CardAmphibionEvolution { Levels = [new() { EvolvedSpawnChance = 1 }] });
        Give(die, new CardAmphibionBondFrognado { Levels = [new() { ExplosionSpawnChance = chance }] });
        Spawn(0, 0);
        HashSet<ProjectileAmphibionUnit> frogs = [];

        Fire(die, Projectile.Type.Crazy);
        // UnitAmount may be a fraction and is rounded up below: 2.5 would mean 3 frogs in one
        // generation and 6 in two.
        float clutch = Assert.Single(Shots).SceneObject.Get<ProjectileAmphibionCluster>().UnitAmount;
        for (int second = 0; second < 12; second++)
        {
            // The set counts a frog once however many seconds it is seen, and keeps those that are
            // gone by the end.
            frogs.UnionWith(Arena.SceneObject.FindAllInChildren<ProjectileAmphibionUnit>());
            Game.Run(1);
        }

        Assert.Equal(generations * MathF.Ceiling(clutch), frogs.Count);
    }
}
