/*
 * Checks the jester's cards, dice and coins, whose effects are drawn by lot. FireUntil fires and
 * takes back shots until one fits the test, and may prepare the shot through its predicate.
 * LeaveTheField ends a shot by moving it out of bounds, after which the tests expect the same
 * object to be fired again without traces of its first flight. Damage is compared through
 * PlainDamage, so that critical hits don't disturb the ratios.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Jester;
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Tests.BattleContent;

public sealed class JesterTests : BattleTest
{
    [Fact]
    public void Volleys_of_cards_sweep_across_the_lane_and_back()
    {
        var die = StartWith(JesterHero.Config);
        foreach (float x in new[] { 0, 2, -2 })
            Spawn(x, 2);

        Fire(die, shots: 3);
        Fire(die, shots: 3);

        // The second volley goes on where the first ended, so -2 comes twice in a row. The
        // monsters were spawned in the order 0, 2, -2, so the order here must come from their
        // positions. A card without a target gives NaN and fails.
        Assert.Equal([2f, 0, -2, -2, 0, 2], Shots.Select(card => card.Controller.Target?.Position.X ?? float.NaN));
    }

    [Fact]
    public void A_sweep_with_nobody_in_the_lane_finds_no_target()
    {
        StartWith(JesterHero.Config);

        // Both monsters stand far to the side, at X 11 and 12, so the sweep has candidates but
        // none in the lane.
        Assert.Empty(new LaneSweep().Next([Spawn(11, 0), Spawn(12, 2)], []));
    }

    [Fact]
    public void An_ace_of_one_card_deals_it_straight_ahead()
    {
        var die = StartWith(JesterHero.Config);
        var enemy = Spawn(1, 0);
        // The predicate also sets up the card: the assignment yields 1, which passes the
        // comparison, and then IsAce decides.
        var ace = FireUntil<ProjectileJesterCard>(die, card => (card.CardsToSpawnOnAce = 1) > 0 && card.IsAce);

        ace.Projectile.HurtTarget(enemy.Health);

        var dealt = Assert.Single(Shots, shot => shot != ace.Projectile);
        // The monster stands at X 1, so a card that aimed at it would not fly straight ahead.
        Assert.Equal(Vectors.Forward, dealt.Controller.Velocity.Normalized());
    }

    [Fact]
    public void A_jokers_push_moves_its_victim()
    {
        var die = StartWith(JesterHero.Config);
        var enemy = Spawn(0, 0, hp: 100_000);
        var hits = enemy.RecordHits();

        // The assignment yields true, so FireUntil takes the first card and makes it a joker at
        // once. One push of force 10 among the 60 hits is enough, and the large hp keeps the
        // victim alive for them all.
        for (int i = 0; i < 60; i++)
            FireUntil<ProjectileJesterCard>(die, card => card.ForceJoker = true).Projectile.HurtTarget(enemy.Health);

        Assert.Contains(
            hits,
            hit => hit.InDirection.Z > 0.9f && hit.Effects.FirstOfKind<DamageEffectPush>()?.Force == 10
        );
    }

    [Fact]
    public void A_die_that_left_the_field_after_landing_throws_what_it_rolls_next_time()
    {
        var die = StartWith(JesterHero.Config);
        var hits = Spawn(0, 0).RecordHits();
        var thrown = FireUntil<ProjectileJesterDice>(die, _ => true, Projectile.Type.Crazy);
        Game.WaitUntil(() => hits.Count > 0);
        LeaveTheField(thrown);
        // Hits of the first throw must not count towards the sum below.
        hits.Clear();

        Assert.Same(thrown, FireUntil<ProjectileJesterDice>(die, again => again.Eyes == 5, Projectile.Type.Crazy));
        Game.Run(4);

        // One hit for the landing and five for the five eyes. A state left over from the first
        // throw would change the sum.
        Assert.Equal(1 + 5, hits.Count);
        Assert.Empty(Shots);
    }

    [Fact]
    public void A_coin_that_left_the_field_spinning_is_tossed_and_charges_next_time()
    {
        var die = StartWith(JesterHero.Config, JesterCards.CoinSpin, JesterCards.CoinHeadsUpgrade);
        var hits = Spawn(0, 0).RecordHits();
        var coin = FireUntil<ProjectileJesterCoin>(die, tossed => tossed.ShouldSpin, Projectile.Type.Fancy);
        // The first hit is the toss and the second the spin, which is five times as strong.
        Game.WaitUntil(() => hits.Count == 2);
        Assert.Equal(5, hits[1].PlainDamage() / hits[0].PlainDamage(), 3);
        LeaveTheField(coin);
        Game.Run(1); // A coin flies straight, so it would miss a monster that is still sliding from the hit.

        Assert.Same(coin, FireUntil<ProjectileJesterCoin>(die, tossed => tossed.CoinIsHeads, Projectile.Type.Fancy));
        Game.Run(4);

        // Both later hits must be as strong as the first toss. A spin carried over from the last
        // flight would make them five times as strong.
        Assert.Equal([hits[0].PlainDamage(), hits[0].PlainDamage()], hits.Skip(2).Select(hit => hit.PlainDamage()));
        Assert.Empty(Shots);
    }

    [Fact]
    public void The_coin_of_doom_strikes_once_as_it_passes_and_once_as_it_slams()
    {
        var die = Game.OpenRange(JesterHero.Config)[0];
        var hits = Spawn(0.5f, 1).RecordHits();

        JesterCards.CoinOfDoom.Activate(Arena, die.HeroInstance);
        Game.Run(3);
        // The first strike falls within 3 s and the second within the 2 s after that.
        Assert.Single(hits);

        Game.Run(2);
        Assert.Equal(2, hits.Count);
    }

    /// <summary>Takes back each shot until one draws the wanted lot.</summary>
    private T FireUntil<T>(Dice die, Func<T, bool> isWanted, Projectile.Type type = Projectile.Type.Basic)
        where T : ProjectileController
    {
        // There is no limit on the tries, so a lot that can't be drawn would loop forever. The
        // field must hold no other shot on entry, and releasing each unwanted one keeps
        // Assert.Single true for the next round.
        while (true)
        {
            Fire(die, type);
            var shot = Assert.IsType<T>(Assert.Single(Shots).Controller);
            if (isWanted(shot))
                return shot;
            shot.Release();
        }
    }

    private void LeaveTheField(ProjectileController shot)
    {
        // X 9 lies outside the field, so the game itself ends the shot, and the test doesn't call
        // Release.
        shot.Position = shot.Position.WithX(9);
        Game.WaitUntil(() => shot.Projectile.IsSpent);
    }

    [Fact]
    public void A_spinning_coin_hits_five_times_as_hard_and_pushes_harder()
    {
        var die = StartWith(JesterHero.Config);
        // A spin probability of 1 takes chance out of the spin.
        Give(die, new CardJesterCoinSpin { Levels = [new CardEffectCoinSpin { SpinProbability = 1 }] });
        List<DamageInfo> hits = [];
        // The six monsters stand from X -2 to 2 in steps of 0.8, at depths 1 and 2 in turn.
        for (int i = 0; i < 6; i++)
            Spawn(-2 + (0.8f * i), 1 + (i % 2), hp: 100_000).Health.OnDamageTaken.Add(hit => hits.Add(hit.Kept()));

        Fire(die, Projectile.Type.Fancy);
        Game.Run(10);

        var (toss, spins) = (hits[0], hits[1..]);
        // Assert.All passes on an empty list, so the spins must first be shown to exist.
        Assert.NotEmpty(spins);
        Assert.All(spins, spin => Assert.Equal(5 * toss.PlainDamage(), spin.PlainDamage(), 3));
        Assert.All(spins, spin => Assert.Equal(6, spin.Effects.FirstOfKind<DamageEffectPush>()?.Force));
        Assert.Empty(Shots);
    }
}
