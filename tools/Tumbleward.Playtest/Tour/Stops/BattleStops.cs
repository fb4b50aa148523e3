/*
 * Stages battles and photographs them at chosen moments. The stops for worlds go through FightIn,
 * which turns a world into a level, and on to Fight, which the cursed and challenge stops call
 * directly. The remaining stops set up one event each: a revive, a prize monster's death, and a
 * card reaching a die.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Content.Cards;
using Tumbleward.Content.Heroes.Amphibion;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Dwarf;
using Tumbleward.Content.Heroes.Electra;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Content.Heroes.Oozifer;
using Tumbleward.Content.Heroes.Tinker;
using Tumbleward.Content.Monsters;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class BattleStops : TourStops
{
    private const int LevelsPerWorld = 7;
    private const float SecondsToGather = 12;

    /// <summary>
    /// Builds a new array at each read, so no stop can alter another's party.
    /// </summary>
    private static HeroConfig[] Party => [MageHero.Config, KnightHero.Config, ArcherHero.Config];

    public void BattleMeadow() => FightIn(world: 0, Party);

    public void BattleGraveyard() => FightIn(world: 1, NecromancerHero.Config, ArcherHero.Config);

    public void BattleManor() => FightIn(world: 2, JesterHero.Config, ElectraHero.Config, GorillaHero.Config);

    public void BattleVolcano() => FightIn(world: 3, DwarfHero.Config, TinkerHero.Config, MageHero.Config);

    public void BattleGrove() => FightIn(world: 4, OoziferHero.Config, KnightHero.Config, JesterHero.Config);

    public void BattleReef() => FightIn(world: 5, AmphibionHero.Config, GorillaHero.Config, NecromancerHero.Config);

    public void BattleTundra() => FightIn(world: 6, Party);

    public void BattleCursed() => Fight(GameModes.Cursed, level: 3, Party);

    public void BattleChallenge() => Fight(GameModes.DailyChallenge, level: 3, Party);

    public void BattleRevive()
    {
        // With no heroes given, nothing is put on the board to hold the monsters off, and the
        // revive offer is awaited for up to 120 s.
        var arena = Game.StartBattle([], level: 6);
        Game.WaitUntil(() => arena.IsReviveOffered, atMostSeconds: 120);
        arena.ReviveHandler(revive: true);
        Game.Run(0.75f);
        Shoot();
    }

    public void BattlePrize()
    {
        Game.StartEmptyBattle(Party);
        Game.Run(1);
        // The chest is killed as soon as it is spawned, and the picture follows 0.45 s later,
        // while its death still plays out.
        Game.Spawn(1, 2, fab: Minibosses.Of(MinibossTypes.Chest)).Health.Kill();
        Game.Run(0.45f);
        Shoot();
    }

    public void BattleCardReachesDie()
    {
        var board = Game.StartEmptyBattle(Party).DiceArea;
        Game.Spawn(0, 0);
        Game.Run(1);
        Main.Instance.PauseTime();
        board.SetShadeActive(true);
        // The card is made for the hero of the first die, so the board must already hold one; the
        // party provides it. The routine is started rather than waited for, and the picture is
        // taken 0.75 s into it.
        board.StartRoutine(
            board.ApplyCards([CommonCards.GrowBasicSide.CreateCardInstance(board.GetAllDice()[0].HeroInstance)])
        );
        Game.Run(0.75f);
        Shoot();
    }

    /// <summary>
    /// Worlds count from 0 and the level is the fourth of its world: world 0 gives level 4, world 6
    /// gives 6 * 7 + 4 = 46.
    /// </summary>
    private void FightIn(int world, params HeroConfig[] heroes) =>
        Fight(GameModes.Standard, world * LevelsPerWorld + 4, heroes);

    /// <summary>Lets the monsters come well into view before the heroes arrive, and shoots during the first volley.</summary>
    private void Fight(GameModes mode, int level, params HeroConfig[] heroes)
    {
        // Starts without heroes, so that nothing thins the monsters during the 12 s they gather.
        var arena = Game.StartBattle([], mode, level);
        Game.RunWithoutCards(SecondsToGather);
        foreach (var hero in heroes)
        {
            // Heroes join 0.45 s apart, so a party of three takes 1.35 s to arrive.
            arena.DiceArea.AddBonusDice(hero);
            Game.RunWithoutCards(0.45f);
        }
        // Waiting for a slot to shoot, rather than for a fixed time, keeps the picture on a volley
        // whatever the heroes' firing rates.
        Game.WaitUntil(() => arena.DiceArea.Slots.Any(slot => slot.CurrentState == DiceSlot.State.Shooting));
        Game.RunWithoutCards(0.5f);
        Shoot();
    }
}
