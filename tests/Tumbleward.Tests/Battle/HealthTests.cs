/*
 * Checks a Health on its own, without a battle. The listeners added in the constructor write every
 * hit, heal and death into one list, so the tests can compare the order of events as well as their
 * amounts. A new instance with 100 hit points serves each test.
 */
using Tumbleward.Battle.Combat;

namespace Tumbleward.Tests.Battle;

public sealed class HealthTests : RuntimeTest
{
    private readonly Health health;
    private readonly List<string> heard = [];

    public HealthTests()
    {
        health = Spawn(new Health { StartHp = 100 });
        health.OnDamageTaken.Add(hit => heard.Add($"hit {hit.Damage}"));
        health.OnHealed.Add(amount => heard.Add($"healed {amount}"));
        health.OnKilled.Add(() => heard.Add("killed"));
    }

    [Fact]
    public void Hits_are_reported_as_dealt_and_the_dead_take_no_more()
    {
        Hit(0);
        health.TakenDamageMultiplier = 2;
        Hit(10);
        health.KillOnNextHit = true;
        Hit(1);
        Hit(1);

        // The doubled 10 is reported as 20. The forced kill reports the 80 hit points that were
        // left instead of its own 2, and the last hit is not heard at all.
        Assert.Equal(["hit 0", "hit 20", "hit 80", "killed"], heard);
        Assert.Equal(0, health.Hp);
    }

    [Fact]
    public void A_heal_stops_at_the_maximum_and_wakes_the_dead_only_when_allowed()
    {
        Hit(20);
        health.Heal(50);
        Assert.True(health.HasFullHp);

        Hit(500);
        health.Heal(10);
        health.Heal(30, allowIfDead: true);

        // Amounts are reported uncut, so 50 is heard although only 20 were missing. The heal of 10
        // meets a dead Health and leaves no trace.
        Assert.Equal(["hit 20", "healed 50", "hit 500", "killed", "healed 30"], heard);
        Assert.Equal(30, health.Hp);
    }

    [Fact]
    public void A_listener_that_heals_in_time_averts_the_death()
    {
        // The listener runs before death is decided, so the 5 hit points it sets are what counts.
        health.OnDamageTaken.Add(_ => health.SetValues(100, 5));
        Hit(200);

        Assert.Equal(["hit 200"], heard);
    }

    [Fact]
    public void A_hit_that_a_listener_deals_in_the_middle_of_another_keeps_its_own_effects_apart()
    {
        var other = Spawn(new Health { StartHp = 100 });
        var push = new DamageEffectPush(1);
        var stun = new DamageEffectStun(2);
        var seen = new List<string>();
        // The nested hit comes before this listener reads its own effects, so a list shared
        // between the two would show up as a stun here.
        health.OnDamageTaken.Add(hit =>
        {
            other.TakeDamage("echo", 1, Vector3.Zero, Vector3.Zero, stun);
            seen.Add($"first {string.Join(", ", hit.Effects)}");
        });
        other.OnDamageTaken.Add(hit => seen.Add($"second {string.Join(", ", hit.Effects)}"));

        health.TakeDamage("test", 10, Vector3.Zero, Vector3.Zero, push);
        health.TakeDamage("test", 10, Vector3.Zero, Vector3.Zero);

        Assert.Equal([$"second {stun}", $"first {push}", $"second {stun}", "first "], seen);
    }

    private void Hit(float damage) => health.TakeDamage("test", damage, Vector3.Zero, Vector3.Zero);
}
