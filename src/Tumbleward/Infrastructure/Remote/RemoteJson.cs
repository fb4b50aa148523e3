using System.Text.Json;

namespace Tumbleward.Infrastructure.Remote;

/// <summary>Reads the JSON that some remote texts hold.</summary>
public static class RemoteJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
    };

    /// <summary>Null, with an error logged, when the text is not JSON of that shape. A missing member reads as null or 0.</summary>
    public static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException problem)
        {
            Log.Error($"[Remote Values] Could not read {typeof(T).Name}: {problem.Message}");
            return null;
        }
    }
}
