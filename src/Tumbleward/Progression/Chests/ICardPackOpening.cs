using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Chests;

/// <summary>The overlay that opens a chest's card pack, as the chest sees it. The overlay is a screen, above the chests.</summary>
public interface ICardPackOpening
{
    /// <summary>The next pack holds this card, whichever slot is picked.</summary>
    void SetForcedChoice(CardConfig forcedCard, HeroConfig forcedHero);

    /// <summary>The line from a camera through the closed pack.</summary>
    Ray GetCardPackRay(Camera camera);

    /// <summary>A chest's pack: one card of three, and another pack for a video. The caller hides the overlay.</summary>
    IEnumerator<Wait> PickCardsCo();
}
