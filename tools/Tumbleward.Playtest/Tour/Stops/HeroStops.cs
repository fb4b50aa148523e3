/*
 * Stages the hero list, hero pages, tutorials and gear screens for screenshots. HeroGear and
 * GearMerge begin with StockUp, which fills the inventory and leaves the archer's gear tab open,
 * while the other stops prepare their own menu or battle. Look lets the screen settle before a
 * shot; where a moment in mid-animation is wanted, the code runs a shorter time and calls Shoot
 * itself.
 */
using Tumbleward.Content.Gear;
using Tumbleward.Content.GearScreens;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Navigation;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.Merging;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class HeroStops : TourStops
{
    public void HeroesList()
    {
        Game.OpenMenu(level: 16);
        SaveGameManager.Instance.SetShards(NecromancerHero.Config, 4);
        HeroManager.Instance.AddXp(MageHero.Config, 140);
        Game.GoToTab(MainPanelPage.PageID.Heroes);
        Look();
    }

    public void HeroPage()
    {
        Game.OpenMenu(level: 9);
        HeroManager.Instance.AddXp(ArcherHero.Config, 140);
        Game.OpenHeroPage(ArcherHero.Config);
        Look();
        Game.Click("FancyCard");
        Look("hero-power-change");
        Game.Click("NextHero");
        Look("hero-page-mage");
    }

    public void HeroLesson()
    {
        Game.OpenMenu(untaught: TutorialIds.HeroUpgrade);
        // The XP is added before the list opens, so the list and the page after it are built with
        // it.
        HeroManager.Instance.AddXp(MageHero.Config, 30);
        Game.GoToTab(MainPanelPage.PageID.Heroes);
        Look("hero-lesson-list");
        Game.OpenHeroPage(MageHero.Config);
        Look();
        Game.Click("FancyCard");
        Game.Click("HeroPage.GearTab");
        Game.Run(2);
        Look("hero-gear-locked");
    }

    public void FightLesson()
    {
        // The lesson is reached by way of a won battle, so the level end has to be finished before
        // the hero page can open.
        Game.StartBattle([ArcherHero.Config]);
        Game.EndBattle(true);
        Game.FinishLevelEnd();
        Game.OpenHeroPage(ArcherHero.Config);
        Game.Click("FancyCard");
        Look();
    }

    public void HeroGear()
    {
        StockUp();
        Game.Click("HeadSlot/Empty");
        Look("gear-choices");
        Game.Click("GearScreen.Equip");
        Game.Run(2);
        Look();
        Game.Click("HeadSlot/Gear");
        Game.Click("GearScreen.Upgrade");
        // Only 0.3 seconds pass here, against the 0.8 that Look would wait.
        Game.Run(0.3f);
        Shoot("gear-details");
    }

    public void GearMerge()
    {
        StockUp();
        Game.Click("GearScreen.Merge");
        Look("gear-merge-empty");
        // Picks as many pieces as one merge takes. If the merge widget is not found, the loop runs
        // over an empty list and clicks nothing.
        foreach (var piece in Scenes.Find<GearMergeWidget>()?.List.Widgets.Take(HeroGearInventory.PiecesPerMerge) ?? [])
            Game.Click(piece);
        Look();
        Game.Click("ConfirmMerge");
        Game.Run(0.55f);
        Shoot("gear-merge-whirl");
        // With the 0.8 seconds inside Look, the merged picture comes 1.6 seconds after the whirl.
        Game.Run(0.8f);
        Look("gear-merged");
    }

    public void GearChest()
    {
        Game.OpenMenu(level: 9);
        var screen = Template.Of(GearChestLayout.Build).Instantiate(UiManager.Instance.SceneObject);
        screen.SetData([new(GearCatalogue.Piece(GearSlots.Hand, GearRarities.Rare))]);
        screen.Show();
        Game.Run(1);
        Look();
    }

    /// <summary>
    /// Adds one head piece of each rarity, then enough common copies for a merge in each slot after
    /// the first two. HeroGear relies on the head pieces, and on the head slot still being empty.
    /// </summary>
    private void StockUp()
    {
        Game.OpenMenu(level: 9);
        var inventory = HeroGearInventory.Instance;
        foreach (var rarity in GearRarities.All)
            inventory.Add(GearCatalogue.Piece(GearSlots.Head, rarity));
        foreach (var slot in GearSlots.All.Skip(2))
        {
            for (int copy = 0; copy < HeroGearInventory.PiecesPerMerge; copy++)
            {
                inventory.Add(GearCatalogue.Piece(slot, GearRarities.Common));
                // Sits in the inner loop, so head blueprints add up to PiecesPerMerge times the
                // number of slots visited: 3 copies over 4 slots would give 12.
                inventory.Add(GearCatalogue.Blueprint(GearSlots.Head));
            }
        }
        Game.OpenHeroPage(ArcherHero.Config);
        Game.Click("HeroPage.GearTab");
    }

    /// <summary>
    /// Runs 0.8 seconds before shooting; a null name is passed on to Shoot unchanged.
    /// </summary>
    private void Look(string? name = null)
    {
        Game.Run(0.8f);
        Shoot(name);
    }
}
