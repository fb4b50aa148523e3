using Tumbleward.Battle.DiceBoard;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.Arenas;

// Consumable spells, which the player casts from the HUD.
public sealed partial class Arena
{
    public int ConsumableSpellsUsed { get; private set; }

    /// <summary>Casts the consumable spell of a hero on the board.</summary>
    public void OnActivatedSpell(HeroConfig hero)
    {
        if (!DiceArea.TryGetSlot(hero, out var slot))
            return;
        if (slot.Dice?.HeroInstance.HasConsumableSpell() != true)
        {
            Log.Warning("Activate Spell clicked and failed! No Consumable Spell");
            return;
        }

        slot.ShowConsumableSpell();
        ConsumableSpellsUsed++;
    }

    private void ResetSpells()
    {
        ConsumableSpellsUsed = 0;
    }
}
