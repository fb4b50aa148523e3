using System.Buffers;
using System.Text;
using System.Text.Json;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Services.Sdk;

/// <summary>
/// Where analytics records end: one JSON line each, in a bounded file of the data folder. Nothing leaves the machine.
/// Each record writes its own fields, so that the first record of a kind costs no more than the next.
/// </summary>
public static class EventTracker
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Writes {"time":..,"record":..,"fields":{..}}; without a field writer the line has no "fields".</summary>
    internal static void Track(string record, Action<Utf8JsonWriter>? fields = null)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Time.UtcNow);
            writer.WriteString("record", record);
            if (fields is not null)
            {
                writer.WriteStartObject("fields");
                fields(writer);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        FileStore.Current.AppendLine(FileName, Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    /// <summary>A missing text leaves its field out.</summary>
    internal static void WriteOptional(this Utf8JsonWriter writer, string name, string? value)
    {
        if (value is not null)
            writer.WriteString(name, value);
    }

    /// <summary>An enum by its name, or by its number when the value has none.</summary>
    internal static void WriteEnum(this Utf8JsonWriter writer, string name, Enum value)
    {
        string text = value.ToString();
        if (char.IsAsciiDigit(text[0]) || text[0] == '-')
            writer.WriteNumber(name, Convert.ToInt64(value, CultureInfo.InvariantCulture));
        else
            writer.WriteString(name, text);
    }

    /// <summary>A number, or "NaN", "Infinity" or "-Infinity" as a text; a missing one leaves its field out.</summary>
    internal static void WriteFloat(this Utf8JsonWriter writer, string name, float? value)
    {
        if (value is not { } number)
            return;
        if (float.IsFinite(number))
            writer.WriteNumber(name, number);
        else
            writer.WriteString(name, number.ToString(CultureInfo.InvariantCulture));
    }

    internal static void WriteDouble(this Utf8JsonWriter writer, string name, double value)
    {
        if (double.IsFinite(value))
            writer.WriteNumber(name, value);
        else
            writer.WriteString(name, value.ToString(CultureInfo.InvariantCulture));
    }

    internal static void WriteOptional(this Utf8JsonWriter writer, string name, long? value)
    {
        if (value is { } number)
            writer.WriteNumber(name, number);
    }
}
