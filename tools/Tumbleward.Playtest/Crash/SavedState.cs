using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tumbleward.Playtest.Crash;

/// <summary>The text of every saved file in a data folder, by name: saves, backups, settings, what was set aside.</summary>
internal sealed class SavedState : Dictionary<string, string>
{
    public SavedState() { }

    public SavedState(IDictionary<string, string> files)
        : base(files) { }

    /// <summary>The folder's saved files. Logs, the lock and what is written on the way to a save are no part of it.</summary>
    public static SavedState Read(string folder)
    {
        SavedState state = [];
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles())
        {
            if (IsSaved(file.Name))
                state[file.Name] = File.ReadAllText(file.FullName);
        }
        return state;
    }

    /// <summary>The files that a stop may have left behind, which the next start must have cleared away.</summary>
    public static IEnumerable<string> Leftovers(string folder) =>
        new DirectoryInfo(folder)
            .EnumerateFiles()
            .Select(file => file.Name)
            .Where(name => name.EndsWith(".tmp", StringComparison.Ordinal) || name == ".batch");

    /// <summary>A short name for the whole state, the same for equal states.</summary>
    public string Digest()
    {
        var text = new StringBuilder();
        foreach (var (name, content) in this.OrderBy(file => file.Key, StringComparer.Ordinal))
            text.Append(name).Append('\0').Append(content).Append('\0');
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    /// <summary>The saved files that do not hold whole JSON.</summary>
    public IEnumerable<string> Unreadable() => Keys.Where(name => !IsWholeJson(this[name]));

    public bool SameAs(SavedState other) =>
        Count == other.Count && this.All(file => other.TryGetValue(file.Key, out var text) && text == file.Value);

    private static bool IsSaved(string name) =>
        name != ".lock"
        && name != ".batch"
        && !name.EndsWith(".tmp", StringComparison.Ordinal)
        && !name.EndsWith(".jsonl", StringComparison.Ordinal)
        && !name.EndsWith(".log", StringComparison.Ordinal);

    private static bool IsWholeJson(string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
