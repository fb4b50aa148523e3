/*
 * Photographs the castle page, pets and talismans. Each stop writes the progress it needs into the
 * save or the talisman manager, opens the menu or a battle, and then mostly clicks by name as a
 * player would. The short runs between a click and a picture let the screen move on first.
 */
using Tumbleward.Content.Charms;
using Tumbleward.Content.Economy;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Pets;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.TalismanIcons;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Talismans;
using Tumbleward.Screens.TalismanScreens;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class CastleStops : TourStops
{
    private static SaveGameManager Save => SaveGameManager.Instance;

    public void CastleFirstVisit()
    {
        // The castle tutorial is left untaught so that this counts as a first visit; the coins are
        // set before the tab is opened.
        Game.OpenMenu(untaught: TutorialIds.CastleUpgrade);
        Save.Coins = 120;
        Game.GoToTab(PageID.Castle);
        Game.Run(1);
        Shoot();
        Game.Click("Castle.Upgrade");
        Game.Run(0.7f);
        Shoot("castle-upgrade");
    }

    public void Pets()
    {
        Save.UnlockPet(PetCatalogue.Cat, equip: true, isOnCastlePage: true);
        Save.UnlockPet(PetCatalogue.Owl, equip: false, isOnCastlePage: true);
        // Opens one level past the one that rewards the lizard: a reward at level 8 would open
        // level 9. The cat and owl are unlocked in the save instead, and only the cat is equipped.
        Game.OpenMenu(RewardsTable.Database.LevelNrForPetReward(PetCatalogue.Lizard) + 1, PageID.Castle);
        Shoot("castle-no-talismans");
        Game.Click("Pet/Pets");
        Game.Run(0.6f);
        Shoot();
        Game.Click("Lizard");
        Game.Run(0.6f);
        Shoot("pets-video");
    }

    public void Talismans()
    {
        Game.OpenMenu(level: 14);
        (Save.Coins, Save.Gems, Save.CastleLevel) = (900, 300, 9);
        // Four talismans are given outright, while a fifth gets only shards.
        Game.GiveTalismans(
            TalismanCatalogue.SafetyInNumbers,
            TalismanCatalogue.Revitalizer,
            TalismanCatalogue.MakeItRain,
            TalismanCatalogue.Vampirizer
        );
        TalismanManager.Instance.AddShards(TalismanCatalogue.ArmyOfOne, 4);
        Game.GoToTab(PageID.Castle);
        Game.Run(0.6f);
        Shoot("castle");
        Game.Click("Slot4");
        Game.Run(0.6f);
        Shoot("talisman-slot");
        Game.Click("close");
        // Index 3 takes the fourth icon found in the scene, so this click depends on the order in
        // which FindAll returns them.
        Game.Click(Scenes.FindAll<TalismanIcon>()[3]);
        Game.Click("Talismans.Replace");
        Game.Run(0.6f);
        Shoot("talisman-replace");
    }

    public void TalismansInBattle()
    {
        // Given before the battle starts, as their arena icons are looked up in it below.
        Game.GiveTalismans(
            TalismanCatalogue.ArmyOfOne,
            TalismanCatalogue.Revitalizer,
            TalismanCatalogue.SafetyInNumbers
        );
        Game.OpenMenu(level: 14);
        Game.StartBattle([ArcherHero.Config]);
        Game.RunWithoutCards(6);
        // The icon stands in the world, so its position is projected through the main camera to
        // get the screen point that is tapped.
        Game.Tap(Camera.Main.WorldToScreen(Scenes.FindAll<TalismanArenaIcon>()[1].Position).ToVector2());
        Game.Run(0.5f);
        Shoot();
    }

    public void TalismanChest()
    {
        TalismanManager.Instance.AddShards(TalismanCatalogue.Vampirizer, 3);
        // The shards come in two steps, 3 and then 1, so the last gain before the chest is a
        // single shard.
        TalismanManager.Instance.AddShards(TalismanCatalogue.Vampirizer, 1);
        // Builds the panel straight from its layout under the UI root, with no chest opened by
        // clicks.
        Template.Of(TalismanChestLayout.Build).Instantiate(UiManager.Instance.SceneObject).Show();
        Game.Run(1.3f);
        Shoot();
    }
}
