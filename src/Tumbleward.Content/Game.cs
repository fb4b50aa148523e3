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
    /// builds its own.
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
