namespace Tumbleward.Infrastructure.RemoteCache;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>How a fetch ended. A failure with <paramref name="ThrottledUntil"/> was a refusal to be asked so often.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime? ThrottledUntil = null);

/// <summary>The client of a remote-configuration service.</summary>
public interface IRemoteConfigClient
{
    IReadOnlyDictionary<string, object> AllValues { get; }

    bool IsFromRemote(string key);

    Task<string> GetInstallationToken();

    Task SetDefaults(IReadOnlyDictionary<string, object> values);

    /// <summary>Always asks the server; the answer counts only after <see cref="Activate"/>.</summary>
    Task<FetchInfo> Fetch();

    Task Activate();
}
