/*
 * Starts a battle with an equipped parrot and photographs it near an enemy.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Pets;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class PetBattleStops : TourStops
{
    public void BattlePet()
    {
        SaveGameManager.Instance.UnlockPet(PetCatalogue.Parrot, equip: true, isOnCastlePage: false);
        Game.StartBattle([ArcherHero.Config]);
        Game.Spawn(0, 0);
        // With no pet in the scene the comparison with null is false, so this also waits for the
        // pet to appear.
        Game.WaitUntil(() => Scenes.Find<Pet>()?.Position.X < 0.8f);
        Shoot();
    }
}
