/*
 * Moves values in two steps: Fetch reads them into a waiting set, and only Activate lets that set
 * override the defaults. Each task is already complete when it is returned.
 */
using Tumbleward.Infrastructure.RemoteCache;

namespace Tumbleward.Services.Local;

/// <summary>A remote-configuration client whose server is <see cref="LocalRemoteValues"/>.</summary>
public sealed class LocalRemoteConfigClient : IRemoteConfigClient
{
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, object> fetched = [];
    private Dictionary<string, object> active = [];

    /// <summary>
    /// UnionBy keeps the first entry of a key, so active wins: active a=1 over defaults a=0, b=2
    /// gives a=1, b=2.
    /// </summary>
    public IReadOnlyDictionary<string, object> AllValues => active.UnionBy(defaults, entry => entry.Key).ToDictionary();

    public bool IsFromRemote(string key) => active.ContainsKey(key);

    public Task<string> GetInstallationToken() => Task.FromResult(Guid.NewGuid().ToString("N"));

    public Task SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        defaults = values;
        return Task.CompletedTask;
    }

    public Task<FetchInfo> Fetch()
    {
        fetched = LocalRemoteValues.Read();
        return Task.FromResult(new FetchInfo(FetchStatus.Success));
    }

    public Task Activate()
    {
        active = fetched;
        return Task.CompletedTask;
    }
}
