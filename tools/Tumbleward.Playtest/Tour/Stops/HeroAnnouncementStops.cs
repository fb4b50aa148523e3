/*
 * Photographs the overlays that announce a hero: Announce shows the given overlay type, hands it
 * the hero, lets it run 1.2 seconds and shoots.
 */
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.HeroAnnouncements;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class HeroAnnouncementStops : TourStops
{
    public void HeroAvailable() => Announce<HeroAvailableOverlay>(GorillaHero.Config);

    public void HeroUnlocked()
    {
        // The shard count is saved before the overlay opens, so it is in place when SetHero runs.
        SaveGameManager.Instance.SetShards(NecromancerHero.Config, 4);
        Announce<HeroUnlockedOverlay>(NecromancerHero.Config);
    }

    private void Announce<T>(HeroConfig hero)
        where T : HeroOverlayBase
    {
        Game.Run(1);
        UiManager.Instance.ShowOverlay<T>()?.SetHero(hero);
        Game.Run(1.2f);
        Shoot();
    }
}
