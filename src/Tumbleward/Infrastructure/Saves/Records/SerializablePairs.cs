using System.Text.Json.Serialization;

namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>A number saved under a name.</summary>
public readonly record struct SerializableStringIntPair(
    [property: JsonPropertyName("Key")] string Key,
    [property: JsonPropertyName("Value")] int Value
)
{
    /// <summary>Of two pairs with one key, the first wins.</summary>
    public static Dictionary<string, int> CreateDictionary(IEnumerable<SerializableStringIntPair> pairs) =>
        pairs.DistinctBy(pair => pair.Key).Select(pair => pair.GetKeyValuePair()).ToDictionary();

    public static SerializableStringIntPair[] CreateArray(IReadOnlyDictionary<string, int> values) =>
        [.. values.Select(entry => new SerializableStringIntPair(entry.Key, entry.Value))];

    public KeyValuePair<string, int> GetKeyValuePair() => new(Key, Value);
}

/// <summary>A list of numbers saved under a name.</summary>
public readonly record struct SerializableStringIntListPair(
    [property: JsonPropertyName("Key")] string Key,
    [property: JsonPropertyName("Value")] List<int> Value
)
{
    public SerializableStringIntListPair()
        : this("", []) { }

    /// <summary>Of two pairs with one key, the first wins.</summary>
    public static Dictionary<string, List<int>> CreateDictionary(IEnumerable<SerializableStringIntListPair> pairs) =>
        pairs.DistinctBy(pair => pair.Key).Select(pair => pair.GetKeyValuePair()).ToDictionary();

    public static SerializableStringIntListPair[] CreateArray(IReadOnlyDictionary<string, List<int>> values) =>
        [.. values.Select(entry => new SerializableStringIntListPair(entry.Key, entry.Value))];

    public KeyValuePair<string, List<int>> GetKeyValuePair() => new(Key, Value);
}

/// <summary>A date saved under a number, such as a notification's id.</summary>
public readonly record struct SerializableIntDateTimePair(
    [property: JsonPropertyName("Int")] int Int,
    [property: JsonPropertyName("SerializedDateTime")] SerializableDateTime SerializedDateTime
)
{
    public SerializableIntDateTimePair(int number, DateTime dateTime)
        : this(number, new SerializableDateTime(dateTime)) { }

    [JsonIgnore]
    public DateTime DateTime
    {
        get => SerializedDateTime.Value;
        init => SerializedDateTime = new(value);
    }
}

/// <summary>A gear item and the id of the slot that it is worn in.</summary>
public readonly record struct SerializableEquippedGearPair(
    [property: JsonPropertyName("Slot")] string Slot,
    [property: JsonPropertyName("Gear")] HeroGearInstanceSaveData Gear
)
{
    public SerializableEquippedGearPair()
        : this("", new()) { }
}
