/*
 * Checks a monster's life on the field: walking to the castle, striking it, being pushed, dying
 * and being used again. Monsters come from Spawn or from the arena's own SpawnEnemy, hits go
 * through Hit, and the game is stepped between them. Results are read from the body, from the
 * reported kills and from listeners on the castle's health. Positive Z points up the field, so a
 * monster on its way to the castle has a falling Z.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Plans;
using Tumbleward.Content.Levels;
using Tumbleward.Content.Monsters;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.Tests.Battle;

public sealed class EnemyTests : MonsterTest
{
    [Theory]
    [InlineData(-1, true)]
    [InlineData(6, false)]
    public void A_critical_hit_is_called_out_under_the_wave_label(float z, bool risesOverTheHead)
    {
        var monster = Spawn(0, z);
        var label = Game.Hud.WaveText.Rect.WorldBounds;
        float head = Camera.Main.WorldToScreen(monster.HealthBar.Position).Y;
        Hit(monster, 1, new DamageEffectCritical(Chance: 1, DamageMultiplier: 2));
        var word = Scenes
            .FindAll<TextRenderer>()
            .Single(text => text.IsRunning && text.Text == Texts.Get("Monster_Critical"));

        // The highest point of the whole flight counts, so the word is followed frame by frame.
        // Screen Y grows upwards, which makes the label's minimum its lower edge.
        float highest = 0;
        for (int frame = 0; frame < 45; frame++)
        {
            Game.Step();
            highest = MathF.Max(highest, Camera.Main.WorldToScreen(word.SceneObject.Position).Y);
        }

        Assert.True(highest < label.Min.Y - 20, $"The word rose to {highest}, the label starts at {label.Min.Y}.");
        Assert.Equal(risesOverTheHead, highest > head + 60);
    }

    [Fact]
    public void A_monster_walks_to_the_castle_and_strikes_until_it_is_pushed_away()
    {
        var monster = Spawn(0, -2, walks: true);
        Game.Run(1);
        Assert.Equal(-2.8f, monster.Position.Z, 0.1f);

        int blows = 0;
        Board.Health.OnDamageTaken.Add(_ => blows++);
        Game.WaitUntil(() => blows == 1, atMostSeconds: 4);
        // The first blow has just landed, so these 2.5 seconds must bring two more.
        Game.Run(2.5f);
        Assert.Equal(3, blows);

        Hit(monster, 1, new DamageEffectPush(5));
        // The push costs the monster at least this long without a blow, as it has to walk back
        // before it can strike again.
        Game.Run(1.5f);
        Assert.Equal(3, blows);
        Game.WaitUntil(() => blows == 4, atMostSeconds: 5);
    }

    [Fact]
    public void A_monster_that_is_nudged_at_the_castle_attacks_again_unless_it_is_stunned()
    {
        var monster = Spawn(0, -4, walks: true);
        Game.WaitUntil(() => !Board.Health.HasFullHp, atMostSeconds: 3);
        Hit(monster, 1, new DamageEffectPush(0.2f));
        Game.Run(0.1f);
        // A kinematic body shows that the small nudge is already over and the monster stands by
        // itself again.
        Assert.True(monster.Body.IsKinematic);

        bool hasStruck = false;
        Board.Health.OnDamageTaken.Add(_ => hasStruck = true);
        Hit(monster, 1, new DamageEffectPush(0.2f), new DamageEffectStun(3));
        // This stops just short of the 3 seconds of the stun, and the blow must follow soon after.
        Game.Run(2.9f);
        Assert.False(hasStruck);
        Game.WaitUntil(() => hasStruck, atMostSeconds: 3);
    }

    /// <summary>
    /// Without ice the grip takes 14 from the speed each second. Ice leaves 0.22 of that near the
    /// castle and 0.6 of it further up the field.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 4, 14)]
    [InlineData(true, 3, 2, 14 * 0.22f)]
    [InlineData(true, 14, 12, 14 * 0.6f)]
    public void A_pushed_monster_slows_down_at_the_rate_of_its_grip(
        bool isIced,
        float fromCastle,
        float speed,
        float deceleration
    )
    {
        var monster = Spawn(0, Arena.Basics.Position.Z + fromCastle);
        if (isIced)
            Hit(monster, 0, new DamageEffectIce(5));
        monster.Pull(Vectors.Forward * speed);
        Game.Run(0.2f);

        // After 0.2 seconds the first case has 4 - 14 * 0.2 = 1.2 left, and the iced one near the
        // castle 2 - 3.08 * 0.2 = 1.384.
        Assert.Equal(speed - (deceleration * 0.2f), monster.Body.Velocity.Length(), 0.15f);
    }

    [Fact]
    public void A_hit_that_a_hindrance_makes_deadly_tells_of_the_death_once()
    {
        var monster = Spawn(0, 2, hp: 10);
        Hit(monster, 0, new DamageEffectDirty(5, 1, DamageMultiplier: 2));
        // The 6 alone would leave 4 of the 10 hit points, and only the doubling by the dirt makes
        // the hit deadly.
        Hit(monster, 6);

        Assert.False(monster.IsAlive);
        Assert.Single(Kills);
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void Only_the_front_of_a_queue_reaches_the_castle()
    {
        var front = Spawn(0, -4, walks: true);
        var back = Spawn(0, -3, walks: true);
        Game.Run(3);

        // Two radii would be touching distance, so 1.8 allows a slight overlap. The height check
        // below makes sure the one behind has not climbed onto the other.
        Assert.True(Vector3.Distance(front.Position, back.Position) > front.CapsuleCollider.Radius * 1.8f);
        Assert.Equal(0, back.Position.Y, 0.05f);
    }

    [Fact]
    public void A_push_weakens_up_the_field_and_doubles_on_the_dead()
    {
        Enemy[] monsters = [Spawn(-2, 0), Spawn(0, 7), Spawn(2, 0, hp: 1)];
        foreach (var monster in monsters)
            Hit(monster, 1, new DamageEffectPush(3));

        // A full push gives a speed of force divided by mass, here that of the first monster. The
        // one at Z 7 keeps 0.4 of it, and the one killed by the same hit flies off at double
        // speed.
        float full = 3 / monsters[0].Body.Mass;
        Assert.Equal([1, 0.4f, 2], monsters.Select(monster => MathF.Round(monster.Body.Velocity.Z / full, 3)));
    }

    [Fact]
    public void A_death_is_reported_once_and_the_body_comes_back_as_new()
    {
        var fab = Families.Slime.Regular[0];
        var plan = new PlannedEnemy(
            EnemySize.Tank,
            fab,
            default,
            0,
            fab.Prototype.BaseStats with
            {
                Hp = 10,
                AwardedXp = 1,
            },
            1.25f,
            1,
            1
        );
        var monster = Arena.SpawnEnemy(plan);
        monster.SetXpMultiplier(2);
        // Poison, another shape and dirt are all running at death, so each could leave something
        // behind on the body when it is used again.
        Hit(monster, 1, new DamageEffectPoison(1), new DamageEffectPolymorph(9, 0), new DamageEffectDirty(9, 1, 2));
        Hit(monster, 100, new DamageEffectPush(3));
        Game.Run(1.1f);
        // The multiplier turns 1 XP into 2, and 10 hit points times 1.25 make 12.5, which is
        // reported as 12.
        Assert.Equal((EnemySize.Tank, 2, 12), Kills.Select(kill => (kill.Size, kill.XP, kill.InitialHealth)).Single());

        Assert.Same(monster, Arena.SpawnEnemy(plan));
        Game.Run(0.5f);
        Assert.True(monster.Health.HasFullHp);
        Assert.Equal((Layers.Enemy, fab.Prototype.Sprite), (monster.SceneObject.Layer, monster.Sprite));
        Assert.Equal(Main.Instance.Variables.Enemy.HealthBarStd, monster.HealthBar.FillColor);
        // A walking monster has a negative speed here, while a push left over from its first life
        // would show as a positive one.
        Assert.InRange(monster.Body.Velocity.Z, -1, -0.5f);

        Hit(monster, 100);
        // The XP multiplier of the first life must not carry over, so this death pays 1 again.
        Assert.Equal(1, Kills[^1].XP);
    }

    [Fact]
    public void Reserved_damage_counts_for_five_seconds()
    {
        var monster = Spawn(0, 0, hp: 10);
        monster.AddExpectedDamage(6);
        Game.Run(3);
        monster.AddExpectedDamage(4);
        // The reserved 6 and 4 together match the 10 hit points, although nothing has been dealt
        // yet.
        Assert.False(monster.IsProbablyAlive());

        Game.Run(2.1f);
        // The 6 is now 5.1 seconds old and has lapsed, while the 4 has stood for only 2.1.
        Assert.Equal(4, monster.UpdateAndGetIncomingDamage());
    }

    /// <summary>
    /// At a speed of 1000 the last 3 units take 0.003 seconds, so this case shows that even a very
    /// fast body cannot jump over the edge.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(1000)]
    public void A_monster_pushed_up_the_field_stops_at_its_far_edge_and_walks_back(float speed)
    {
        var monster = Spawn(0, 27, walks: true);
        monster.Pull(Vectors.Forward * speed);
        Game.Run(1);

        Assert.True(monster.IsAlive);
        Assert.InRange(monster.Position.Z, 27, 30);
        Assert.Empty(Kills);
        Assert.Empty(Game.Complaints);

        float stopped = monster.Position.Z;
        Game.Run(1);
        Assert.True(monster.Position.Z < stopped);
    }

    [Fact]
    public void A_monster_that_leaves_the_field_dies()
    {
        Spawn(0, 31);
        Game.Run(0.1f);

        Assert.Single(Kills);
    }

    [Fact]
    public void Every_monster_is_drawn_and_can_reach_and_hurt_the_castle()
    {
        var generator = WorldCatalogue.Generator;
        var fabs = generator
            .Worlds.Select(world => world.Family01.Family)
            .SelectMany(family => family.Weak.Concat(family.Regular).Concat(family.Tank).Concat(family.Fast))
            .Concat(generator.MinibossesV2.Values)
            .ToList();
        Assert.Equal(36, fabs.Select(fab => fab.Prototype.Sprite).Distinct().Count(sprite => sprite.Exists));

        // The castle takes no harm from any number of blows but still reports each one, so the
        // listener below keeps collecting.
        Board.Health.TakenDamageMultiplier = 0;
        var strikers = new HashSet<string>();
        Board.Health.OnDamageTaken.Add(blow => strikers.Add(blow.SourceId));
        foreach (var row in fabs.Chunk(4))
        {
            // Four monsters stand side by side at X -2.1, -0.7, 0.7 and 2.1, already close to the
            // castle.
            var monsters = row.Select((fab, i) => Spawn((i * 1.4f) - 2.1f, -3.9f, walks: true, fab: fab)).ToList();
            Game.WaitUntil(
                () => monsters.All(monster => strikers.Contains(monster.SceneObject.Name)),
                atMostSeconds: 3
            );
            monsters.ForEach(monster => monster.Release());
        }
        Assert.Empty(Game.Complaints);
    }
}
