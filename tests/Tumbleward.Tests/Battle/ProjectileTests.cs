/*
 * Fires shots at monsters on an otherwise empty field and checks damage, bookings, cards and
 * pooling. A shot fired at a monster books its damage there as incoming; a hit turns the booking
 * into a wound, and a booking that is not met lapses with time. Spent shots go back to their pool
 * and are handed out again, so nothing of one flight may leak into the next. Take and Fire fetch
 * shots from the pools, and NotingCard records the hooks a shot calls.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Shots;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Tests.Battle;

public sealed class ProjectileTests : MonsterTest
{
    private static readonly Vector3 Muzzle = new(0, 0.7f, -4);

    /// <summary>
    /// Every read builds a new template. Its damage of 10 sets it apart from the pickaxe's 12.
    /// </summary>
    private static Template<Projectile> Lob =>
        Template.Of(root =>
            new ShotBuilder(root, "fx/disc").Build(
                Projectile.Type.Basic,
                damage: 10,
                push: 0,
                new ProjectileLob { LateralSpeed = 6, MaxHeight = 3 }
            )
        );

    [Fact]
    public void A_shot_reserves_its_damage_hits_one_of_two_overlapping_monsters_and_is_reused()
    {
        var (left, right) = (Spawn(-0.33f, 0), Spawn(0.33f, 0));
        var shot = Take(SharedShots.Pickaxe);
        // The booking is (12 + 3) * 2 = 30: skill 3 lifts the pickaxe's 12 to 15, and the modifier
        // doubles it.
        shot.Fire("dwarf", Muzzle, left, heroSkill: 3, damageMod: 2, 1, 0, []);
        // Sends the shot straight ahead between the two monsters, which it reaches together,
        // though it was aimed at the left one.
        shot.Controller.Velocity = Vectors.Forward * 12;
        Assert.Equal(30, left.UpdateAndGetIncomingDamage());

        Game.Run(1);
        // Adding both wounds leaves open which monster was hit, but proves that one hit landed.
        // The left monster's booking must be gone in either case.
        Assert.Equal((30f, 0f), (Wounds(left) + Wounds(right), left.UpdateAndGetIncomingDamage()));
        // The spent shot has its modifier back at 1, and the pool then hands out the same object.
        Assert.Equal(1, shot.DamageModifier);
        Assert.Same(shot, Take(SharedShots.Pickaxe));
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void A_piercing_shot_ends_on_its_last_allowed_monster_and_its_child_spares_those_it_hit()
    {
        Enemy[] file = [Spawn(0, -2), Spawn(0, 0), Spawn(0, 2), Spawn(0, 4)];
        var parent = Fire(SharedShots.Pickaxe, file[0]);
        parent.Controller.MaxEnemyHits = 2;
        // Fires the child while the parent has hit just the first monster, so that is the one the
        // child must pass by.
        Game.WaitUntil(() => parent.TotalEnemiesHit == 1);
        SharedShots
            .Pickaxe.Instantiate(Arena.SceneObject)
            .FireFromOtherProjectileWithDamageModifier(Muzzle, file[1].HitPoint, parent, 0.5f);
        Game.Run(1);

        // The parent deals 12 to the first two and ends. The child deals half, 6, to the second,
        // which makes 18 there and ends it before the third.
        Assert.Equal([12, 18, 0, 0], file.Select(Wounds));
        Assert.Empty(Shots);
    }

    [Fact]
    public void Cards_act_in_order_at_every_stage_and_raise_critical_hits()
    {
        // Cards are handed in as c, a, b. Sorting by shot order puts c last, and a and b, which
        // tie, keep their order.
        var monster = Spawn(0, 0);
        float? chance = null;
        monster.Health.OnDamageTaken.Add(hit => chance = hit.Effects.FirstOfKind<DamageEffectCritical>()?.Chance);
        var heard = new List<string>();
        Take(SharedShots.Pickaxe)
            .Fire(
                "dwarf",
                Muzzle,
                monster,
                0,
                1,
                1,
                criticalChance: 0.9999f,
                [Card("c", 1, heard), Card("a", 0, heard), Card("b", 0, heard)]
            );
        Game.Run(1);

        // Twelve notes fall into four stages of three. Each chunk keeps its first note whole and
        // adds the last two characters of the others, so "fired a", "fired b", "fired c" becomes
        // "fired a b c".
        Assert.Equal(
            "fired a b c modify a b c applied a b c end a b c",
            string.Join(' ', heard.Chunk(3).Select(stage => stage[0] + stage[1][^2..] + stage[2][^2..]))
        );
        // Three cards add 1 each to 12, a critical hit doubles that, and each card's factor of 2
        // doubles it again: 15 * 2 * 8 = 240.
        Assert.Equal(((12f + 3) * 2 * 8, 1f), (Wounds(monster), chance));
    }

    [Fact]
    public void A_shot_that_leaves_the_field_ends_without_its_cards_hearing()
    {
        var heard = new List<string>();
        // Aimed sideways, so the shot leaves the field without meeting a monster. Of the card's
        // hooks just the first is called, not the one for the end.
        Take(SharedShots.Pickaxe).Fire("dwarf", Muzzle, Muzzle + Vectors.Right, 0, 1, 1, 0, [Card("a", 0, heard)]);
        Game.Run(0.5f);

        Assert.Empty(Shots);
        Assert.Equal(["fired a"], heard);
    }

    [Fact]
    public void A_body_that_left_the_field_lets_its_booking_lapse_and_takes_nothing_back_when_fired_again()
    {
        var (first, second) = (Spawn(-1, 2), Spawn(1, 2));
        var shot = Fire(SharedShots.Pickaxe, first);
        // Moves the shot outside the field, which spends it without a hit. The booking on its
        // target stays until it lapses.
        shot.Position = shot.Position.WithX(9);
        Game.WaitUntil(() => shot.IsSpent);
        Assert.Equal(12, first.UpdateAndGetIncomingDamage());
        Game.Run(5.5f);
        Assert.Equal(0, first.UpdateAndGetIncomingDamage());

        // The same object now serves a second target. Were the old booking still attached to it,
        // firing could take damage back from a monster it no longer concerns.
        Assert.Same(shot, Fire(SharedShots.Pickaxe, second));
        Assert.Equal(12, second.UpdateAndGetIncomingDamage());
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void A_shot_that_outlives_its_booking_takes_back_nothing_on_its_hit_and_leaves_the_next_booking_alone()
    {
        var target = Spawn(0, 6);
        var shot = Fire(SharedShots.Pickaxe, target);
        // Holds the shot still until its booking has lapsed, so the later hit has nothing of its
        // own left to take back.
        shot.Controller.Velocity = Vector3.Zero;
        Game.Run(5.5f);
        Assert.Equal(0, target.UpdateAndGetIncomingDamage());

        // A booking of the same size as the shot's. If the hit took back 12 without checking that
        // its own had lapsed, this one would vanish.
        target.AddExpectedDamage(12);
        shot.Controller.Velocity = Vectors.Forward * 12;
        Game.WaitUntil(() => shot.IsSpent, atMostSeconds: 3);
        Assert.Equal((12f, 12f), (Wounds(target), target.UpdateAndGetIncomingDamage()));
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void A_shot_whose_target_went_back_to_its_pool_leaves_the_monster_that_comes_back_alone()
    {
        var target = Spawn(0, 6);
        var shot = Fire(SharedShots.Pickaxe, target);
        // Sends the target back to the pool in mid-flight, so that the next spawn can reuse its
        // body. The shot must drop its target, or it would touch the booking of the monster that
        // comes back.
        target.Release();
        var comeback = Spawn(3, 6);
        comeback.AddExpectedDamage(12);

        Game.WaitUntil(() => shot.IsSpent, atMostSeconds: 3);
        Assert.Null(shot.Controller.Target);
        Assert.Equal(12, comeback.UpdateAndGetIncomingDamage());
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void A_lob_follows_a_walking_target_and_ends_on_the_ground_when_that_is_gone()
    {
        var monster = Spawn(2, 6, walks: true);
        Fire(Lob, monster);
        Game.Run(2);
        Assert.Equal(10, Wounds(monster));

        // The target dies right after the shot, so the lob must finish its arc without one and
        // come down near height 0.
        var shot = Fire(Lob, monster);
        monster.Health.Kill();
        Game.WaitUntil(() => shot.IsSpent, atMostSeconds: 3);
        Assert.InRange(shot.Position.Y, -0.3f, 0.3f);
    }

    [Fact]
    public void A_blast_deals_full_damage_within_its_radius_while_its_push_falls_off()
    {
        // The third monster stands within the radius but is excluded, and the fourth is beyond it.
        Enemy[] monsters = [Spawn(0.3f, 0), Spawn(-1.5f, 0), Spawn(0, 1), Spawn(0, 4)];
        var blast = Take(Lob);
        blast.Position = new Vector3(0, 0.7f, 0);
        blast.Controller.ExplodeWithFalloff(
            7,
            maxPush: 3,
            minPush: 1,
            innerRadius: 1,
            outerRadius: 2,
            exclude: monsters[2].Health
        );

        Assert.Equal([7, 7, 0, 0], monsters.Select(Wounds));
        Assert.Equal(3, monsters[0].Body.Velocity.X * monsters[0].Body.Mass, 0.01f);
        // Velocity times mass gives the push. At 1.5, midway between the radii, it is already down
        // to about the minimum of 1; a straight-line fall from 3 would still give 2.
        Assert.Equal(-1.008f, monsters[1].Body.Velocity.X * monsters[1].Body.Mass, 0.01f);
    }

    /// <summary>
    /// The experience is 1.25 * 3 = 3.75, which arrives as the whole number 4. With 1 health, the
    /// monster dies from the first hit.
    /// </summary>
    [Fact]
    public void A_pickaxe_can_raise_the_experience_of_its_victim()
    {
        var monster = Spawn(0, 0, hp: 1);
        monster.BaseStats = monster.BaseStats with { AwardedXp = 1.25f };
        ((ProjectilePickaxe)Fire(SharedShots.Pickaxe, monster).Controller).SetXpMultiplier(3);
        Game.Run(1);

        Assert.Equal(4, Assert.Single(Kills).XP);
    }

    [Fact]
    public void A_wrench_heal_arcs_to_the_castle_heals_once_and_goes()
    {
        var heals = new List<float>();
        Board.Health.OnHealed.Add(heals.Add);
        var spark = SharedShots.WrenchHeal.Instantiate(new Vector3(2, 0.7f, 4), Quaternion.Identity, Arena.SceneObject);
        spark.Fire(Board.Health, 7);
        Game.WaitUntil(() => heals.Contains(7), atMostSeconds: 2);
        Assert.InRange(Vector3.Distance(spark.Position, Board.Position), 0, 0.8f);

        Game.Run(1.1f);
        Assert.True(spark.IsDestroyed);
        // Looks just for heals of 7, so that other heals of the castle do not disturb the count.
        Assert.Single(heals, heal => heal == 7);
    }

    private static CardData Card(string name, int order, List<string> heard) =>
        new(new NotingCard(name, order, heard), copies: 1);

    /// <summary>
    /// Gives the shot its pool and clears its releasing flag before use, so that it can go back
    /// there when spent.
    /// </summary>
    private Projectile Take(ITemplate<Projectile> template)
    {
        var pool = Arena.ProjectilePoolManager.GetPool(template);
        var shot = pool.Get();
        (shot.ProjectilePool, shot.IsReleasing) = (pool, false);
        return shot;
    }

    /// <summary>
    /// No skill, modifier 1, no critical chance and no cards: a pickaxe fired this way deals its
    /// plain 12, the number the tests count with.
    /// </summary>
    private Projectile Fire(ITemplate<Projectile> template, Enemy target)
    {
        var shot = Take(template);
        shot.Fire("hero", Muzzle, target, 0, 1, 1, 0, []);
        return shot;
    }

    /// <summary>Adds 1 to the damage, doubles critical hits, and notes each hook.</summary>
    private sealed class NotingCard(string name, int order, List<string> heard) : CardConfig
    {
        public override int ShotOrder => order;

        public override float CriticalDamageFactor(int spellCardLevel) => 2;

        public override void Fired(int spellCardLevel, ProjectileController projectile) => heard.Add($"fired {name}");

        public override void ModifyDamage(
            int spellCardLevel,
            ref float damage,
            Vector3 position,
            Vector3 inDirection,
            List<DamageEffect> effects
        )
        {
            // Damage comes by reference, so the cards' additions pile up from one card to the
            // next.
            damage++;
            heard.Add($"modify {name}");
        }

        public override void DamageApplied(int spellCardLevel, Health health, ProjectileController projectile) =>
            heard.Add($"applied {name}");

        public override void OnDestroyProjectile(int spellCardLevel, ProjectileController projectile) =>
            heard.Add($"end {name}");
    }
}
