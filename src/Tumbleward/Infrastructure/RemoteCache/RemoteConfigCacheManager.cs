/*
 * Runs one chain of routines at start: ask for the installation token, set the defaults, fetch,
 * activate, store. The defaults come from the shipped template, with the values stored by an
 * earlier launch laid over them. A step that fails is logged; a failed token request lets the
 * chain go on, while a missing template, refused defaults or a failed fetch end it early. Two
 * flags tell other code how far it got: IsInitialized rises before the fetch starts, and
 * CurrentlyFetchingRemoteConfig falls once the fetch has ended or the chain has stopped.
 */
using System.Text.Json;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Infrastructure.RemoteCache;

/// <summary>
/// Prepares the remote-configuration client once a launch: it gives it the shipped defaults overlaid with the last
/// fetch, fetches again, and keeps the result for the next launch.
/// </summary>
public sealed class RemoteConfigCacheManager : SingletonBehaviour<RemoteConfigCacheManager>
{
    private const string FirstSessionKey = "RemoteConfig_FirstSession";
    private const string LastValuesKey = "RemoteConfig_LastValues";
    private const string TemplateFile = "remote_config_default.json";

    public required IRemoteConfigClient Client { get; init; }

    /// <summary>Whether the defaults step has ended, in whatever way.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Null until the token request succeeds, and still null after it has failed, so a reader must
    /// allow for null even when IsInitialized is true.
    /// </summary>
    public string? InstallationToken { get; private set; }
    /// <summary>
    /// True from the start of Prepare, so it also covers the token request and the defaults step,
    /// not just the fetch itself.
    /// </summary>
    public bool CurrentlyFetchingRemoteConfig { get; private set; }

    public bool HasRemoteKey(string key) => Client.IsFromRemote(key);

    protected override void OnStarted()
    {
        if (!Preferences.HasKey(FirstSessionKey))
            Preferences.SetInt(FirstSessionKey, 1);
        StartRoutine(Prepare());
    }

    /// <summary>
    /// IsCompleted is also true for a faulted or cancelled task. The wait therefore ends on failure
    /// too, and a caller must check IsCompletedSuccessfully before it reads Result, which would
    /// throw.
    /// </summary>
    private static Wait Finished(Task task) => Wait.Until(() => task.IsCompleted);

    /// <summary>
    /// With nothing stored yet, "{}" parses to an empty dictionary, and each parameter then takes
    /// its default from the template.
    /// </summary>
    private static Dictionary<string, string> LastValues() =>
        RemoteJson.Parse<Dictionary<string, string>>(Preferences.GetString(LastValuesKey, "{}")) ?? [];

    private static string? ReadTemplate()
    {
        try
        {
            return File.ReadAllText(ShippedFiles.PathOf("config", TemplateFile));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Remote Config] Could not read the template: {problem.Message}");
            return null;
        }
    }

    private IEnumerator<Wait> Prepare()
    {
        CurrentlyFetchingRemoteConfig = true;
        yield return Wait.For(FetchInstallationToken());
        yield return Wait.For(InitializeRemoteConfig());
        // InitializeRemoteConfig sets this itself when the defaults are accepted. Setting it here
        // covers its early exits, so code that waits for the flag is not held up by a missing
        // template or refused defaults.
        IsInitialized = true;
        CurrentlyFetchingRemoteConfig = false;
    }

    private IEnumerator<Wait> FetchInstallationToken()
    {
        Log.Info("[Remote Config] Requesting the installation token.");
        var request = Client.GetInstallationToken();
        yield return Finished(request);

        if (request.IsCompletedSuccessfully)
        {
            InstallationToken = request.Result;
            Log.Info("[Remote Config] Fetched an installation token.");
        }
        else
        {
            Log.Error("[Remote Config] The token request failed.");
        }
    }

    private IEnumerator<Wait> InitializeRemoteConfig()
    {
        if (ReadTemplate() is not { } template)
            yield break;

        Log.Info($"[Remote Config] Template: {template.ReplaceLineEndings("")}");
        var setting = Client.SetDefaults(RemoteConfigTemplate.BuildDefaults(template, LastValues()));
        yield return Finished(setting);

        if (!setting.IsCompletedSuccessfully)
        {
            Log.Error("[Remote Config] The defaults could not be set.");
            yield break;
        }

        Log.Info("[Remote Config] The defaults are set.");
        // Raised before the fetch, so that readers can go on with the defaults while the server is
        // still being asked.
        IsInitialized = true;
        yield return Wait.For(FetchDataAsync());
    }

    private IEnumerator<Wait> FetchDataAsync()
    {
        Log.Info("[Remote Config] Fetching.");
        var fetch = Client.Fetch();
        yield return Finished(fetch);

        if (!FetchComplete(fetch))
            yield break;

        yield return Finished(Client.Activate());
        OnRemoteConfigReceived();
    }

    /// <summary>Whether there is something to activate.</summary>
    private bool FetchComplete(Task<FetchInfo> fetch)
    {
        CurrentlyFetchingRemoteConfig = false;
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Error("[Remote Config] The retrieval has not finished.");
            return false;
        }

        // The order of the arms matters: a failure with an end time is reported as throttling, and
        // only a failure without one reaches the last arm.
        string? trouble = fetch.Result switch
        {
            { Status: FetchStatus.Success } => null,
            { Status: FetchStatus.Pending } => "The latest fetch is still pending.",
            { ThrottledUntil: { } end } => $"Fetching is throttled until {end:O}.",
            _ => "The fetch failed.",
        };
        if (trouble is not null)
            Log.Info($"[Remote Config] {trouble}");
        return trouble is null;
    }

    private void OnRemoteConfigReceived()
    {
        Log.Info("[Remote Config] The remote data is ready.");
        // The invariant culture matches the one BuildDefaults parses with at the next launch: 1.5
        // is stored as "1.5" on every device, where a local format could give "1,5".
        var texts = Client.AllValues.ToDictionary(
            entry => entry.Key,
            entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)
        );
        // Replaces the whole stored set, so a key that the client no longer lists also leaves the
        // cache.
        Preferences.SetString(
            LastValuesKey,
            JsonSerializer.Serialize(texts, RemoteJsonShapes.Default.DictionaryStringString)
        );
    }
}
