using Tumbleward.Battle.DiceBoard;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.Arenas;

// Consumable spells, which the player casts from the HUD.
public sealed partial class Arena
{
    private bool hasShownConsumableSpellsTutorial;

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
        hasShownConsumableSpellsTutorial = Save.IsTutorialCompleted(TutorialIds.ConsumableSpells);
    }

    private static bool HasSpellInStock(HeroInstance hero) =>
        hero.GetUnlockedCards()
            .OfType<CardConfigUltimate>()
            .Any(spell => Save.GetAvailableConsumableSpells(spell.Title) > 0);

    /// <summary>
    /// Whether the spells may still be taught in this battle. Otherwise a monster spawned now need not tell when it
    /// comes near, which each one near the castle would do at every step.
    /// </summary>
    private bool MayTeachConsumableSpells => !hasShownConsumableSpellsTutorial && DVR.CsEnabled.Value;

    /// <summary>Teaches the spells the first time that a crowd comes near.</summary>
    private void TryShowConsumableSpellsTutorial()
    {
        var isDue =
            MayTeachConsumableSpells
            && Save.Level >= DVR.CsLevelAppearance.Value
            && waves.RemainingEnemies >= DVR.CsEnemiesForOnboarding.Value;
        if (!isDue || Hud is not { CanShowTutorial: true } hud)
            return;
        if (DiceArea.GetAllDice().FirstOrDefault(die => HasSpellInStock(die.HeroInstance)) is not { } caster)
            return;

        hasShownConsumableSpellsTutorial = hud.ShowConsumableSpellsTutorial(caster.HeroConfig);
    }
}
