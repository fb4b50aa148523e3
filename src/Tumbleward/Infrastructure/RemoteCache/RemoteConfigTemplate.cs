using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Infrastructure.RemoteCache;

/// <summary>Reads the shipped template of remote parameters.</summary>
internal static class RemoteConfigTemplate
{
    /// <summary>
    /// Each parameter's default, or its cached value where there is one. What does not fit its type is logged and left
    /// out: a cached value with a warning, since the fetch that brought it may have held anything.
    /// </summary>
    public static Dictionary<string, object> BuildDefaults(string template, IReadOnlyDictionary<string, string> cached)
    {
        var groups = RemoteJson.Parse<Root>(template)?.ParameterGroups ?? [];
        var defaults = new Dictionary<string, object>();
        foreach (var (key, parameter) in groups.Values.SelectMany(group => group.Parameters ?? []))
        {
            bool isCached = cached.TryGetValue(key, out string? text);
            text ??= parameter.DefaultValue?.Value ?? "";
            if (Parse(key, parameter.ValueType, text, isCached) is { } value)
                defaults[key] = value;
        }
        return defaults;
    }

    private static object? Parse(string key, string? type, string text, bool isCached) =>
        type?.ToLowerInvariant() switch
        {
            "string" => text,
            "number" when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) =>
                number,
            "number" when isCached => Skip(key, "it is no number"),
            "number" => Refuse("failed to parse float parameter", key),
            "boolean" when bool.TryParse(text, out bool flag) => flag,
            "boolean" when isCached => Skip(key, "it is neither true nor false"),
            "boolean" => Refuse("failed to parse boolean parameter", key),
            _ => null,
        };

    private static object? Refuse(string why, string key)
    {
        Log.Error($"[Remote Config] {why} {key}");
        return null;
    }

    private static object? Skip(string key, string why)
    {
        Log.Warning($"[Remote Config] Skipped the cached {key}: {why}");
        return null;
    }

    internal sealed record Root(Dictionary<string, Group>? ParameterGroups);

    internal sealed record Group(Dictionary<string, Parameter>? Parameters);

    internal sealed record Parameter(ParameterDefault? DefaultValue, string? ValueType);

    internal sealed record ParameterDefault(string? Value);
}
