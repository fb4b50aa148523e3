/*
 * Checks the archer's arrows and cards by firing one die at monsters placed by hand. HitsOn
 * records ordinary damage, and FireAndWait fires and waits until no shot is left, so that bodies
 * are back in their pool before the next shot. Several tests depend on this reuse: they check that
 * a pooled body carries nothing over from its last flight.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Archer;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Tests.Battle;

namespace Tumbleward.Tests.BattleContent;

public sealed class ArcherTests : MonsterTest
{
    private readonly Dice die;

    public ArcherTests() => die = DieOf(ArcherHero.Config);

    [Fact]
    public void A_pooled_power_arrow_is_an_ordinary_one_the_next_time()
    {
        Give(die, ArcherCards.PowerShot);
        var hits = HitsOn(Spawn(0, -2));

        for (int i = 0; i < 5; i++)
            FireAndWait();

        // The first and the fifth shot are power shots of 30. The three between must fall back to
        // 10, even when they reuse the body of the first.
        Assert.Equal([30, 10, 10, 10, 30], hits);
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void A_power_arrow_deals_its_charged_hit_though_it_ends_on_the_first()
    {
        Give(die, ArcherCards.PowerShot);
        Give(die, ArcherCards.ChargedPoison);
        var hits = HitsOn(Spawn(0, -2));

        FireAndWait();

        // One arrow lands two ordinary hits: 30 for the power shot, then 15 for the charged one.
        Assert.Equal([30, 15], hits);
    }

    [Fact]
    public void A_piercing_arrow_stops_in_the_first_survivor()
    {
        Give(die, ArcherCards.KillPierce);
        // The arrow meets these from the lowest Z up. The two with 5 HP die and let it through,
        // the third survives with 12.5 damage and stops it, and the fourth stays unhurt.
        Enemy[] file = [Spawn(0, -2, hp: 5), Spawn(0, -0.5f, hp: 5), Spawn(0, 1), Spawn(0, 3.5f)];
        Game.Run(0.5f);

        FireAndWait();

        Assert.Equal(2, Kills.Count);
        Assert.Equal([12.5f, 0], file[2..].Select(Wounds));
    }

    [Fact]
    public void The_copies_of_a_triple_shot_do_not_fan_out_again()
    {
        Give(die, new CardArcherArrowTripleShot { Levels = [new()] });
        Spawn(0, 2);

        Fire(die);

        // Exactly three shots at these angles may be in the air. A copy that fanned out again
        // would add more, which is why this test fires without waiting.
        Assert.Equal(
            [-10, 0, 10],
            Shots
                .Select(shot =>
                    Calc.RoundToInt(Vectors.SignedAngle(Vectors.Forward, shot.Controller.Velocity, Vectors.Up))
                )
                .Order()
        );
    }

    [Theory]
    [InlineData(Projectile.Type.Basic)]
    [InlineData(Projectile.Type.Fancy)]
    public void The_body_of_a_copy_goes_back_to_its_pool_as_its_template_made_it(Projectile.Type type)
    {
        Give(die, ArcherCards.PowerShot);
        Give(die, new CardArcherArrowTripleShot { Levels = [new()] });
        // A ChanceOfSplit of 1 makes the split certain, so the check below does not hang on luck.
        Give(die, new CardArcherDaggerSplit { Levels = [new CardEffectDaggerSplit { ChanceOfSplit = 1 }] });
        Spawn(0, 2);

        // Only the first of these is a power shot, which its copies take after.
        for (int i = 0; i < 4; i++)
            FireAndWait(type);

        var template = die.HeroConfig.GetProjectile(type);
        // Bodies waiting in the pool may be inactive, so they have to be asked for.
        var bodies = Arena
            .ProjectilePoolManager.SceneObject.FindAllInChildren<Projectile>(includeInactive: true)
            .FindAll(body => body.SceneObject.Template == template);
        Assert.True(bodies.Count > 1, "No copy was made.");
        Assert.All(bodies, body => Assert.Equal(Looks(template.Prototype), Looks(body)));

        // A die's shot that takes a copy's body is as the template made it, and fans out again.
        Fire(die, type);
        // The die's own arrow and two copies. A body still marked as a copy would not fan out, and
        // would leave just one.
        Assert.Equal(3, Shots.Count);
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void A_bomb_arrow_hits_its_victim_once_and_blasts_those_around()
    {
        var (victim, bystander) = (Spawn(0, 0), Spawn(0.3f, 0.7f));
        var (direct, blast) = (HitsOn(victim), HitsOn(bystander));

        FireAndWait(Projectile.Type.Crazy);

        // Sorting makes the check ask for exactly two hits, 11 and 22, whichever monster takes
        // which.
        Assert.Equal([11, 22], direct.Concat(blast).Order());
        Assert.True(victim.Statuses.Poison.IsActive && bystander.Statuses.Poison.IsActive);
    }

    /// <summary>What a copy takes over from its parent, and a die's shot does not set again.</summary>
    private static string Looks(Projectile shot) =>
        $"{shot.BaseDamage} {shot.BasePushForce} {shot.SceneObject.LocalScale} {Switches(shot.SceneObject)}";

    /// <summary>
    /// Writes the name and own switch of each child, level by level. The switch of the top node is
    /// left out, so a body resting in its pool can be compared with its prototype.
    /// </summary>
    private static string Switches(SceneObject node) =>
        string.Join(' ', node.Children.Select(child => $"{child.Name}:{child.ActiveSelf}({Switches(child)})"));

    /// <summary>
    /// The list fills as hits land, so call this before firing. Other damage types, such as poison,
    /// are not recorded.
    /// </summary>
    private static List<float> HitsOn(Enemy enemy)
    {
        List<float> hits = [];
        enemy.Health.OnDamageTaken.Add(hit =>
        {
            if (hit.Type == DamageTypes.Ordinary)
                hits.Add(hit.Damage);
        });
        return hits;
    }

    private void FireAndWait(Projectile.Type type = Projectile.Type.Basic)
    {
        Fire(die, type);
        Game.WaitUntil(() => Shots.Count == 0);
    }
}
