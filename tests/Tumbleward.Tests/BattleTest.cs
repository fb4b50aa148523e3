using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Stages;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests;

/// <summary>Base of tests that fight in the real arena, on a field that holds only what they put there.</summary>
public abstract class BattleTest : GameTest
{
    protected Arena Arena => Game.Arena;
    protected DiceArea Board => Arena.DiceArea;
    protected static GameState State => SharedValues.GameState.Value;

    /// <summary>The shots in flight, child shots included.</summary>
    protected List<Projectile> Shots =>
        Arena.SceneObject.FindAllInChildren<Projectile>().FindAll(shot => !shot.IsSpent);
    protected List<Enemy> LivingEnemies =>
        Arena.EnemyContainer.FindAllInChildren<Enemy>().FindAll(enemy => enemy.IsAlive);

    protected static DiceSlot SlotOf(Dice die) =>
        die.SceneObject.FindInParents<DiceSlot>() ?? throw new InvalidOperationException("The die is in no slot.");

    /// <summary>Makes every face fire the same burst.</summary>
    protected static void SetFaces(Dice die, Projectile.Type type, int shots)
    {
        foreach (var side in die.HeroInstance.Sides)
            (side.Value, side.Projectile) = (shots, die.HeroConfig.GetProjectile(type));
        die.Set(die.HeroInstance);
    }

    /// <summary>Applies a card to a die at once, without its animation.</summary>
    protected static void Give(Dice die, CardConfig card, int level = 1) =>
        die.ApplyCard(card.CreateCardInstance(level, die.HeroInstance));

    /// <summary>Starts an empty battle with a hero in the middle slot, at x 0, whose die rolls only when told to.</summary>
    protected Dice StartWith(HeroConfig hero, params CardConfig[] cards)
    {
        Main.Instance.Variables.Gameplay.AutoRollDice = false;
        var die = Game.StartEmptyBattle(hero).DiceArea.GetAllDice()[0];
        foreach (var card in cards)
            Give(die, card);
        return die;
    }

    /// <inheritdoc cref="GameDriver.Spawn"/>
    protected Enemy Spawn(float x, float z, int hp = 1000, bool walks = false, ITemplate<Enemy>? fab = null) =>
        Game.Spawn(x, z, hp, walks, fab);

    /// <summary>Fires a whole burst inside this call, without a roll.</summary>
    protected void Fire(Dice die, Projectile.Type type = Projectile.Type.Basic, int shots = 1)
    {
        SetFaces(die, type, shots);
        die.UpdateActiveSide();
        for (var shot = 0; shot < shots; shot++)
            die.Fire(shot, shots, interval: 0.12f);
    }

    /// <summary>Waits for the charge, presses the roll button, and waits until the die has fired and charges again.</summary>
    protected void Roll(Dice die)
    {
        var slot = SlotOf(die);
        Game.WaitUntil(() => slot.CurrentState == DiceSlot.State.Charged);
        CentralBus.Raise(new RollDice());
        Game.WaitUntil(() => slot.IsDiceOnGround);
    }

    /// <summary>Picks a card as a level-up would, with its animation, bonds and ultimates, and waits for the end.</summary>
    protected void Pick(Dice die, CardConfig card, int level = 1)
    {
        var picking = Board.StartRoutine(Board.ApplyCards([card.CreateCardInstance(level, die.HeroInstance)]));
        Game.WaitUntil(() => picking.IsDone);
    }
}
