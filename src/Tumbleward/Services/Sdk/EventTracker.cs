using System.Text.Json;
using System.Text.Json.Serialization;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Services.Sdk;

/// <summary>Where analytics records end: one JSON line each, in a bounded file of the data folder. Nothing leaves the machine.</summary>
public static class EventTracker
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    internal static void Track(string record, object? fields = null) =>
        FileStore.Current.AppendLine(
            FileName,
            JsonSerializer.Serialize(
                new
                {
                    time = Time.UtcNow,
                    record,
                    fields,
                },
                Format
            )
        );
}
