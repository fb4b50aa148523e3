using System.Collections.Concurrent;
using System.Text.Json;

namespace Tumbleward.Engine.Localization;

/// <summary>All the texts of one locale, merged from the flat JSON files in its folder.</summary>
public sealed class StringTable
{
    private static readonly ConcurrentDictionary<Locale, StringTable> Shipped = [];

    private readonly Dictionary<string, string> entries = [];
    private readonly List<string> conflicts = [];

    private StringTable(string folder)
    {
        foreach (string file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            Merge(file);
    }

    public IReadOnlyDictionary<string, string> Entries => entries;

    /// <summary>Keys that are given two different texts; the first one holds.</summary>
    public IReadOnlyList<string> Conflicts => conflicts;

    /// <summary>The table that ships with the game, read once for the whole process.</summary>
    public static StringTable Of(Locale locale) =>
        Shipped.GetOrAdd(locale, static it => new(ShippedFiles.PathOf("text", it.Code)));

    private void Merge(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            string text = entry.Value.GetString() ?? "";
            if (!entries.TryAdd(entry.Name, text) && entries[entry.Name] != text)
                conflicts.Add($"{entry.Name} in {Path.GetFileName(file)}");
        }
    }
}
