/*
 * Checks the knight's shields, swords, ghost blades and axes, mostly by recording the hits on
 * spawned monsters and comparing number, strength, direction or effects with the card data. The
 * two bouncing-sword tests instead poll the field in steps of 0.05 s, since hops come and go
 * during a volley. The last of them fires two volleys to show that a reused projectile hits no
 * harder or weaker than before.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Knight;
using Tumbleward.Content.Heroes.Knight;

namespace Tumbleward.Tests.BattleContent;

public sealed class KnightTests : BattleTest
{
    [Fact]
    public void Spikes_count_on_a_shields_only_strike()
    {
        var die = StartWith(KnightHero.Config);
        var hits = Spawn(0, 0).RecordHits();
        Fire(die, Projectile.Type.Fancy);
        Game.Run(2);
        // The card comes between two equal shots, so the ratio of the two hits is the card's
        // multiplier alone.
        Give(die, KnightCards.ShieldSpike);
        Fire(die, Projectile.Type.Fancy);
        Game.Run(2);

        Assert.Equal(2, hits.Count);
        Assert.Equal(
            KnightCards.ShieldSpike.Levels[0].DamageMultiplier,
            hits[1].PlainDamage() / hits[0].PlainDamage(),
            3
        );
    }

    [Fact]
    public void A_recoiling_shield_strikes_again_and_always_pushes_up_the_field()
    {
        var die = StartWith(KnightHero.Config);
        Give(die, KnightCards.ShieldConsecutiveHits, level: 2);
        var hits = Spawn(0, -2).RecordHits();

        Fire(die, Projectile.Type.Fancy);
        Game.Run(4);

        // Three strikes at level 2, all pushing along positive Z, even those made after a recoil.
        Assert.Equal([1f, 1f, 1f], hits.Select(hit => hit.InDirection.Z));
        Assert.Empty(Shots);
    }

    /// <summary>
    /// Of 1000 hp, 250 left is weak enough for an execution and 310 is not, so the limit lies
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(250, true)]
    [InlineData(310, false)]
    public void A_sword_executes_only_the_weak(int hpLeft, bool isExecuted)
    {
        var die = StartWith(KnightHero.Config, KnightCards.SwordExecute);
        var enemy = Spawn(0, 0);
        enemy.Health.SetValues(1000, hpLeft);
        var hits = enemy.RecordHits();

        Fire(die);
        Game.Run(1);

        Assert.Equal(isExecuted, Assert.Single(hits).TryGetEffect<DamageEffectExecute>(out _));
    }

    [Fact]
    public void A_ghost_blade_strikes_as_many_as_its_card_says()
    {
        var die = StartWith(KnightHero.Config, KnightCards.SwordGhostBlade);
        Enemy[] file = [Spawn(0, -2), Spawn(0, 0), Spawn(0, 2), Spawn(0, 4)];

        Fire(die);
        Game.Run(2);

        // False marks a monster that was struck: the blade wounds the first two in the file and
        // spares the two behind.
        Assert.Equal([false, false, true, true], file.Select(enemy => enemy.Health.HasFullHp));
    }

    [Fact]
    public void Axes_start_on_alternate_sides_and_cut_across_the_lane()
    {
        var die = StartWith(KnightHero.Config);
        var hits = Spawn(0, 0.25f).RecordHits();

        Fire(die, Projectile.Type.Crazy, shots: 3);
        Game.Run(0.5f);
        // The third axe starts on the left again. The monster stands in the middle, so it can be
        // hit only if an axe crosses the lane.
        Assert.Equal([-2.5f, 2.5f, -2.5f], Shots.Select(axe => axe.Position.X));

        Game.Run(1.6f);
        Assert.NotEmpty(hits);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_bouncing_sword_hops_as_often_as_its_card_says_and_then_stops(int level)
    {
        var die = StartWith(KnightHero.Config);
        Give(die, KnightCards.SwordBounce, level);
        // The integer division i / 4 makes two rows of four: X runs from -1.5 to 1.5, at depth 1
        // for the first row and 2.5 for the second.
        for (int i = 0; i < 8; i++)
            Spawn(-1.5f + (i % 4), 1 + (1.5f * (i / 4)));

        Fire(die);
        // A hop may fly in a body that an earlier one has left, so each is told by its body and its moment.
        HashSet<(Projectile, float)> hops = [];
        // The first step runs whatever Shots holds. After that the loop ends with the last shot,
        // or after 200 steps, which is 10 s.
        for (int step = 0; step < 200 && (step == 0 || Shots.Count > 0); step++)
        {
            Game.Run(0.05f);
            // A hop seen in several steps has the same fire time and counts once in the set. One
            // that began and ended between two steps would be missed.
            hops.UnionWith(
                Shots
                    .Where(shot => shot.Controller is ProjectileKnightSwordBouncing)
                    .Select(shot => (shot, shot.Controller.FireTime))
            );
        }

        Assert.Equal(KnightCards.SwordBounce.Levels[level - 1].AdditionalBounces, hops.Count);
        Assert.Empty(Shots);
    }

    [Fact]
    public void A_hop_in_a_body_that_a_ricochet_has_struck_from_starts_out_as_strong_as_a_new_one()
    {
        var die = StartWith(KnightHero.Config, KnightCards.SwordBounce, KnightCards.BondRicochetStrike);
        var hits = new List<DamageInfo>();
        for (int i = 0; i < 8; i++)
        {
            var enemy = Spawn(-1.5f + (i % 4), 1 + (1.5f * (i / 4)), hp: 100_000);
            enemy.Health.SetValues(100_000, 90_000);
            // The lambda captures the variable hits and not the list in it, so after each volley
            // gets its new list, the same subscription fills that one.
            enemy.Health.OnDamageTaken.Add(hit => hits.Add(hit.Kept()));
        }

        var bodies = new List<Projectile>[2];
        var struck = new List<float>[2];
        for (int volley = 0; volley < 2; volley++)
        {
            (bodies[volley], hits) = ([], []);
            Fire(die);
            for (int step = 0; step < 200 && (step == 0 || Shots.Count > 0); step++)
            {
                Game.Run(0.05f);
                bodies[volley].AddRange(Shots.Where(shot => shot.Controller is ProjectileKnightSwordBouncing));
            }
            // The volleys may differ in the number and order of hits, so their distinct strengths
            // are compared, sorted.
            struck[volley] = [.. hits.Select(hit => hit.PlainDamage()).Distinct().Order()];
        }

        // Without a body that served in both volleys, equal strengths would prove nothing about
        // reuse.
        Assert.NotEmpty(bodies[0].Intersect(bodies[1]));
        Assert.Equal(struck[0], struck[1]);
    }
}
