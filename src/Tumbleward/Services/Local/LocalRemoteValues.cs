using System.Text.Json;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Services.Local;

/// <summary>Stands in for the remote-configuration server: the shipped file of values, then the player's own over it.</summary>
public static class LocalRemoteValues
{
    public const string FileName = "remote_values.json";

    /// <summary>Hands the values to the remote variables.</summary>
    public static void Deliver() => DvrDatabase.Instance.Update(Read());

    /// <summary>Every value as text; an object or a list is its own JSON. A file that cannot be read is logged and skipped.</summary>
    public static Dictionary<string, object> Read()
    {
        var values = new Dictionary<string, object>(StringComparer.OrdinalIgnoreCase);
        Merge(values, "shipped", () => File.ReadAllText(ShippedFiles.PathOf("config", FileName)));
        Merge(values, "local", () => FileStore.Current.Read(FileName));
        return values;
    }

    private static void Merge(Dictionary<string, object> values, string which, Func<string?> read)
    {
        try
        {
            foreach (
                var (key, value) in JsonSerializer.Deserialize(
                    read() ?? "{}",
                    RemoteJsonShapes.Default.DictionaryStringJsonElement
                ) ?? []
            )
                values[key] = value.ToString();
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Remote Values] Skipped the {which} {FileName}: {problem.Message}");
        }
    }
}
