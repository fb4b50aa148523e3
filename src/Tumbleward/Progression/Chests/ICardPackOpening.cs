using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Chests;

/// <summary>
/// The overlay that opens a card pack, as the chests, the currencies and the shop see it. The overlay is a screen,
/// above them.
/// </summary>
public interface ICardPackOpening
{
    /// <summary>The next pack holds this card, whichever slot is picked.</summary>
    void SetForcedChoice(CardConfig forcedCard, HeroConfig forcedHero);

    /// <summary>The line from a camera through the closed pack.</summary>
    Ray GetCardPackRay(Camera camera);

    /// <summary>A chest's pack: one card of three, and another pack for a video. The caller hides the overlay.</summary>
    IEnumerator<Wait> PickCardsCo();

    /// <summary>Lets the player pick that many cards, one pack after another, then hides the overlay.</summary>
    void PlayPickCardsRoutineAndHide(int cardsToPickAmount, bool isPackPurchased);

    /// <summary>The same, with every card drawn from that hero's.</summary>
    void PlayPickCardsRoutineAndHideForHero(int cardsToPickAmount, HeroConfig hero);
}
