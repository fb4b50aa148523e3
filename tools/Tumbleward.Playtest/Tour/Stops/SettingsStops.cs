/*
 * Opens the settings popup, moves the music slider and flips the haptics toggle, then shoots the
 * changed state.
 */
using Tumbleward.Interface.Settings;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class SettingsStops : TourStops
{
    public void Settings()
    {
        var popup = Game.ShowOverlay<SettingsPopup>();
        Game.Slide(popup.MusicSlider, 0.6f);
        Game.Click(popup.HapticsToggle);
        Game.Run(0.5f);
        Shoot();
    }
}
