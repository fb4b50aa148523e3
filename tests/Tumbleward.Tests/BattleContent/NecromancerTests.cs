/*
 * Fights small battles with the necromancer and checks what its shots and its pentagram do to
 * monsters. The shot tests share one path: StartWith sets up a die with its cards in an empty
 * battle, Spawn places the monsters, Fire looses the burst within the call, and the game then runs
 * until the outcome can be read. The pentagram test activates its card directly instead of firing
 * a die.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Necromancer;
using Tumbleward.Content.Heroes.Necromancer;

namespace Tumbleward.Tests.BattleContent;

public sealed class NecromancerTests : BattleTest
{
    [Fact]
    public void A_bone_that_cannot_skip_still_bursts_what_it_kills()
    {
        var die = StartWith(NecromancerHero.Config, NecromancerCards.BoneExplosion);
        // A single hit point makes the bone's hit a kill, the moment at which the shrapnel is
        // counted.
        var victim = Spawn(0, 0, hp: 1);

        Fire(die);
        Game.WaitUntil(() => !victim.IsAlive);

        Assert.Equal(8, Shots.Count(shot => shot.Controller is ProjectileNecroBoneShrapnel));
    }

    [Fact]
    public void An_eyes_splash_scares_with_the_damage_of_its_card()
    {
        var die = StartWith(NecromancerHero.Config, NecromancerCards.EyeScaredDead);
        // Recording starts before the shot. The second monster stands about 0.76 from the first,
        // close enough for the splash.
        List<DamageInfo>[] hits = [Spawn(0, 0).RecordHits(), Spawn(0.75f, 0.1f).RecordHits()];

        Fire(die, Projectile.Type.Fancy);
        Game.Run(1);

        // A missing scare effect gives null, and null > 0 is false, so it fails just as zero
        // damage does.
        Assert.All(hits, taken => Assert.True(taken[0].Effects.FirstOfKind<DamageEffectScare>()?.DamagePerSecond > 0));
    }

    [Fact]
    public void Panic_shrapnel_does_not_hang_on_the_corpse()
    {
        var die = StartWith(NecromancerHero.Config, NecromancerCards.EyeScaredDead);
        Give(die, NecromancerCards.BondPanicBoom, level: 5);
        var victim = Spawn(0, 0, hp: 1);

        Fire(die, Projectile.Type.Fancy);
        Game.WaitUntil(() => !victim.IsAlive);

        // Without this, the next check would pass on an empty list.
        Assert.NotEmpty(Shots);
        Assert.DoesNotContain(Shots, shot => shot.SceneObject.IsWithin(victim.SceneObject));
    }

    [Fact]
    public void Skulls_hover_in_a_row_and_book_nothing_while_they_rise()
    {
        var die = StartWith(NecromancerHero.Config);
        var enemy = Spawn(0, 2);

        Fire(die, Projectile.Type.Crazy, shots: 3);
        // Fire has returned but no game time has passed, so the skulls are only starting to rise.
        Assert.Equal(0, enemy.UpdateAndGetIncomingDamage());

        Game.Run(0.7f);
        Assert.Equal([-0.6f, 0, 0.6f], Shots.Select(skull => MathF.Round(skull.Position.X, 2)));
        Assert.True(enemy.UpdateAndGetIncomingDamage() > 0);
    }

    [Fact]
    public void The_pentagram_gathers_the_monsters_and_blasts_each_once()
    {
        var die = Game.OpenRange(NecromancerHero.Config)[0];
        var enemy = Spawn(2, 6);
        var hits = enemy.RecordHits();

        NecromancerCards.Pentagram.Activate(Arena, die.HeroInstance);
        Game.Run(1.8f);
        // It starts about 6.3 from the centre, so it must have been pulled in, and still be
        // unhurt, before the blast.
        Assert.InRange(enemy.Position.Length(), 0, 2);
        Assert.Empty(hits);

        Game.Run(1.5f);
        Assert.Single(hits);
    }
}
