using System.Runtime.CompilerServices;
using Tumbleward.Engine.Rendering;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Infrastructure.Boot;

/// <summary>
/// What the first frames of a launch would build that belongs to no runtime and no player: the window's icon, the way
/// each saved file and the settings are read, and the remote values' built-in defaults. Made on a worker while the
/// window opens, it is found ready; whatever it has not reached yet is made where it is needed, as without it.
/// </summary>
public static class LaunchPreparation
{
    public static void Start() => ThreadPool.UnsafeQueueUserWorkItem(static _ => PrepareQuietly(), null);

    /// <summary>Throws what reading the files throws.</summary>
    public static void Prepare()
    {
        // In the order the launch needs them. The window's icon is the first picture that is drawn.
        Sprite.Named("app/icon").Prepare();
        Preferences.Prepare();
        RuntimeHelpers.RunClassConstructor(typeof(DvrDefaults).TypeHandle);
        SaveFile<SaveData100>.Prepare(new());
        SaveFile<ImportantDataSave>.Prepare(new());
        SaveFile<HeroSaveData>.Prepare(new());
        SaveFile<SpellsSaveData>.Prepare(new());
        SaveFile<GearSaveData>.Prepare(new());
        SaveFile<TalismansSaveData>.Prepare(new());
    }

    private static void PrepareQuietly()
    {
        try
        {
            Prepare();
        }
        catch (Exception)
        {
            // Whatever fails here fails again where the game meets it, and is reported there.
        }
    }
}
