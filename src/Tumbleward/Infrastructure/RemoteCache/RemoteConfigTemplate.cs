using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Infrastructure.RemoteCache;

/// <summary>Reads the shipped template of remote parameters.</summary>
internal static class RemoteConfigTemplate
{
    /// <summary>Each parameter's default, or its cached value where there is one. What does not fit its type is logged and left out.</summary>
    public static Dictionary<string, object> BuildDefaults(string template, IReadOnlyDictionary<string, string> cached)
    {
        var groups = RemoteJson.Parse<Root>(template)?.ParameterGroups ?? [];
        var defaults = new Dictionary<string, object>();
        foreach (var (key, parameter) in groups.Values.SelectMany(group => group.Parameters ?? []))
        {
            string text = cached.GetValueOrDefault(key) ?? parameter.DefaultValue?.Value ?? "";
            if (Parse(key, parameter.ValueType, text) is { } value)
                defaults[key] = value;
        }
        return defaults;
    }

    private static object? Parse(string key, string? type, string text) =>
        type?.ToLowerInvariant() switch
        {
            "string" => text,
            "number" when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) =>
                number,
            "number" => Refuse("failed to parse float parameter", key),
            "boolean" when bool.TryParse(text, out bool flag) => flag,
            "boolean" => Refuse("failed to parse boolean parameter", key),
            _ => null,
        };

    private static object? Refuse(string why, string key)
    {
        Log.Error($"[Remote Config] {why} {key}");
        return null;
    }

    private sealed record Root(Dictionary<string, Group>? ParameterGroups);

    private sealed record Group(Dictionary<string, Parameter>? Parameters);

    private sealed record Parameter(Default? DefaultValue, string? ValueType);

    private sealed record Default(string? Value);
}
