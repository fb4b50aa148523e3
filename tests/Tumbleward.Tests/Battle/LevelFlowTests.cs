/*
 * Checks the course of a battle from its start to its win, loss or revive, including waves,
 * level-ups, prizes and what must not pass into the next battle. The tests start a level through
 * the game driver, then kill monsters or the castle directly, award XP or raise events on the
 * central bus. They run the game until the arena reacts and read the result from the arena, the
 * save and the shared values. Every change of the game state is recorded from the constructor on,
 * so a test can also prove that a level ended only once.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.LevelFlow;
using Tumbleward.Content.Battlefield;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Monsters;
using Tumbleward.Content.Stages;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Tests.Battle;

public sealed class LevelFlowTests : BattleTest
{
    /// <summary>Its fifth wave is a rush that ends in a wipe-out.</summary>
    private const int LevelWithRush = 4;

    private readonly List<GameState> states = [];

    public LevelFlowTests() => SharedValues.GameState.AddListener(states.Add);

    private static SaveGameManager Save => SaveGameManager.Instance;

    [Fact]
    public void A_busy_battle_tells_of_each_death_once_and_takes_back_only_what_was_booked()
    {
        int kills = 0;
        CentralBus.Subscribe<EnemyKilled>(_ => kills++);
        Game.StartBattle([GorillaHero.Config, ArcherHero.Config, MageHero.Config], level: 12);
        Game.FightUntil(() => !Arena.IsFighting);

        Assert.DoesNotContain(
            Game.Complaints,
            complaint => complaint.Contains("killed enemy") || complaint.Contains("incoming damage")
        );
        // A death that was told twice could lift the count above the number of monsters planned
        // for the level.
        Assert.InRange(kills, 1, Arena.TotalEnemiesCount);
    }

    [Theory]
    [InlineData(GameModes.Standard, 2)]
    [InlineData(GameModes.Cursed, 1)]
    public void Killing_every_monster_wins_once_and_only_a_standard_win_moves_on(GameModes mode, int nextLevel)
    {
        // No heroes take part, so every death comes from SlayUntil.
        var total = Game.StartBattle([], mode).TotalEnemiesCount;
        SlayUntil(() => !Arena.IsFighting);

        Assert.Equal([GameState.Ingame, GameState.LevelCompleted], states);
        Assert.Equal((total, nextLevel), (Arena.DefeatedEnemiesCount, Save.Level));
    }

    [Fact]
    public void Declining_the_revive_loses_and_a_lost_level_never_shows_full_progress()
    {
        Game.StartBattle([]);
        // Twice as many monsters die as the level has planned, which would put an uncapped
        // progress well above 1.
        for (var kills = 0; kills < 2 * Arena.TotalEnemiesCount; kills++)
            Spawn(0, 0).Health.Kill();
        Assert.Equal(0.99f, new LevelResult(Arena, completed: false).Progress);

        Board.Health.Kill();
        // The castle's death does not lose the level at once. The offer has to appear first, and
        // declining it brings the loss.
        Game.WaitUntil(() => Arena.IsReviveOffered);
        Arena.ReviveHandler(revive: false);

        Assert.Equal((GameState.LevelFailed, 1, 1), (State, Save.Level, Save.LossesInLevelCount));
        Assert.False(Main.Instance.IsPaused);
    }

    [Fact]
    public void A_daily_challenge_gives_no_experience_and_no_revive()
    {
        Game.StartBattle([], GameModes.DailyChallenge);
        Arena.AwardXP(50);
        Board.Health.Kill();
        // The loss is already there without running the game, since no offer stands in between.
        Assert.Equal((0, GameState.LevelFailed), (SharedValues.XpProgress.Value.X, State));
    }

    [Fact]
    public void Survival_is_won_once_at_the_first_kill_after_its_time()
    {
        // This short time has to run out within the 4 seconds below.
        DVR.SurvivalModeTimeDuration.Value = 0.05;
        var attempts = Save.SurvivalAttempts;
        Game.StartBattle([], GameModes.Survival);
        Game.Run(4);
        // The timer stands at 0 and the level still goes on, because only a kill ends it. Survival
        // has no fixed number of waves, shown as -1.
        Assert.Equal((GameState.Ingame, 0, -1), (State, SharedValues.SurvivalTimer.Value, Arena.TotalWaves));

        CentralBus.Raise(new EnemyKilled());
        // The second kill comes after the win and must not complete the level again.
        CentralBus.Raise(new EnemyKilled());
        Assert.Equal([GameState.Ingame, GameState.LevelCompleted], states);
        Assert.Equal(attempts + 1, Save.SurvivalAttempts);
    }

    [Fact]
    public void A_cursed_world_is_easier_by_one_level_for_each_world_back()
    {
        while (Save.Level < 25)
            Save.OnLevelDone(new(0, 0, 0, 0, 0, ""));
        CentralBus.Raise(UiPlayClicked.CursedMode(1));
        // The repeated click must not start a second battle, which the single recorded state
        // confirms.
        CentralBus.Raise(UiPlayClicked.CursedMode(1));

        Assert.InRange(Arena.LevelNr, 8, 14);
        // Level 25 lies two worlds beyond the one chosen here, so the difficulty is 25 - 2 = 23.
        Assert.Equal(23, Arena.DifficultyLevel);
        Assert.True(Arena.CursedModeDecorations.IsRunning);
        Assert.Single(states);
    }

    [Fact]
    public void A_wave_that_runs_out_of_time_gives_way_with_its_monsters_still_on_the_field()
    {
        Game.StartBattle([]);
        // Nobody defends the castle, and it has to stand until the first wave has used up its
        // time.
        Board.Invincible = true;
        var first = Arena.PlannedWaves[0];
        Game.WaitUntil(() => LivingEnemies.Count > 0);
        Assert.Equal(Field.BoardZ + 14, LivingEnemies[0].Position.Z, 0.1f);

        Game.WaitUntil(() => Arena.CurrentWave == 2, first.RemainingTime + 5);
        Assert.True(first.IsTimeCompleted());
        // More monsters are alive than the first wave ever planned, so those of the second have
        // joined them.
        Assert.True(LivingEnemies.Count > first.PlannedEnemies.Count);
    }

    [Fact]
    public void A_wipe_out_leaves_the_revive_of_a_fallen_castle_open()
    {
        Game.StartBattle([ArcherHero.Config], level: LevelWithRush);
        var rush = Arena.PlannedWaves.First(wave => wave.CleanOnTimeCompleted);
        SlayUntil(() => rush.RemainingTime < 5);
        Game.RunWithoutCards(1);

        // The wave runs out and the castle falls at the same moment, so the wipe-out and the
        // revive offer overlap.
        rush.RemainingTime = 0;
        Board.Health.Kill();
        Game.WaitUntil(() => Arena.IsReviveOffered, atMostSeconds: 6);

        Assert.True(rush.HasBeenCleaned);
        Assert.False(Board.Health.IsAlive || Board.Slots[1].IsRollAllowed);
    }

    [Fact]
    public void A_level_up_earned_in_the_sweep_keeps_the_dice_still_until_it_opens()
    {
        var slot = SlotOf(StartWith(ArcherHero.Config));
        Spawn(0, 10);
        Board.Health.Kill();
        Game.WaitUntil(() => Arena.IsReviveOffered);
        Arena.ReviveHandler(revive: true);
        // The XP arrives while the sweep after the revive is still running, when no level-up can
        // open yet.
        Arena.AwardXP(500);

        // The end of invincibility marks the end of the sweep. The dice must stay blocked in the
        // short gap before the choice opens, or a roll could slip in.
        Game.WaitUntil(() => !Board.Invincible, atMostSeconds: 3);
        Assert.False(slot.IsRollAllowed);
        Game.WaitForChoice(atMostSeconds: 2);
    }

    [Fact]
    public void A_level_up_waits_for_the_dice_to_land_and_drops_the_surplus()
    {
        var slot = SlotOf(StartWith(ArcherHero.Config));
        var goals = Main.Instance.Variables.Gameplay.XpToUpgrade;
        Game.WaitUntil(() => slot.CurrentState == DiceSlot.State.Charged);
        slot.Roll();

        // The die is still in the air, so the level-up is due but has to wait.
        Arena.AwardXP(500);
        Game.RunWithoutCards(1);
        // While the level-up waits, the bar keeps the full 500 against the first goal.
        Assert.Equal(new Vector2(500, goals[0]), SharedValues.XpProgress.Value);
        Assert.False(slot.IsRollAllowed);

        Game.RunWithoutCards(2);
        // Only one level is gained. What exceeded the first goal is dropped, and the bar starts at
        // 0 towards the second.
        Assert.Equal(new Vector2(0, goals[1]), SharedValues.XpProgress.Value);
        Assert.True(slot.IsRollAllowed && !Main.Instance.IsPaused);
    }

    [Fact]
    public void A_level_up_that_falls_due_with_a_prize_opens_once_the_prize_is_taken()
    {
        StartWith(ArcherHero.Config);
        Spawn(0, 10);
        Spawn(1, 3, fab: Minibosses.Of(MinibossTypes.Chest)).Health.Kill();
        // The chest's prize is already on its way, so both choices fall due together and have to
        // open one after the other.
        Arena.AwardXP(500);

        Game.WaitUntil(() => Arena.IsChoosing, atMostSeconds: 3);
        Assert.True(Game.TryTakeCards());
        // Taking the prize must not bring up the level-up in the same moment. It follows within
        // the next 3 seconds.
        Assert.Null(Game.OpenChoice);
        Game.WaitForChoice(atMostSeconds: 3);
    }

    [Fact]
    public void A_level_up_that_waits_for_a_spell_is_dropped_when_the_level_ends()
    {
        var die = StartWith(ArcherHero.Config);
        SlotOf(die).ShowConsumableSpell();
        Arena.AwardXP(500);
        Game.WaitUntil(() => Arena.IsChoosing);
        // The arena already counts as choosing, but the game runs on because the spell has to be
        // used first.
        Assert.False(Main.Instance.IsPaused);

        SharedValues.GameState.Value = GameState.LevelCompleted;
        Assert.False(Arena.IsChoosing);
    }

    [Fact]
    public void The_slime_boss_pays_with_its_last_piece_and_an_earlier_levels_pieces_do_not_count()
    {
        Game.StartEmptyBattle();
        // This piece is never killed. If it were still counted in the next battle, two deaths
        // there would leave one piece open and the chest would not fly.
        CentralBus.Raise(new SlimeBossDescendantSpawned(1));

        StartWith(ArcherHero.Config);
        _ = (Spawn(0, 0), Spawn(1, 0));
        CentralBus.Raise(new SlimeBossKilled(new DropData(DropData.DropTypes.UpgradeExistingHero, 1)));
        CentralBus.Raise(new SlimeBossDescendantSpawned(1));
        CentralBus.Raise(new SlimeBossDescendantSpawned(1));
        CentralBus.Raise(new SlimeBossDescendantKilled(1, default));
        // Two pieces were announced and one is dead, so the prize is still held back.
        Assert.False(Arena.IsMiniBossChestFlying);
        CentralBus.Raise(new SlimeBossDescendantKilled(1, default));
        Assert.True(Arena.IsMiniBossChestFlying);

        Game.WaitUntil(() => Arena.IsChoosing, atMostSeconds: 2);
        Assert.True(Main.Instance.IsPaused);
    }

    [Fact]
    public void Nothing_of_one_battle_is_left_in_the_next()
    {
        var die = StartWith(ArcherHero.Config);
        // The children are counted before anything is left behind, which makes this the number a
        // clean arena must return to.
        var fixtures = Arena.SceneObject.Children.Count;
        Spawn(0, 3);
        Spawn(1, 3, fab: Minibosses.Of(MinibossTypes.Chest)).Health.Kill();
        Fire(die, shots: 3);
        Arena.SceneObject.AddChild("A hazard");
        Arena.AwardXP(500);
        // A modifier of 1 is neutral, so 0.5 would be noticed in the next battle.
        Board.AddEnemySpeedModifier(0.5f);
        Board.TakeDamage(5, recurring: true);

        Arena.Clear();
        Game.StartEmptyBattle();
        // Anything delayed from the first battle gets 3 seconds to show itself before the checks.
        Game.Run(3);

        Assert.Equal(fixtures, Arena.SceneObject.Children.Count);
        Assert.Equal((0, 0, 0), (LivingEnemies.Count, Shots.Count, Board.GetAllDice().Length));
        Assert.Equal((0, 1), (SharedValues.XpProgress.Value.X, Board.BonusSpeedModifier));
        Assert.True(Board.Health.HasFullHp && !Arena.IsChoosing && !Arena.IsMiniBossChestFlying);
    }

    [Fact]
    public void A_blast_that_goes_on_after_the_winning_kill_splits_no_slime()
    {
        Game.StartEmptyBattle();
        Game.SpawnMiniboss(MinibossTypes.Slime, 0, 0).Health.Kill();
        // The boss needs this time to break into its pieces, one of which is taken for the late
        // blast.
        Game.RunWithoutCards(2);
        var piece = LivingEnemies[0];

        Game.EndBattle();
        // The damage equals the full health of the piece, so it surely dies, but after the battle
        // has ended.
        piece.Health.TakeDamage("blast", piece.Health.MaxHp, piece.Position, Vector3.Zero);
        Game.Run(0.1f);

        Assert.Empty(Arena.EnemyContainer.Children);
    }

    [Fact]
    public void What_the_winning_shot_leaves_behind_is_gone_in_the_next_battle()
    {
        Game.StartEmptyBattle();
        Game.EndBattle();
        // The puddle appears only after the end of the battle, like something the last shot sets
        // down on landing.
        var puddle = Arena.SceneObject.AddChild("A puddle");
        Game.FinishLevelEnd();

        Game.StartEmptyBattle();
        Assert.False(puddle.IsAlive());
    }

    [Fact]
    public void In_a_duel_the_monsters_die_brings_in_every_wave()
    {
        var total = Game.StartBattle([], GameModes.DiceDuel).TotalEnemiesCount;
        SlayUntil(() => !Arena.IsFighting);
        // No dice are rolled here, so reaching the planned total shows that the deaths alone
        // called in every wave.
        Assert.Equal((GameState.LevelCompleted, total), (State, Arena.DefeatedEnemiesCount));
    }

    [Fact]
    public void The_same_seed_plays_the_same_battle()
    {
        var first = Play(Game);
        using var again = new GameDriver();
        // The second game is created after the first has played, so the comparison also fails if
        // the first one disturbs the sequence of the second.
        Assert.Equal(first, Play(again));

        static List<(Vector3, float)> Play(GameDriver game)
        {
            var arena = game.StartBattle([ArcherHero.Config, MageHero.Config], level: 6);
            game.RunWithoutCards(40);
            // Position and hit points of everything with health are compared in the order of the
            // scene, so a difference in spawning order counts too.
            return [.. arena.SceneObject.FindAllInChildren<Health>().Select(health => (health.Position, health.Hp))];
        }
    }

    private void SlayUntil(Func<bool> condition) =>
        Game.WaitUntil(
            () =>
            {
                // An open choice can pause the game, so it is dismissed before each kill.
                Arena.DismissChoice();
                if (
                    Arena
                        .EnemyContainer.Children.Select(child => child.Get<Enemy>())
                        .FirstOrDefault(enemy => enemy.IsAlive) is
                    { } victim
                )
                    victim.Health.Kill();
                // At most one monster dies per call, and the condition is read afterwards, so it
                // already sees that death. With an empty field the call only waits for the next
                // wave.
                return condition();
            },
            atMostSeconds: 300
        );
}
