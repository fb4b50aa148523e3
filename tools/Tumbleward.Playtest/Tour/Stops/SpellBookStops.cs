/*
 * Stages the spell book, the card packs and the forge for screenshots. Cards are given to the
 * heroes before the screen that shows them opens. Pack opening and forging are animations that
 * wait for clicks, so the stops alternate between clicking and running the game, with times picked
 * to catch a given phase.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Screens.CardBook;
using Tumbleward.Screens.CardPacks;
using Tumbleward.Screens.Forge;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class SpellBookStops : TourStops
{
    public void SpellBook()
    {
        Game.OpenMenu(level: 16);
        SaveGameManager.Instance.SpellResources = 40;
        Game.GiveCards(ArcherHero.Config, 10);
        Game.GiveCards(MageHero.Config, 4);
        Game.GoToTab(PageID.SpellBook);
        Game.Run(1);
        Shoot();

        // Needs at least eight slots in the scene, and a card in the eighth that can be clicked.
        Game.Click(Scenes.FindAll<SpellBookSlot>()[7].SpellCard.Button);
        Game.Run(0.8f);
        Shoot("spell-card");
        Game.Click("close");

        // Looks for the slot that holds the left card of the archer's first bond. First throws if
        // there is none, so the cards given above have to include it.
        var bonded = Scenes
            .FindAll<SpellBookSlot>()
            .First(slot => slot.Card?.Card == ArcherHero.Config.CardBonds[0].LeftPair);
        Game.Click(bonded.SpellCard.Button);
        Game.Run(0.8f);
        Shoot("spell-card-bond");
        Game.Click("Bound/Offer/Forge");
        Game.Run(1.2f);
        Shoot("spell-card-upgraded");
        UiManager.Instance.HideAllOverlays();
        Game.Click(Scenes.FindAll<SpellBookBookmark>()[1].Button);
        // A page turn is brief; 0.17 seconds stops it halfway.
        Game.Run(0.17f);
        Shoot("spell-book-turning");
    }

    public void CardPack()
    {
        Game.OpenMenu(level: 4, untaught: TutorialIds.PickSpell);
        var overlay = Game.ShowOverlay<CardPackOverlay>();
        // The routine runs alongside the clicks below, since it waits for the player to open the
        // pack and pick a card.
        overlay.StartRoutine(overlay.PickCardsCo());
        Game.Run(0.8f);
        Shoot();
        Game.Click("CardPack.Open");
        Game.Run(1.6f);
        Shoot("card-pack-pick");
        Game.Click(overlay.CardChoices3[0].Button);
        Game.Run(0.6f);
        Shoot("card-pack-picked");
        // Long enough for the picked card to leave and the next pack to take its place.
        Game.Run(4);
        Shoot("card-pack-another");
    }

    public void CardPackOfFour()
    {
        Game.OpenMenu(level: 4);
        Game.GiveCards(ArcherHero.Config, 10);
        // Shows the variant with four cards for a single hero, which gets twice the time of the
        // usual pack before its picture.
        Game.ShowOverlay<CardPackOverlay>().PlayPickCardsRoutineAndHideForHero(4, ArcherHero.Config);
        Game.Click("CardPack.Open");
        Game.Run(3.2f);
        Shoot();
    }

    public void Forge()
    {
        Game.OpenMenu(level: 4);
        Game.GiveCards(ArcherHero.Config, 4);
        var overlay = Game.ShowOverlay<ForgeOverlay>();
        Game.Run(0.8f);
        Shoot();
        Game.Click("Forge.Upgrade");
        // The result starts when the upgrade is through, so the 1.5 seconds are counted from there
        // and not from the click.
        Game.WaitUntil(() => overlay.Result.IsRunning);
        Game.Run(1.5f);
        Shoot("forge-result");
    }
}
