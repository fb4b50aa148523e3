using System.Runtime.CompilerServices;
using Tumbleward.Engine.Rendering;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Infrastructure.Boot;

/// <summary>
/// What the first frames of a launch would build that belongs to no runtime and no player: the window's icon, the way
/// each saved file and the settings are read, and the remote values' built-in defaults and the way to their keys. Made
/// on a worker while the window opens, it is found ready; whatever it has not reached yet is made where it is needed,
/// as without it.
/// </summary>
public static class LaunchPreparation
{
    /// <summary>
    /// In the order the launch needs them; the window's icon is the first picture that is drawn. The saved files'
    /// readers take most of the time, and each is built apart from the others.
    /// </summary>
    private static readonly Action[] Preparations =
    [
        () => Sprite.Named("app/icon").Prepare(),
        Preferences.Prepare,
        () => RuntimeHelpers.RunClassConstructor(typeof(DvrDefaults).TypeHandle),
        () => RuntimeHelpers.RunClassConstructor(typeof(DVR).TypeHandle),
        () => SaveFile<SaveData100>.Prepare(new(), SaveShapes.Stored),
        () => SaveFile<ImportantDataSave>.Prepare(new(), SaveShapes.Stored),
        () => SaveFile<HeroSaveData>.Prepare(new(), SaveShapes.Stored),
        () => SaveFile<SpellsSaveData>.Prepare(new(), SaveShapes.Stored),
        () => SaveFile<GearSaveData>.Prepare(new(), SaveShapes.Stored),
        () => SaveFile<TalismansSaveData>.Prepare(new(), SaveShapes.Stored),
    ];

    /// <summary>Hands each preparation to a worker of its own, so that they are made side by side.</summary>
    public static void Start()
    {
        foreach (var preparation in Preparations)
            ThreadPool.UnsafeQueueUserWorkItem(static preparation => RunQuietly(preparation), preparation, false);
    }

    /// <summary>Prepares everything side by side, as <see cref="Start"/> does, and waits. Throws what any preparation throws.</summary>
    public static void Prepare() => Parallel.ForEach(Preparations, preparation => preparation());

    private static void RunQuietly(Action preparation)
    {
        try
        {
            preparation();
        }
        catch (Exception)
        {
            // Whatever fails here fails again where the game meets it, and is reported there.
        }
    }
}
