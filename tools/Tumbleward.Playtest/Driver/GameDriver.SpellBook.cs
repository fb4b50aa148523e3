using Tumbleward.Foundation.Panels;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.CardPacks;

namespace Tumbleward.Playtest.Driver;

public sealed partial class GameDriver
{
    /// <summary>Gives a playable hero the first cards of its page.</summary>
    public void GiveCards(HeroConfig hero, int count)
    {
        foreach (var card in hero.Cards.Take(count))
            HeroManager.Instance.UnlockCard(new CardInstance(card, hero));
    }

    /// <summary>Opens the packs on the screen one after the other, taking the first card wherever one is to be picked.</summary>
    public void OpenPacks()
    {
        var overlay = UiManager.Instance.GetOverlay<CardPackOverlay>();
        WaitUntil(IsDone, atMostSeconds: 60);

        bool IsDone()
        {
            if (Pressables().Where(IsFreeWayOn).ToList() is [var way, ..])
                Tap(way.Spot);
            return !UiManager.Instance.IsOverlayActive(overlay);
        }
    }
}
