/*
 * Measures each hero's damage per second in the same staged fight and prints it beside the median.
 * Compare first lists the hero ids from a short-lived game, then runs one trial for each hero and
 * seed, each in a game of its own. A trial trains the hero, may deal its cards, and keeps a crowd
 * of walking monsters topped up until the time is over. Nothing carries over between trials but
 * the ids and the averages.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Content.Heroes;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Playtest.Driver;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Play;

/// <summary>Sets each hero alone against the same endless crowd, and prints one JSON line for each.</summary>
internal sealed class DamageCommand : Command
{
    /// <summary>
    /// Each hero's figure is the mean over seeds 1 to 3, which evens out lucky rolls and spawns.
    /// </summary>
    private const int Seeds = 3;
    private const float TrialSeconds = 180;
    private const int CrowdSize = 12;

    /// <summary>At attack level 1; each level adds a share, as the campaign's monsters keep pace with the heroes.</summary>
    private const int MonsterHp = 40;

    private const float HpPerLevel = 0.2f;
    private const float HalfLane = 2.4f;

    private readonly Option<int> level = new("--level")
    {
        Description = "The level of all three attacks",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<bool> cards = new("--cards") { Description = "With all of the hero's own cards and bonds" };

    public DamageCommand()
        : base("damage", "Compare the heroes' damage at equal levels.")
    {
        Add(level);
        Add(cards);
        SetAction(parsed => Compare(parsed.GetValue(level), parsed.GetValue(cards)));
    }

    private static void Compare(int level, bool withCards)
    {
        var damage = HeroIds()
            .ToDictionary(
                id => id,
                id => Enumerable.Range(1, Seeds).Average(seed => DamagePerSecond(id, level, withCards, seed))
            );
        // With an even number of heroes this takes the upper of the two middle values: of 8, the
        // fifth smallest. The hero there gets an ofMedian of 1.
        double median = damage.Values.Order().ElementAt(damage.Count / 2);
        foreach (var (hero, perSecond) in damage)
            Console.WriteLine(
                new JsonObject
                {
                    ["hero"] = hero,
                    ["perSecond"] = Math.Round(perSecond, 1),
                    ["ofMedian"] = Math.Round(perSecond / median, 2),
                }.ToJsonString()
            );
    }

    private static List<string> HeroIds()
    {
        // The catalogue is read while a game is open. Ids are returned, not configs, because each
        // trial looks its hero up in its own game.
        using var game = new GameDriver();
        return [.. HeroCatalogue.Database.HeroConfigs.Select(hero => hero.Id)];
    }

    /// <summary>Counts the health that monsters lose, so what overshoots a kill is worth nothing.</summary>
    private static double DamagePerSecond(string heroId, int level, bool withCards, int seed)
    {
        using var game = new GameDriver(seed);
        // One level past the last at which assistance is enabled, so that it does not colour the
        // result.
        game.OpenMenu(Main.Instance.Variables.Assistance.EnabledUntilLevel + 1);
        var die = game.OpenRange(HeroCatalogue.Database.HeroConfigs.Single(hero => hero.Id == heroId))[0];
        Train(die, level);
        if (withCards)
            DealOwnCards(die);
        Main.Instance.Variables.Gameplay.AutoRollDice = true;
        // Monsters that reach the castle do it no damage, so a weak hero's trial is not cut short
        // by defeat.
        game.Arena.DiceArea.Health.TakenDamageMultiplier = 0;

        // Level 1 gives 40 and level 6 gives 40 * (1 + 0.2 * 5) = 80.
        int hp = Calc.RoundToInt(MonsterHp * (1 + (HpPerLevel * (level - 1))));
        int kills = 0;
        HashSet<Enemy> crowd = [];
        for (float end = Time.Now + TrialSeconds; Time.Now < end; game.RunWithoutCards(GameDriver.FrameSeconds))
        {
            // The fallen are counted and removed before the refill. At most one monster joins on
            // each frame, so the first full crowd takes 12 passes.
            kills += crowd.RemoveWhere(monster => !monster.IsAlive || !monster.IsRunning);
            if (crowd.Count < CrowdSize)
                crowd.Add(game.Spawn(Rng.Range(-HalfLane, HalfLane), Rng.Range(2f, 5f), hp, walks: true));
        }
        // Kills count at full health and survivors by what they have lost. With 40 hp, 90 kills
        // and 60 hp missing from the crowd, that is 3660 / 180, about 20.3 a second.
        return ((kills * hp) + crowd.Sum(monster => hp - monster.Health.Hp)) / TrialSeconds;
    }

    private static void DealOwnCards(Dice die)
    {
        var hero = die.HeroConfig;
        foreach (
            var card in hero
                .Cards.Concat(hero.CardBonds.Select(bond => bond.Outcome))
                .Where(card => card is not CardConfigUltimate)
        )
            die.ApplyCard(card.CreateCardInstance(1, die.HeroInstance));
    }

    private static void Train(Dice die, int level)
    {
        foreach (var attack in AttackKinds.All)
        {
            // Only raises levels: an attack that already stands above the wanted level stays
            // there.
            while (die.HeroInstance.Level.GetValueForType(attack) < level)
                die.HeroInstance.Level.LevelUpForType(attack);
        }
        // The figures are worked out again from the new levels before the hero is set on the die.
        die.HeroInstance.RefreshStatsAndUpgrades();
        die.Set(die.HeroInstance);
    }
}
