using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Plans;
using Tumbleward.Content.Monsters;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Driver;

// Shortcuts into a real battle, for tests and for the tour.
public sealed partial class GameDriver
{
    private const float DummyWalkSpeed = 0.8f;

    public Arena Arena => Main.Instance.LevelMode.GetArena();

    /// <summary>Starts a level and stops at its opening choice. The level number is the player's unless one is given.</summary>
    public Arena OpenBattle(GameModes mode = GameModes.Standard, int? level = null)
    {
        var levelNr = level ?? SaveGameManager.Instance.Level;
        Main.Instance.LevelMode.StartLevel(levelNr, levelNr, mode);
        WaitUntil(() => Arena.PlannedWaves.Count > 0);
        return Arena;
    }

    /// <summary>Starts a level with these heroes on the board in place of the opening choice.</summary>
    public Arena StartBattle(IEnumerable<HeroConfig> heroes, GameModes mode = GameModes.Standard, int? level = null)
    {
        var arena = OpenBattle(mode, level);
        arena.DismissChoice();
        foreach (var hero in heroes)
            arena.DiceArea.AddBonusDice(hero);
        return arena;
    }

    /// <summary>A battle without waves, which goes on until the castle falls.</summary>
    public Arena StartEmptyBattle(params HeroConfig[] heroes)
    {
        var arena = StartBattle(heroes);
        arena.Clear();
        return arena;
    }

    /// <summary>Lets real seconds of a battle pass, taking no card at any level-up.</summary>
    public void RunWithoutCards(float seconds)
    {
        for (var frames = Calc.CeilToInt(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
            Arena.DismissChoice();
        }
    }

    /// <summary>Puts a monster at a point of the field. It pays no experience unless told to. The castle's face is at z -4.7.</summary>
    /// <param name="fab">The meadow's regular monster unless one is given.</param>
    public Enemy Spawn(float x, float z, int hp = 1000, bool walks = false, ITemplate<Enemy>? fab = null, int xp = 0) =>
        Spawn(Plan(hp, walks, fab, xp), x, z);

    /// <summary>Puts a monster of a plan made once at a point of the field.</summary>
    public Enemy Spawn(PlannedEnemy planned, float x, float z)
    {
        var enemy = Arena.SpawnEnemy(planned);
        enemy.SetPosition(new Vector3(x, 0, z));
        return enemy;
    }

    /// <summary>What <see cref="Spawn(float, float, int, bool, ITemplate{Enemy}?, int)"/> puts on the field.</summary>
    public static PlannedEnemy Plan(int hp = 1000, bool walks = false, ITemplate<Enemy>? fab = null, int xp = 0)
    {
        fab ??= Families.Slime.Regular[0];
        var stats = fab.Prototype.BaseStats with
        {
            Hp = hp,
            AwardedXp = xp,
            MaxWalkSpeed = walks ? DummyWalkSpeed : float.Epsilon,
        };
        return new PlannedEnemy(EnemySize.Regular, fab, default, 0, stats, 1, 1, 1);
    }
}
