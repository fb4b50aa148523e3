/*
 * Checks what status effects do to a monster's pace, wounds, looks and lifetime. Statuses are put
 * on by hits that mostly deal 0 damage, so wounds found later come from the statuses themselves or
 * from a deliberate second hit. The game then runs for a set time, and the tests compare
 * positions, wounds or visuals. Only the resistance test skips the hit and asks a status directly.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Enemies.Statuses;

namespace Tumbleward.Tests.Battle;

public sealed class EnemyStatusTests : MonsterTest
{
    /// <summary>
    /// The second value is the pace as a share of the full walking speed, negative when the monster
    /// walks back up the field. A slowdown shows as its square: 0.5 gives 0.25. With two at once
    /// the stronger one decides, so 0.9 and 0.6 give 0.36. A factor above 1, such as 1.5, brings no
    /// extra speed.
    /// </summary>
    public static TheoryData<DamageEffect[], float> Paces =>
        new()
        {
            { [new DamageEffectStun(5)], 0 },
            { [new DamageEffectIce(5)], 0 },
            { [new DamageEffectSlow(5, 0.5f)], 0.25f },
            { [new DamageEffectDirty(5, 0.9f, 1), new DamageEffectElectrify(5, 0.6f, 1, 1, false)], 0.36f },
            { [new DamageEffectSlimy(5, 1.5f, 1)], 1 },
            { [new DamageEffectScare(5, 0)], -2 },
            { [new DamageEffectTaunt(5, new Vector3(0, 0, 8), true)], -1 },
        };

    [Theory]
    [MemberData(nameof(Paces))]
    public void Statuses_set_the_pace(DamageEffect[] effects, float pace)
    {
        var monster = Spawn(0, 2, walks: true);
        Hit(monster, 0, effects);
        // The first second lets the pace settle, so only the next one is measured.
        Game.Run(1);
        float before = monster.Position.Z;
        Game.Run(1);

        Assert.Equal(
            pace,
            (before - monster.Position.Z) / monster.BaseStats.MaxWalkSpeed,
            0.03f + (MathF.Abs(pace) * 0.08f)
        );
    }

    [Fact]
    public void A_status_that_wore_off_takes_hold_again()
    {
        // The first monster is never stunned and serves as the yardstick for the pace of the
        // second.
        var (never, twice) = (Spawn(-1, 4, walks: true), Spawn(1, 4, walks: true));
        Hit(twice, 0, new DamageEffectStun(0.5f));
        Game.Run(2);
        var (neverFrom, twiceFrom) = (never.Position.Z, twice.Position.Z);
        Game.Run(1);
        Assert.Equal(neverFrom - never.Position.Z, twiceFrom - twice.Position.Z, 0.01f);

        Hit(twice, 0, new DamageEffectStun(5));
        Game.Run(1);
        float stoodFrom = twice.Position.Z;
        Game.Run(1);
        Assert.Equal(stoodFrom, twice.Position.Z, 0.03f);
    }

    [Fact]
    public void Hindrances_each_add_their_share_to_a_hit()
    {
        var monster = Spawn(0, 0);
        Hit(
            monster,
            0,
            new DamageEffectDirty(5, 1, 1.5f),
            new DamageEffectSlimy(5, 1, 0.5f),
            new DamageEffectElectrify(5, 1, 2, 1.5f, false)
        );
        Hit(monster, 10);

        // The shares are added to the base of 10. Multiplying all the factors in turn, 1.5, 0.5, 2
        // and 1.5, would give 22.5.
        Assert.Equal(10 + 5 + 20, Wounds(monster));
    }

    [Fact]
    public void New_wounds_add_to_a_running_bleed_on_its_old_timer()
    {
        var monster = Spawn(0, 0);
        // Without resistance neither bleed can be refused by chance.
        monster.Statuses.Bleed.Resistance = 0;
        Hit(monster, 0, new DamageEffectBleed(1, 5));
        Game.Run(0.6f);
        Hit(monster, 0, new DamageEffectBleed(3, 10));
        Game.Run(0.3f);
        // This is 0.9 seconds after the first hit but only 0.3 after the second, and 5 and 10
        // already hurt together. The final 45 is three times that sum.
        Assert.Equal(15, Wounds(monster));

        Game.Run(3);
        Assert.Equal(45, Wounds(monster));
        Assert.False(monster.Statuses.Bleed.Visual.ActiveSelf);
    }

    [Fact]
    public void The_first_poison_keeps_its_rate_while_diseases_stack_to_their_limit()
    {
        var (poisoned, diseased) = (Spawn(-1, 0), Spawn(1, 0));
        foreach (float rate in new[] { 5, 20, 100 })
        {
            Hit(poisoned, 0, new DamageEffectPoison(rate));
            Hit(
                diseased,
                0,
                new DamageEffectDisease(rate, MaxStack: 2, CriticalChance: rate == 5 ? 2 : 0, CriticalBoost: 0.5f)
            );
        }
        Game.Run(1);

        Assert.Equal(5, Wounds(poisoned), 0.3f);
        // The limit of two keeps the rate of 100 out. The first disease, raised by its critical
        // values, accounts for 10 and the second for 20.
        Assert.Equal(10 + 20, Wounds(diseased), 1.3f);
    }

    [Fact]
    public void A_stack_of_diseases_can_kill_in_the_middle_of_its_tick()
    {
        var monster = Spawn(0, 0, hp: 1);
        // One disease of this rate is enough to use up the single hit point, so the others in the
        // stack meet a monster that is already dead.
        for (int i = 0; i < 3; i++)
            Hit(monster, 0, new DamageEffectDisease(100, 3, 0, 0));
        Game.Run(0.1f);

        Assert.Single(Kills);
    }

    [Fact]
    public void A_shorter_status_replaces_a_longer_one()
    {
        var monster = Spawn(0, 0);
        Hit(monster, 0, new DamageEffectStun(5));
        Hit(monster, 0, new DamageEffectStun(0.5f));
        Assert.True(monster.Statuses.Stun.Visual.ActiveSelf);

        // The stun of 5 seconds would still hold here, so the later one must have replaced it.
        Game.Run(0.6f);
        Assert.False(monster.IsStunned || monster.Statuses.Stun.Visual.ActiveSelf);
    }

    [Fact]
    public void A_chicken_wanders_and_bursts_when_it_turns_back()
    {
        var monster = Spawn(0, 7, walks: true);
        var own = monster.Sprite;
        Hit(monster, 0, new DamageEffectPolymorph(1, 30));
        Assert.Equal(("monsters/chicken", false), (monster.Sprite.Id, monster.CanAttack));

        Game.Run(1.1f);
        Assert.Equal((own, 30f), (monster.Sprite, Wounds(monster)));
        Assert.True(monster.Position.Z < 6);
    }

    [Theory]
    [InlineData(0, 500, 500)]
    [InlineData(0.3f, 320, 380)]
    [InlineData(1, 0, 0)]
    public void Resistance_is_the_chance_to_shrug_a_status_off(float resistance, int least, int most)
    {
        var stun = Spawn(0, 0).Statuses.Stun;
        stun.Resistance = resistance;
        var hit = new DamageInfo("test", 0, default, default, "", [new DamageEffectStun(1)]);

        // The status is asked 500 times without a pause, and asking it while it is active counts
        // as a success too. At 0.3 about 350 successes are expected, and the margin of 30 is
        // roughly three standard deviations.
        Assert.InRange(
            Enumerable.Range(0, 500).Count(_ => stun.TryActivate(hit) == IEnemyStatus.ActivationResult.Active),
            least,
            most
        );
    }
}
