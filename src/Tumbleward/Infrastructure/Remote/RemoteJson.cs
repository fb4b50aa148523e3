using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tumbleward.Infrastructure.Remote;

/// <summary>Reads the JSON that some remote texts hold.</summary>
public static class RemoteJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(RemoteJsonShapes.Default, new DefaultJsonTypeInfoResolver()),
    };

    private static readonly JsonSerializerOptions Whole = new(Options)
    {
        AllowDuplicateProperties = false,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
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

    /// <summary>
    /// Reads a delivered value strictly: the JSON must have that shape, with every member given once and none null that
    /// may not be. Null when it has; otherwise why not.
    /// </summary>
    public static string? Problem<T>(string text, Func<T, string?> checkInside)
        where T : notnull
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Whole) is { } value ? checkInside(value) : "null is no value";
        }
        catch (JsonException problem)
        {
            return problem.Message;
        }
    }

    /// <summary>The first problem of the entries of a list, naming the entry; null when there is none.</summary>
    /// <remarks>A list in JSON can hold null where no type says it may, so each entry is asked first.</remarks>
    public static string? FirstProblem<T>(IEnumerable<T> entries, Func<T, string?> problemOf)
    {
        int index = 0;
        foreach (var entry in entries)
        {
            if ((entry is null ? "null" : problemOf(entry)) is { } problem)
                return $"entry {index}: {problem}";
            index++;
        }
        return null;
    }
}
