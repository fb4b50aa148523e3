/*
 * Serves every get and set from three dictionaries in memory, one for each value type, held in
 * state local to the runtime. Building that state loads the JSON file through the store and
 * subscribes to the store's Flushing event. A change only touches a dictionary and raises a flag;
 * at the next flush the handler writes all the values as one document and hands its bytes to the
 * store, in time to leave with that flush.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tumbleward.Engine.Storage;

/// <summary>
/// Small values under text keys, saved at the end of the frame that changed them. A key holds one value; asking for it
/// as another type answers the fallback.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Values Stored => Runtime.Local<State>().Values;

    private static JsonTypeInfo<Values> ValuesShape =>
        (JsonTypeInfo<Values>)SaveJson.Options.GetTypeInfo(typeof(Values));

    public static bool HasKey(string key) =>
        Stored.Ints.ContainsKey(key) || Stored.Floats.ContainsKey(key) || Stored.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Stored.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Stored.Floats.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A key can be present with a null value, for instance from the file, so the fallback is
    /// applied to the result and covers both null and a missing key.
    /// </summary>
    public static string GetString(string key, string fallback = "") =>
        Stored.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Stored.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Stored.Floats, key, value);

    public static void SetString(string key, string value) => Set(Stored.Strings, key, value);

    public static void DeleteKey(string key)
    {
        // The single | runs all three removals, where || would stop at the first that succeeds.
        // Deleting an absent key raises no flag and so causes no save.
        if (Stored.Ints.Remove(key) | Stored.Floats.Remove(key) | Stored.Strings.Remove(key))
            Runtime.Local<State>().IsChanged = true;
    }

    /// <summary>
    /// Writes and reads back an empty set of values, away from the disk, so that what the first load would build is
    /// built already. It may run on any thread.
    /// </summary>
    public static void Prepare() =>
        JsonSerializer.Deserialize(JsonSerializer.Serialize(new Values(), ValuesShape), ValuesShape);

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // Setting an equal value causes no save. The default comparer takes NaN as equal to NaN,
        // so storing it repeatedly does not count as a change.
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;

        // Clears the key from all three dictionaries, which keeps it to one type: after
        // SetInt("a", 1), SetFloat("a", 2) leaves only the float.
        DeleteKey(key);
        values[key] = value;
        Runtime.Local<State>().IsChanged = true;
    }

    /// <summary>
    /// WriteTo lists the properties by hand, so one added here must be added there too, or it would
    /// be loaded but never saved.
    /// </summary>
    internal sealed class Values
    {
        private static readonly JsonEncodedText IntsName = Named(nameof(Ints));
        private static readonly JsonEncodedText FloatsName = Named(nameof(Floats));
        private static readonly JsonEncodedText StringsName = Named(nameof(Strings));

        public Dictionary<string, int> Ints { get; set; } = [];
        public Dictionary<string, float> Floats { get; set; } = [];
        public Dictionary<string, string?> Strings { get; set; } = [];

        /// <summary>
        /// Writes what the serializer would, without its per-call cost: counters change these values many times a
        /// minute in a battle.
        /// </summary>
        public void WriteTo(Utf8JsonWriter writer)
        {
            writer.WriteStartObject();
            writer.WriteStartObject(IntsName);
            foreach (var (key, value) in Ints)
                writer.WriteNumber(key, value);
            writer.WriteEndObject();
            writer.WriteStartObject(FloatsName);
            foreach (var (key, value) in Floats)
            {
                // JSON has no number for NaN or the infinities and WriteNumber throws on them, so
                // they go out as the names System.Text.Json uses for them.
                if (float.IsFinite(value))
                    writer.WriteNumber(key, value);
                else
                    writer.WriteString(
                        key,
                        float.IsNaN(value) ? "NaN"
                            : value > 0 ? "Infinity"
                            : "-Infinity"
                    );
            }
            writer.WriteEndObject();
            writer.WriteStartObject(StringsName);
            foreach (var (key, value) in Strings)
            {
                if (value is null)
                    writer.WriteNull(key);
                else
                    writer.WriteString(key, value);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        /// <summary>
        /// Follows the naming policy and encoder of the shared options, so that the names written
        /// match those the serializer looks for on loading.
        /// </summary>
        private static JsonEncodedText Named(string property) =>
            JsonEncodedText.Encode(
                SaveJson.Options.PropertyNamingPolicy?.ConvertName(property) ?? property,
                SaveJson.Options.Encoder
            );
    }

    private sealed class State
    {
        private readonly FileStore store = FileStore.Current;

        /// <summary>The file's UTF-8, written anew in the same buffer each time the values change.</summary>
        private readonly MemoryStream written = new();

        private readonly Utf8JsonWriter writer;

        public State()
        {
            Values = Load() ?? new();
            var options = SaveJson.Options;
            writer = new Utf8JsonWriter(
                written,
                new JsonWriterOptions
                {
                    Encoder = options.Encoder,
                    Indented = options.WriteIndented,
                    IndentCharacter = options.IndentCharacter,
                    IndentSize = options.IndentSize,
                    NewLine = options.NewLine,
                    MaxDepth = options.MaxDepth,
                }
            );
            // Subscribed last, because the handler needs both the values and the writer.
            store.Flushing += SaveIfChanged;
        }

        public Values Values { get; }
        public bool IsChanged { get; set; }

        private Values? Load()
        {
            try
            {
                // A missing file and a JSON null both give null, and the state then starts with
                // empty values.
                return store.Read(FileName) is { } text ? JsonSerializer.Deserialize(text, ValuesShape) : null;
            }
            catch (Exception failure) when (failure is JsonException or IOException)
            {
                // Moving the file away first keeps its content from being overwritten by the next
                // save under this name.
                store.SetAside(FileName, failure.Message);
                return null;
            }
        }

        private void SaveIfChanged()
        {
            if (IsChanged)
            {
                written.SetLength(0);
                writer.Reset(written);
                Values.WriteTo(writer);
                // The writer keeps output back until it is flushed, so the stream's length is
                // right only after this.
                writer.Flush();
                // GetBuffer returns the whole array, which may be longer than the content, hence
                // the slice. The store copies the bytes, so the buffer is free for the next save.
                store.Write(FileName, written.GetBuffer().AsSpan(0, (int)written.Length));
            }
            IsChanged = false;
        }
    }
}
