using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tumbleward.Engine.Storage;

/// <summary>
/// A file that holds one record under one key: <c>{"key": {"__type": "...", "value": {...}}}</c>, read and written
/// with options made by <see cref="SaveJson.For"/>, whose shapes describe <c>Dictionary&lt;string, SaveEnvelope&lt;T&gt;&gt;</c>.
/// </summary>
public sealed class SaveFile<T>(string name, string key, JsonSerializerOptions options)
    where T : class
{
    private readonly JsonTypeInfo<Dictionary<string, SaveEnvelope<T>?>> shape = ShapeIn(options);

    private static FileStore Store => FileStore.Current;

    public string Name => name;

    /// <summary>The stored record; null when there is none. A file that does not yield one is set aside.</summary>
    public T? Load()
    {
        try
        {
            return Store.Read(name) is { } text ? Parse(text) : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Store.SetAside(name, failure.Message);
            return null;
        }
    }

    /// <summary>Moves the backup over the file and loads that; null when there is no readable backup.</summary>
    public T? LoadBackup() => Store.RestoreBackup(name) ? Load() : null;

    public void Save(T record) => Store.Write(name, JsonSerializer.Serialize(Holding(key, record), shape));

    public void CreateBackup() => Store.CreateBackup(name);

    /// <summary>
    /// Writes and reads back a file that holds <paramref name="blank"/>, away from the disk, so that what the first
    /// load and save of this kind of file would build is built already. It may run on any thread.
    /// </summary>
    public static void Prepare(T blank, JsonSerializerOptions options)
    {
        var shape = ShapeIn(options);
        JsonSerializer.Deserialize(JsonSerializer.Serialize(Holding("key", blank), shape), shape);
    }

    private static JsonTypeInfo<Dictionary<string, SaveEnvelope<T>?>> ShapeIn(JsonSerializerOptions options) =>
        (JsonTypeInfo<Dictionary<string, SaveEnvelope<T>?>>)
            options.GetTypeInfo(typeof(Dictionary<string, SaveEnvelope<T>?>));

    private static Dictionary<string, SaveEnvelope<T>?> Holding(string key, T record) =>
        new() { [key] = new(typeof(T).Name, record) };

    private T Parse(string text) =>
        JsonSerializer.Deserialize(text, shape)?.GetValueOrDefault(key)?.Value
        ?? throw new JsonException($"It holds no {key}.");
}
