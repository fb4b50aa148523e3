/*
 * Fires Electra's lasers and chain lightning at monsters placed at chosen spots and compares the
 * wounds with figures worked out from the shot and card data. The constructor supplies the die,
 * and most tests give it cards before they fire. FireAndWait returns once no shots are left, so
 * the wounds read after it are final.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Heroes.Electra;
using Tumbleward.Engine.Rendering;
using Tumbleward.Tests.Battle;

namespace Tumbleward.Tests.BattleContent;

public sealed class ElectraTests : MonsterTest
{
    private readonly Dice die;

    public ElectraTests() => die = DieOf(ElectraHero.Config);

    /// <summary>
    /// Read from the prototype, so the expected wounds follow when the laser's base damage is
    /// changed.
    /// </summary>
    private static float LaserDamage => ElectraShots.Laser.Prototype.BaseDamage;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void One_laser_deals_the_whole_volley(int shots)
    {
        var victim = Spawn(0, -2);

        Fire(die, Projectile.Type.Fancy, shots);
        Assert.Single(Shots);
        Game.WaitUntil(() => Shots.Count == 0);

        Assert.Equal(shots * LaserDamage, Wounds(victim), tolerance: 0.05f);
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void A_laser_jumps_to_the_nearest_monster_when_its_target_dies()
    {
        Spawn(0, -3, hp: 10);
        var (near, far) = (Spawn(0, -1), Spawn(0, 2));

        FireAndWait(Projectile.Type.Fancy, shots: 4);

        // The lower bound leaves room for the 10 hp of the monster that died first and for 4 more
        // lost on the way.
        Assert.InRange(Wounds(near), (4 * LaserDamage) - 14, 4 * LaserDamage);
        Assert.Equal(0, Wounds(far));
    }

    [Fact]
    public void The_second_laser_multiplies_its_last_slice_only_once()
    {
        Give(die, ElectraCards.DoubleLaser, level: 2);
        Spawn(0, -3);
        var other = Spawn(1, 0);

        FireAndWait(Projectile.Type.Fancy);

        // Levels counts from zero, so level 2 is at index 1. A last slice multiplied twice would
        // push the sum above this product.
        float multiplier = ElectraCards.DoubleLaser.Levels[1].DamageMultiplier;
        Assert.Equal(multiplier * LaserDamage, Wounds(other), tolerance: 0.05f);
    }

    [Fact]
    public void Both_lasers_are_wide_from_the_first_shot_and_grow_no_wider()
    {
        float wide = 1.5f * ElectraShots.DoubleLaser.Prototype.LineRenderer.Width;
        Give(die, ElectraCards.DoubleLaser);
        Give(die, ElectraCards.PhotonSurge);
        Spawn(0, -3);
        Spawn(1, 0);

        // A widening that builds up would show only from the second volley on, as 1.5 × 1.5 = 2.25
        // times the prototype's width.
        for (int volley = 0; volley < 2; volley++)
        {
            Fire(die, Projectile.Type.Fancy);
            Assert.Equal([wide, wide], Shots.Select(shot => shot.SceneObject.Get<Beam>().Width));
            Game.WaitUntil(() => Shots.Count == 0);
        }
    }

    [Fact]
    public void A_chain_skips_close_monsters_and_loses_a_quarter_with_each_link()
    {
        Give(die, ElectraCards.Chain, level: 3);
        float[] depths = [-3, -1, 0, 3, 6, 9];
        var line = depths.Select(z => Spawn(0, z)).ToList();

        FireAndWait(Projectile.Type.Basic);

        // The monster at -1 is 2 away from the first and is skipped, while the one at 0 is 3 away
        // and is struck. The loss is a quarter of the first hit, not of the previous one: 10, 7.5,
        // 5, 2.5, and nothing for the sixth.
        Assert.Equal([10, 0, 7.5f, 5, 2.5f, 0], line.Select(Wounds));
    }

    [Fact]
    public void Magnetic_shock_acts_even_when_it_was_given_before_electrify()
    {
        // The order of these two gifts is the point of the test: the shock comes first.
        Give(die, ElectraCards.MagneticShock);
        Give(die, ElectraCards.Electrify);
        var victim = Spawn(0, -2);

        Fire(die);

        Assert.True(victim.AttractSparks);
    }

    private void FireAndWait(Projectile.Type type, int shots = 1)
    {
        Fire(die, type, shots);
        Game.WaitUntil(() => Shots.Count == 0);
    }
}
