/*
 * Turns events in a package's life into analytics reports, and owns the link to the game's level.
 * A report looks its package up by id, so the package must be registered first; some stages also
 * consult a stored flag that outlives the session. Report then builds the event's name and sends
 * it, or queues it until Init has run. The shared state sits in one HubState, reached through
 * Runtime.Local, and ResetInstance empties it except for the registered packages.
 */
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Services.Proxy;

namespace Tumbleward.Live.Meta;

/// <summary>
/// The hub of the live features: it knows their packages, reports each one's life to analytics and tells them the
/// player's level. Reports made before <see cref="Init"/> wait for it.
/// </summary>
public sealed class MetaServices(IGameInfo? gameInfo) : ConfigAsset
{
    private const string Installed = "Installed";
    private const string Enabled = "Enabled";
    private const string Suggested = "Suggested";

    private readonly IGameInfo? gameInfo = gameInfo;

    /// <summary>
    /// Only a found asset is kept: while there is none, each access searches again and logs the
    /// error again.
    /// </summary>
    public static MetaServices? Instance => Hub.Asset ??= FindAsset();

    public static IGameInfo? GameInfo => Instance?.gameInfo;

    private static HubState Hub => Runtime.Local<HubState>();

    public static void Init() => Instance?.Initialize();

    public static void ResetInstance()
    {
        // Goes through the hub rather than Instance, so that a reset does not search for an asset.
        // The game info must be disposed of before the reference to it is dropped.
        Hub.Asset?.gameInfo?.Dispose();
        (Hub.Asset, Hub.IsInitialized) = (null, false);
        Hub.WaitingReports.Clear();
    }

    public static void RegisterPackage(PackageInfo info)
    {
        // The first registration of an id wins, and later ones change nothing.
        if (Hub.Packages.TryAdd(info.Id, info))
            Log.Info($"Registered package {info.Id}");
    }

    public static PackageInfo? GetPackageInfo(string id)
    {
        // An unknown id is logged and gives null, upon which the reporting methods do nothing.
        if (!Hub.Packages.TryGetValue(id, out var package))
            Log.Error($"Cannot find package info for id {id}");
        return package;
    }

    /// <summary>Reported once for each installation.</summary>
    public static void PackageAnalyticsInstalled(string id)
    {
        if (GetPackageInfo(id) is { } package)
            ReportOnce(package, Installed);
    }

    /// <summary>Reported once, and again only after the package has been disabled.</summary>
    public static void PackageAnalyticsEnabled(string id, bool enabled)
    {
        if (GetPackageInfo(id) is not { } package)
            return;
        // Enabling twice reports once; enabling, disabling and enabling again reports twice,
        // because disabling clears the flag.
        if (enabled)
            ReportOnce(package, Enabled);
        else
            Flag(package, Enabled).Value = false;
    }

    public static void PackageAnalyticsSuggested(string id, bool suggested)
    {
        if (GetPackageInfo(id) is not { } package)
            return;
        // Unlike the enabled stage, this reports on each call with true. The flag only decides
        // whether a later trigger counts.
        if (suggested)
            Report(package, Suggested);
        Flag(package, Suggested).Value = suggested;
    }

    /// <summary>Reported only while the package stands suggested.</summary>
    public static void PackageAnalyticsTriggered(string id)
    {
        if (GetPackageInfo(id) is { } package && Flag(package, Suggested).Value)
            Report(package, "Triggered");
    }

    public static void PackageAnalyticsInteracted(string id)
    {
        if (GetPackageInfo(id) is { } package)
            Report(package, "Interacted");
    }

    private static MetaServices? FindAsset()
    {
        List<MetaServices> found = [.. Asset.Loaded<MetaServices>()];
        if (found.Count == 0)
            Log.Error(
                "Cannot find Meta Services. Please create one inside Resources/MetaSystems and name it Meta Services"
            );
        else if (found.Count > 1)
            Log.Error(
                "Multiple Meta Services found inside Resources/MetaSystems. You can only use one. The first one found will be used"
            );
        return found.FirstOrDefault();
    }

    /// <summary>
    /// The id and the stage are part of the stored key, so changing either makes the flag read as
    /// unset and lets a report go out again.
    /// </summary>
    private static BoolDataAccessor Flag(PackageInfo package, string stage) =>
        new($"PackageAnalytics_{package.Id}_{stage}");

    private static void ReportOnce(PackageInfo package, string stage)
    {
        var wasReported = Flag(package, stage);
        if (!wasReported.Value)
            Report(package, stage);
        wasReported.Value = true;
    }

    private static void Report(PackageInfo package, string stage)
    {
        // Version 4 of the daily rewards gives "InternalPackage:DailyRewards:4:Installed". Spaces
        // in any part become underscores.
        string name = $"InternalPackage:{package.AnalyticsName}:{package.Version}:{stage}".Replace(' ', '_');
        if (Hub.IsInitialized)
            Send(name);
        else
            Hub.WaitingReports.Enqueue(name);
    }

    /// <summary>
    /// Without a proxy the report is dropped, not queued again.
    /// </summary>
    private static void Send(string eventName) => NexbayProxy.Instance?.TrackDesignEvent(eventName);

    private void Initialize()
    {
        Log.Info("Initialize Meta Services");
        // Comes before the queue is emptied, since Send needs the proxy in place.
        new NexbayProxyImplementation().Inject();
        Log.Info("Use internal Nexbay proxy as Nexbay assembly definition is used");
        gameInfo?.Initialize();
        // Waiting reports leave in the order they were made, ahead of any that are sent directly
        // once the flag below is set.
        while (Hub.WaitingReports.TryDequeue(out string? report))
            Send(report);
        Hub.IsInitialized = true;
    }

    private sealed class HubState
    {
        public MetaServices? Asset { get; set; }
        public bool IsInitialized { get; set; }
        public Dictionary<string, PackageInfo> Packages { get; } = [];
        public Queue<string> WaitingReports { get; } = [];
    }
}
