/*
 * Opens the wheel of fortune over an empty battle and pictures it twice: as wheel.png before the
 * spin and as wheel-won.png after it.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Sounds;
using Tumbleward.Live.Wheel;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class WheelStops : TourStops
{
    public void Wheel()
    {
        Game.OpenMenu(level: 9);
        Game.StartEmptyBattle(ArcherHero.Config);
        Game.ShowOverlay<UIWheelOfFortunePanel>()
            .Initialize(CentralizedEconomyManager.Instance.GetWheelOfFortuneParameters());
        Game.Run(2);
        Shoot();

        Game.Click("Wheel.Spin");
        // Runs past SpinSeconds, so the spin's full time is over before the picture.
        Game.Run(WheelSounds.SpinSeconds + 0.4f);
        Shoot("wheel-won");
    }
}
