using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Plans;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Monsters;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Bench;

/// <summary>Dice with all their cards at double speed, against a crowd whose dead are replaced at once.</summary>
internal sealed class Rush : IDisposable
{
    /// <summary>Long enough for the crowd to press against the castle, where it costs the most.</summary>
    private const int WarmUpFrames = 600;

    private const int Level = 20;
    private const float HalfLane = 2.4f;

    private readonly GameDriver game = new();
    private readonly List<Enemy> crowd = [];
    private readonly int monsters;

    /// <summary>Planned once: a content lookup or a new plan in each spawn would count against the game's frame.</summary>
    private readonly PlannedEnemy monster;

    public Rush(int monsters, string[] heroIds, int attackLevel = 1)
    {
        this.monsters = monsters;
        game.OpenMenu(Level);
        (SaveGameManager.Instance.X2SpeedPurchasedForever, SaveGameManager.Instance.X2SpeedActive) = (true, true);
        game.OpenArmedRange(attackLevel, [.. HeroCatalogue.Database.HeroConfigs.IntersectBy(heroIds, it => it.Id)]);
        Main.Instance.Variables.Gameplay.AutoRollDice = true;
        game.Arena.DiceArea.Invincible = true;
        monster = GameDriver.Plan(walks: true, fab: Families.Slime.Regular[0]);

        for (int frame = 0; frame < WarmUpFrames; frame++)
            Step();
        if (Time.Scale != 2 || game.Arena.DiceArea.GetAllDice().Length != heroIds.Length)
            throw new InvalidOperationException(
                $"The rush does not run as it was set up: {Time.Scale} {game.Arena.DiceArea.GetAllDice().Length}"
            );
    }

    public void Step()
    {
        crowd.RemoveAll(static monster => !monster.IsAlive || !monster.IsRunning);
        while (crowd.Count < monsters)
            crowd.Add(game.Spawn(monster, Rng.Range(-HalfLane, HalfLane), Rng.Range(0f, 12f)));
        game.Step();
        // Some heroes bring experience of their own, such as the dwarf's orbs.
        game.Arena.DismissChoice();
    }

    public void Dispose() => game.Dispose();
}
