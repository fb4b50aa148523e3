using Tumbleward.Content.Economy;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Stages;
using Tumbleward.Content.Store;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Content;

/// <summary>The way into the game, for the window and for windowless runs alike.</summary>
public static class Game
{
    /// <summary>Whether the boot scene has handed over to the game's own.</summary>
    public static bool HasLoaded => !Scenes.IsLoaded(LoadScene.SceneName);

    /// <summary>
    /// Starts the workers that make what a cold launch needs and that belongs to no player, such as the ways in which the
    /// saved files are read, and the catalogues that the game's loading builds first. It needs nothing from the command
    /// line, so it comes first.
    /// </summary>
    public static void Prepare()
    {
        LaunchPreparation.Start();
        ThreadPool.UnsafeQueueUserWorkItem(static _ => BuildCataloguesQuietly(), null);
    }

    /// <summary>
    /// Builds, in a runtime of its own, the catalogues that take the loading of the game's scene longest the first time:
    /// the heroes with their cards, the economy and the shop. The rehearsal, which comes to them once it has booted,
    /// finds their code run once and their types loaded, and is further ahead of the real launch; each runtime still
    /// builds its own. One after the other they took this worker about 0.6 s of processor time under the profiler, 0.4
    /// of it the heroes, and the rehearsal, which came to them before the worker was done, waited for the types it was
    /// loading. Measured in pairs of launches on a busy machine, each also loading the window's libraries ahead,
    /// against one that did neither, and dropped:
    /// - Each hero, and each of the other catalogues, built on a worker in a runtime of its own: those that list the
    ///   heroes built them again in theirs, and the pool's workers ran 1.45 s up to the first frame against 0.97 in
    ///   five pairs, while the frame's thread ran 0.70 s against 0.73 for a new player and 0.77 against 0.78 for one
    ///   who returns.
    /// - Three chains side by side (all of them, as here; the later half of the heroes from the last one back; the
    ///   economy): the pool's workers ran 1.26 s against 0.98 in four pairs, and the frame's thread 0.72 s against 0.72
    ///   and 0.75 against 0.79.
    /// </summary>
    internal static void BuildCatalogues()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        _ = HeroCatalogue.Database;
        _ = EconomyTuning.Config;
        _ = Currencies.Database;
        _ = RewardsTable.Database;
        _ = ShopCatalogue.Config;
    }

    private static void BuildCataloguesQuietly()
    {
        try
        {
            BuildCatalogues();
        }
        catch (Exception)
        {
            // Whatever fails here fails again where the game meets it, and is reported there.
        }
    }

    /// <summary>
    /// Starts a worker that rehearses the launch over a copy in memory of the saved files, while the window opens. The
    /// real launch, which follows on this thread, finds its code compiled.
    /// </summary>
    /// <param name="savedFolder">
    /// Where the saved files are, once known: the rehearsal begins before, and waits for it only once its game has
    /// booted.
    /// </param>
    /// <param name="deviceLanguage">As the launch will be given it.</param>
    /// <returns>Done once the rehearsal is over.</returns>
    public static Task Rehearse(Task<string> savedFolder, string? deviceLanguage) =>
        LaunchRehearsal.Start(savedFolder, deviceLanguage);

    /// <summary>A cold launch: a new runtime, current on this thread, that shows the boot scene from its first frame.</summary>
    public static Runtime Launch(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        Scenes.Load(BootScene.Definition);
        return runtime;
    }
}
