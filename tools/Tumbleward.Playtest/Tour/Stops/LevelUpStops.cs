/*
 * Stages the choices a player meets when levelling up in battle: new heroes, upgrades, survival,
 * the daily challenge, a miniboss prize, a card bond and the video upgrade. A stop starts a
 * battle, triggers its choice through XP, a kill or a coroutine, waits until the choice is open
 * and then shoots. ShootChoice holds the common ending.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Monsters;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Interface.LevelUps;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class LevelUpStops : TourStops
{
    private static HeroConfig[] Party => [MageHero.Config, KnightHero.Config, ArcherHero.Config];

    public void LevelUpHero()
    {
        Game.OpenMenu(30);
        Game.OpenBattle(level: 1);
        ShootChoice();
    }

    public void LevelUpUpgrade()
    {
        Game.OpenMenu(4);
        var arena = Game.StartBattle(Party);
        Game.RunWithoutCards(8);
        // Far more XP than the fight would bring in, so a level-up is due at once.
        arena.AwardXP(999);
        ShootChoice();
    }

    public void LevelUpSurvival()
    {
        Game.OpenMenu(30);
        var arena = Game.StartBattle(Party, GameModes.Survival);
        Game.Run(1);
        arena.AwardXP(999);
        // The first choice must be answered before more XP is awarded, so that the picture shows
        // the second one.
        Game.PickCard();
        arena.AwardXP(999);
        ShootChoice();
    }

    public void LevelUpChallenge()
    {
        Game.OpenMenu(30);
        Game.OpenBattle(GameModes.DailyChallenge);
        Game.WaitForChoice();
        // Clicking a card only selects it for the first shot; PickCard then takes one, and the
        // next choice is awaited.
        Game.Click(Game.OfferedCards[0]);
        Game.Run(1);
        Shoot();
        Game.PickCard();
        Game.WaitForChoice();
        Game.Run(1);
        Shoot("level-up-challenge-run");
    }

    public void LevelUpPrize()
    {
        Game.StartEmptyBattle(Party);
        Game.Run(1);
        // Killing the chest miniboss opens the prize choice, so no XP is needed here.
        Game.Spawn(1, 2, fab: Minibosses.Of(MinibossTypes.Chest)).Health.Kill();
        Game.WaitUntil(() => Game.Arena.IsChoosing);
        Game.Run(1);
        Game.Hover("LevelUp.Continue");
        Game.Run(0.5f);
        Shoot();
        Game.Click("LevelUp.Continue");
        // The choice pauses the game; the last picture waits until play goes on.
        Game.WaitUntil(() => !Main.Instance.IsPaused);
        Game.Run(0.5f);
        Shoot("level-up-prize-taken");
    }

    public void LevelUpBond()
    {
        // Both halves of the archer's first bond are unlocked on the owned hero and later applied
        // to the die. If the archer is not owned, the unlocking is skipped.
        var bond = ArcherHero.Config.CardBonds[0];
        Game.OpenMenu();
        if (HeroManager.Instance.TryGetHero(ArcherHero.Config, out var archer))
        {
            HeroManager.Instance.UnlockCard(bond.LeftPair.CreateCardInstance(archer));
            HeroManager.Instance.UnlockCard(bond.RightPair.CreateCardInstance(archer));
        }
        var board = Game.StartEmptyBattle(ArcherHero.Config).DiceArea;
        // The battle has its own hero instance, so the cards are created again for it, not reused
        // from the menu.
        var hero = board.GetAllDice()[0].HeroInstance;
        // Started as a coroutine because it plays out over game time; the WaitUntil below moves it
        // on to the bond overlay.
        board.StartRoutine(
            board.ApplyCards([bond.LeftPair.CreateCardInstance(hero), bond.RightPair.CreateCardInstance(hero)])
        );
        Game.WaitUntil(UiManager.Instance.IsOverlayActive<LevelUpgradeBondOverlay>);
        Game.Run(0.7f);
        Shoot();
        Game.Run(1.3f);
        Shoot("level-up-bond-outcome");
    }

    public void LevelUpVideo()
    {
        var arena = Game.StartEmptyBattle(MageHero.Config);
        // The video upgrade is started directly, with no level-up before it.
        arena.StartRoutine(arena.VideoUpgradeCo());
        Game.Run(1.5f);
        Game.Hover("Choice/Card");
        Game.Run(0.5f);
        Shoot();
    }

    private void ShootChoice()
    {
        Game.WaitForChoice();
        Game.Run(1);
        Shoot();
    }
}
