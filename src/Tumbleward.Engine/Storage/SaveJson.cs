using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tumbleward.Engine.Storage;

/// <summary>
/// How a stored record looks as JSON: its settable properties in order, in camel case unless one carries a
/// <see cref="JsonPropertyNameAttribute"/>. A member that is missing, or null where it may not be, keeps its default.
/// </summary>
public static partial class SaveJson
{
    /// <summary>The engine's own records, the settings among them.</summary>
    internal static JsonSerializerOptions Options { get; } = For(JsonTypeInfoResolver.Combine());

    /// <summary>
    /// Records stored this way, described by <paramref name="shapes"/>: a source-generated context, whose readers and
    /// writers are built with the program rather than emitted the first time a file is met.
    /// </summary>
    public static JsonSerializerOptions For(IJsonTypeInfoResolver shapes) =>
        new()
        {
            WriteIndented = true,
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new TicksConverter() },
            TypeInfoResolver = JsonTypeInfoResolver
                .Combine(EngineShapes.Default, shapes)
                .WithAddedModifier(KeepStoredMembers),
        };

    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            var property = type.Properties[i];
            if (property.Set is not { } set)
                type.Properties.RemoveAt(i);
            else if (!property.PropertyType.IsValueType && !property.IsSetNullable)
                property.Set = (record, value) => SetUnlessNull(set, record, value);
        }
    }

    private static void SetUnlessNull(Action<object, object?> set, object record, object? value)
    {
        if (value is IList list && list.Cast<object?>().Any(element => element is null))
            throw new JsonException("A list holds null.");
        if (value is not null)
            set(record, value);
    }

    internal sealed record StoredTicks(long Ticks);

    /// <summary>A date as <c>{"ticks": n}</c>, without its kind; ticks outside the calendar read as its nearer end.</summary>
    private sealed class TicksConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // A date beyond the calendar comes from a broken clock, not a broken file: the save is still good.
            long ticks = JsonSerializer.Deserialize<StoredTicks>(ref reader, options)?.Ticks ?? 0;
            return Dates.FromTicks(ticks);
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new StoredTicks(value.Ticks), options);
    }

    [JsonSerializable(typeof(StoredTicks))]
    [JsonSerializable(typeof(Preferences.Values))]
    private sealed partial class EngineShapes : JsonSerializerContext;
}
