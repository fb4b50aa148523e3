/*
 * Checks how heroes are unlocked, gain shards and experience, and level up, and what of this
 * survives a restart. Tests of pure arithmetic build a HeroInstance from TestHero, while the
 * others act on the shared Roster and read back through the roster or the save. A hero passes
 * through two states: unlocked, where shards are collected, and available, where it can be played.
 * Unlocking may lead to either one, depending on the hero.
 */
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.Progression;

public sealed class HeroTests : RosterTest
{
    [Fact]
    public void Unlocked_attacks_take_the_first_faces_and_levels_add_skill()
    {
        var hero = new HeroInstance(TestHero()) { Xp = 15, Level = new HeroLevel(4, 2, 1) };
        // Crazy spends 10 of the 15 experience, so fancy at a price of 6 is refused with 5 left,
        // and at 5 it takes the rest. The later fancy unlock leaves the crazy face in place.
        hero.UnlockCrazy(10);
        hero.UnlockFancy(6);
        Assert.False(hero.FancyUnlock);

        hero.UnlockFancy(5);
        Assert.Equal([Crazy, Fancy, Fancy, Basic, Basic, Basic], hero.Sides.Select(side => side.ProjectileType));
        // Each level above 1 adds one entry of the progression, starting over when the list runs
        // out: basic level 4 adds 2, 3 and 2 again, fancy level 2 adds 4, and crazy level 1 adds
        // nothing.
        Assert.Equal([2 + 3 + 2, 4, 0], AttackKinds.All.Select(hero.GetProjectileSkill));
        Assert.Equal(0, hero.Xp);
    }

    /// <summary>
    /// A tie goes to the even neighbour, so 420.5 would become 420 and 421.5 would become 422;
    /// rounding halves up would turn the first into 421.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 420)]
    [InlineData(1.5f, 422)]
    public void The_power_score_rounds_ties_to_even(float luck, int score) =>
        Assert.Equal(score, new HeroInstance(TestHero()) { Luck = luck }.GetPowerScore());

    [Fact]
    public void A_level_costs_its_goal_and_is_saved_at_once()
    {
        var archer = Playable(ArcherHero.Config);
        List<bool> canUpgrade = [];
        Roster.HeroUpgradeableStateChanged += (_, can) => canUpgrade.Add(can);
        int goal = archer.GetXpRequiredToLevelUp(Basic, 1);

        // Subtracting the experience already held brings the hero to exactly one point below the
        // goal, where the upgrade must change neither level nor experience.
        Roster.AddXp(archer.Config, goal - 1 - archer.Xp);
        Roster.DoMetaUpgrade(archer.Config, Basic);
        Assert.Equal((1, goal - 1), (archer.Level.BasicLevel, archer.Xp));

        // The first point reaches the goal and raises the event with true; the second goes one
        // past it and raises nothing. The upgrade then takes the goal, leaving 1, and raises
        // false.
        Roster.AddXp(archer.Config, 1);
        Roster.AddXp(archer.Config, 1);
        Roster.DoMetaUpgrade(archer.Config, Basic);
        Assert.Equal([true, false], canUpgrade);

        Game.Step();
        Game.Restart(kill: true);
        var saved = FromSave(ArcherHero.Config);
        Assert.Equal((2, 1), (saved.Level.BasicLevel, saved.Xp));
    }

    [Fact]
    public void Heroes_arrive_by_level_once_and_only_late_ones_are_marked_new()
    {
        Roster.UnlockHeroes(out _, out _);
        Assert.Equal(["archer", "mage"], Roster.AvailableHeroes.Select(hero => hero.Config.Id));
        Assert.False(Save.IsPendingOpeningAnyHeroPage());

        // This ReachLevel raises the level without unlocking heroes, so the next call still has
        // them to report. The necromancer comes out as unlocked, the gorilla as playable straight
        // away, and a repeated call finds nothing new.
        ReachLevel(15);
        Assert.True(Roster.UnlockHeroes(out var unlocked, out var available));
        Assert.Contains(NecromancerHero.Config, unlocked);
        Assert.Equal(GorillaHero.Config, Assert.Single(available).Config);
        Assert.True(Save.IsPendingOpeningHeroPage(GorillaHero.Config));
        Assert.False(Roster.UnlockHeroes(out _, out _));
    }

    [Fact]
    public void Shards_fill_up_to_the_need_and_then_make_the_hero_playable()
    {
        var necro = NecromancerHero.Config;
        Assert.Null(AddShards(necro, 4));

        // Shards are refused before the hero is unlocked. The override keeps the hero from
        // becoming playable at once, so that there is a need left to fill.
        Roster.UnlockHero(necro, availabilityOverride: false);
        Assert.Equal(4, AddShards(necro, 4));
        Assert.False(Roster.IsHeroAvailable(necro));

        // The need is 10 and 4 are held, so 6 of the 10 offered are taken. The hero then turns
        // from unlocked to available, the shard count returns to 0, and further shards are
        // refused.
        Assert.Equal(6, AddShards(necro, 10));
        Assert.Equal(
            (true, false, 0),
            (Roster.IsHeroAvailable(necro), Roster.IsHeroUnlocked(necro), Save.GetShards(necro))
        );
        Assert.Null(AddShards(necro, 1));
    }

    [Fact]
    public void A_hero_saved_with_enough_shards_is_playable_after_a_restart()
    {
        // Writes straight to the save and bypasses the roster, so the step from unlocked to
        // playable has to happen while loading.
        Save.UnlockHero(KnightHero.Config);
        Save.SetShards(KnightHero.Config, 25);
        Game.Restart();

        Assert.False(Roster.IsHeroUnlocked(KnightHero.Config));
        Assert.Single(Roster.AvailableHeroes, hero => hero.Config == KnightHero.Config);
        Assert.True(Save.IsPendingOpeningHeroPage(KnightHero.Config));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("null")]
    public void Unreadable_unlock_settings_fall_back_with_one_error(string json)
    {
        DVR.HeroUnlockSettings.Value = json;
        // A new database is built after the setting has changed. Both queries below use the
        // fallback settings, yet one complaint is logged, so the failed parse is not repeated for
        // each query.
        var heroes = new HeroDB
        {
            HeroConfigs = HeroCatalogue.Database.HeroConfigs,
            FallbackUnlockSettings = HeroCatalogue.Database.FallbackUnlockSettings,
            FancyUnlockCost = 0,
            CrazyUnlockCost = 0,
        };

        Assert.Equal([ArcherHero.Config, MageHero.Config], heroes.GetHeroesThatShouldBeUnlocked(1));
        Assert.Equal(-1, heroes.GetHeroAvailableShardsRequired(MageHero.Config));
        Assert.Single(Game.Complaints, complaint => complaint.StartsWith("Error parsing HeroUnlockSettings"));
    }

    /// <summary>
    /// Null means the shards were refused, which keeps that case apart from a granted amount; the
    /// amount can be smaller than the one offered.
    /// </summary>
    private static int? AddShards(HeroConfig hero, int amount) =>
        Roster.TryAddShards(hero, amount, new AnalyticsInfo(ResourceFlowReasons.Other, ""), out int granted)
            ? granted
            : null;
}
