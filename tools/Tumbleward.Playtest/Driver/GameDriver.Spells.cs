using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Hud;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Driver;

// Consumable spells, for tests and for the tour.
public sealed partial class GameDriver
{
    public IngamePanel Hud =>
        UiManager.Instance.GetCurrentPanelAs<IngamePanel>()
        ?? throw new InvalidOperationException("The HUD is not on screen.");

    /// <summary>Makes a hero playable, with its spell owned and that many casts in stock.</summary>
    public void GiveSpell(HeroConfig hero, int stock)
    {
        var spell = hero.ConsumableSpell ?? throw new InvalidOperationException($"{hero} has no spell.");
        var roster = HeroManager.Instance;
        if (
            roster.TryGetHero(hero, out var playable)
            || roster.MakeHeroAvailable(hero, out playable, ensureAlreadyUnlocked: false)
        )
            roster.UnlockCard(spell.CreateCardInstance(playable));
        SaveGameManager.Instance.SetAvailableConsumableSpells(spell.Title, stock, "");
    }
}
