/*
 * Keeps a date as one round-trip string, the sole property that goes into the JSON. Value parses
 * that string on each read and formats it on each write, so no parsed date is cached. Two saved
 * dates are equal when their texts match, while the mixed operators compare parsed dates and so
 * ignore the kind.
 */
using System.Text.Json.Serialization;

namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>A date saved as round-trip text, which keeps its kind.</summary>
public record struct SerializableDateTime
{
    public SerializableDateTime(DateTime date) => Value = date;

    [JsonPropertyName("SerializedValue")]
    public string? SerializedValue { get; set; }

    /// <summary>Text that is unset or no date reads as the earliest date, and is replaced by it.</summary>
    [JsonIgnore]
    public DateTime Value
    {
        // The repair writes to the struct it is called on, so reading through a property that
        // returns a copy repairs only that copy.
        get => Deserialize(SerializedValue) ?? (Value = DateTime.MinValue);
        set => SerializedValue = Serialize(value);
    }

    public static bool operator ==(SerializableDateTime saved, DateTime date) => saved.Value == date;

    public static bool operator !=(SerializableDateTime saved, DateTime date) => saved.Value != date;

    public static bool operator ==(DateTime date, SerializableDateTime saved) => saved.Value == date;

    public static bool operator !=(DateTime date, SerializableDateTime saved) => saved.Value != date;

    public static string Serialize(DateTime date) => date.ToString("O", CultureInfo.InvariantCulture);

    public static DateTime? Deserialize(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) ? date : null;

    public readonly bool Equals(SerializableDateTime other) => (SerializedValue ?? "") == (other.SerializedValue ?? "");

    /// <summary>
    /// Gives null and empty text one hash, as Equals treats them as the same.
    /// </summary>
    public override readonly int GetHashCode() =>
        string.IsNullOrEmpty(SerializedValue) ? 0 : SerializedValue.GetHashCode();
}
