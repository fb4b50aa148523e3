/*
 * Plays short battles to their end and photographs what follows: the victory sequence, the defeat
 * screen and the adoption of a pet. EndLevel brings the game to the level end, and each stop then
 * waits for a chest, a choice or an overlay before it runs a fixed time and shoots.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Pets;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Progression.Chests;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class LevelEndStops : TourStops
{
    public void Victory()
    {
        EndLevel(8, won: true);
        Game.Run(1.5f);
        Shoot("victory-count");
        Game.WaitUntil(() => Scenes.Find<Chest>() is not null);
        Game.Run(0.7f);
        Shoot("victory-burst");
        Game.WaitForChestChoice();
        Game.Run(2);
        Shoot("victory-choice");
        Game.Click("LevelEnd.Double");
        // The reward is collected back in the menu, so the picture has to wait until the main
        // panel is current.
        Game.WaitUntil(() => UiManager.Instance.GetCurrentPanel() is MainPanel);
        Game.Run(1.2f);
        Shoot("victory-collect");
    }

    public void Defeat()
    {
        SaveGameManager.Instance.Coins = 500;
        EndLevel(3, won: false);
        Game.WaitForChestChoice();
        Game.Run(1.5f);
        Shoot();
    }

    public void PetAdoption()
    {
        // The level is looked up from the rewards table, so the stop still reaches the cat if its
        // level moves.
        EndLevel(Main.Instance.Variables.RewardsDB.LevelNrForPetReward(PetCatalogue.Cat), won: true);
        Game.Click(Game.WaitForChestChoice().ButtonContainer.NoThanksButton);
        Game.WaitUntil(UiManager.Instance.IsOverlayActive<PetAdoptOverlay>);
        Game.Run(1);
        Shoot();
    }

    /// <summary>
    /// A win is called after 1 second and a loss after 25, so a defeat has some fighting behind it.
    /// </summary>
    private void EndLevel(int level, bool won)
    {
        Game.OpenMenu(level);
        Game.StartBattle([ArcherHero.Config, MageHero.Config]);
        Game.RunWithoutCards(won ? 1 : 25);
        Game.EndBattle(won);
    }
}
