using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbleward.Engine.Storage;

/// <summary>A file that holds one record under one key: <c>{"key": {"__type": "...", "value": {...}}}</c>.</summary>
public sealed class SaveFile<T>(string name, string key)
    where T : class
{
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

    public void Save(T record)
    {
        var file = new Dictionary<string, Envelope> { [key] = new(typeof(T).Name, record) };
        Store.Write(name, JsonSerializer.Serialize(file, SaveJson.Options));
    }

    public void CreateBackup() => Store.CreateBackup(name);

    /// <summary>
    /// Writes and reads back a file that holds <paramref name="blank"/>, away from the disk, so that what the first
    /// load and save of this kind of file would build is built already. It may run on any thread.
    /// </summary>
    public static void Prepare(T blank)
    {
        var file = new Dictionary<string, Envelope> { ["key"] = new(typeof(T).Name, blank) };
        JsonSerializer.Deserialize<Dictionary<string, Envelope?>>(
            JsonSerializer.Serialize(file, SaveJson.Options),
            SaveJson.Options
        );
    }

    private T Parse(string text) =>
        JsonSerializer.Deserialize<Dictionary<string, Envelope?>>(text, SaveJson.Options)?.GetValueOrDefault(key)?.Value
        ?? throw new JsonException($"It holds no {key}.");

    /// <summary>The type name is for people who read the file; loading never looks at it.</summary>
    private sealed record Envelope([property: JsonPropertyName("__type")] string? Type, T? Value);
}
