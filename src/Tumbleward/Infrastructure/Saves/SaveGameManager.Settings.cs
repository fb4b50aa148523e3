/*
 * Reads and writes the player's audio, haptics and language choices in the main record. The two
 * music setters also raise MusicChanged, which carries both the switch and the volume, so a
 * listener needs no second lookup. The other setters only store the value.
 */
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public bool MusicEnabled
    {
        get => main.Data.MusicEnabled;
        set
        {
            CentralBus.Raise(new MusicChanged(value, MusicVolume));
            main.Data.MusicEnabled = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public float MusicVolume
    {
        get => main.Data.MusicVolume;
        set
        {
            main.Data.MusicVolume = value;
            // Raised after the volume is stored, so a handler that reads MusicVolume back gets the
            // new value.
            CentralBus.Raise(new MusicChanged(MusicEnabled, value));
        }
    }

    public bool SFXEnabled
    {
        get => main.Data.SfxEnabled;
        set => main.Data.SfxEnabled = value;
    }

    /// <summary>0 to 1.</summary>
    public float SfxVolume
    {
        get => main.Data.SfxVolume;
        set => main.Data.SfxVolume = value;
    }

    public bool HapticsEnabled
    {
        get => main.Data.HapticsEnabled;
        set => main.Data.HapticsEnabled = value;
    }

    /// <summary>The language to select at launch; null or empty for the device's own.</summary>
    public string? LocaleCode
    {
        get => main.Data.LocaleCode;
        set => main.Data.LocaleCode = value;
    }
}
