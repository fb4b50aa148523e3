/*
 * Builds the text of a JSON object member by member, as strings, because a JsonObject could not
 * hold the repeated names that some files need. Write picks known keys by type, asks the matching
 * value method for each, adds unknown keys, shuffles and joins. Text defaults that are themselves
 * JSON may be parsed and passed through Mutated or Thinned. Every choice draws from the one Random
 * passed in, so the same keys and seed give the same file, and adding, removing or reordering a
 * draw changes what a seed stands for.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbleward.Playtest.Fuzzing;

/// <summary>
/// Writes a random file of remote values: some of the game's keys and a few it does not know, each given a value of any
/// JSON kind, extremes included, or a legal one, so that the game also meets variety that it must take.
/// </summary>
public sealed class RemoteValuesFile(RemoteKeys keys, Random random)
{
    /// <summary>Values that no key should be able to break the game with.</summary>
    private static readonly string[] Extremes =
    [
        "0",
        "-1",
        "1",
        "1e308",
        "-1e308",
        "1e-308",
        "-0.0",
        "0.5",
        "2147483647",
        "2147483648",
        "-2147483649",
        "9223372036854775807",
        "1e40",
        "123456789012345678901234567890",
        "\"NaN\"",
        "\"Infinity\"",
        "\"-Infinity\"",
        "\"1e308\"",
        "\"\"",
        "\"soon\"",
        "\"true\"",
        "\"12\"",
        "\"_\"",
        "\"[]\"",
        "\"{}\"",
        "\"null\"",
        "true",
        "false",
        "null",
        "[]",
        "[1, 2]",
        "[null]",
        "[\"Local\", \"House\", \"Nowhere\"]",
        "{}",
        "{\"a\": 1}",
        "{\"a\": {\"b\": [true, null]}}",
    ];

    private static readonly string[] UnknownKeys =
    [
        "I_NOT_A_KEY",
        "F_NOT_A_KEY",
        "S_NOT_A_KEY",
        "B_NOT_A_KEY",
        "X_NO_PREFIX",
        "",
        "I",
        "S_",
        "B_SCREENSHOT_TOOL_ENABLED",
    ];

    private static readonly string[] NetworkNames = ["Local", "House", "Nowhere", ""];

    /// <summary>The text of a file.</summary>
    public string Write()
    {
        // A list of pairs rather than a dictionary, so that a key can occur twice.
        var members = new List<(string Key, string Json)>();
        // One share serves the whole file, so files range from nearly empty to nearly complete: at
        // 0.9 about nine keys in ten are written, at 0.1 about one in ten.
        double share = random.NextDouble();
        AddSome(members, keys.Flags, share, FlagValue);
        AddSome(members, keys.Ints, share, key => IntValue(key.Range), key => key.Key);
        AddSome(members, keys.Numbers, share, key => NumberValue(key.Range), key => key.Key);
        AddSome(members, keys.Texts, share, key => TextValue(key.Key, key.Default), key => key.Key);
        // Adds none to three entries. Each is drawn independently, so the same unknown key can
        // come up again.
        for (int unknown = random.Next(4); unknown > 0; unknown--)
            members.Add((UnknownKeys[random.Next(UnknownKeys.Length)], AnyExtreme()));

        Shuffle(members);
        return "{\n"
            + string.Join(",\n", members.Select(member => $"  {Quote(Spell(member.Key))}: {member.Json}"))
            + "\n}";
    }

    private void AddSome(
        List<(string, string)> members,
        IReadOnlyList<string> all,
        double share,
        Func<string, string> value
    ) => AddSome(members, all, share, value, key => key);

    private void AddSome<T>(
        List<(string, string)> members,
        IReadOnlyList<T> all,
        double share,
        Func<T, string> value,
        Func<T, string> keyOf
    )
    {
        foreach (var key in all)
        {
            // The value is made only for a key that was picked; a key passed over costs a single
            // draw.
            if (random.NextDouble() < share)
                members.Add((keyOf(key), value(key)));
        }
    }

    /// <summary>Keys are compared without regard to case, and sometimes written so.</summary>
    private string Spell(string key) => random.Next(10) == 0 ? key.ToLowerInvariant() : key;

    /// <summary>
    /// Tosses a coin at each read, so two reads may disagree and each one uses up a draw.
    /// </summary>
    private bool Legal => random.Next(2) == 0;

    private string AnyExtreme() => Extremes[random.Next(Extremes.Length)];

    private string FlagValue(string key) => Legal ? (random.Next(2) == 0 ? "true" : "false") : AnyExtreme();

    /// <summary>
    /// For a range of 1 to 5 the cases give 1 to 5, then 1 or 5, then 0 or 6, then any extreme. The
    /// upper bound of NextInt64 is exclusive, hence the + 1, and the casts to long keep the steps
    /// past the ends from overflowing when a bound is already the end of int.
    /// </summary>
    private string IntValue(Infrastructure.Remote.DvrRange<int> range) =>
        random.Next(4) switch
        {
            0 => Number(random.NextInt64(range.Min, (long)range.Max + 1)),
            1 => Number(random.Next(2) == 0 ? range.Min : range.Max),
            2 => Number(random.Next(2) == 0 ? (long)range.Min - 1 : (long)range.Max + 1),
            _ => AnyExtreme(),
        };

    /// <summary>
    /// For a range of 0 to 2 the cases give a point between, then 0 or 2, then -0.001 or 4, then
    /// any extreme.
    /// </summary>
    private string NumberValue(Infrastructure.Remote.DvrRange<double> range) =>
        random.Next(4) switch
        {
            0 => Number(range.Min + (random.NextDouble() * (range.Max - range.Min))),
            1 => Number(random.Next(2) == 0 ? range.Min : range.Max),
            2 => Number(random.Next(2) == 0 ? range.Min - 0.001 : range.Max * 1.5 + 1),
            _ => AnyExtreme(),
        };

    /// <summary>
    /// A case whose guard fails drops to the legal text, so the mix depends on the default. Plain
    /// text ends up legal in four cases of six, a JSON list in two and a JSON object in one. The
    /// quoted variants deliver JSON as a string instead of as a nested value.
    /// </summary>
    private string TextValue(string key, string byDefault) =>
        random.Next(6) switch
        {
            0 => AnyExtreme(),
            1 => Quote(AnyExtreme()),
            2 when byDefault.StartsWith('{') || byDefault.StartsWith('[') => Mutated(byDefault),
            3 when byDefault.StartsWith('{') || byDefault.StartsWith('[') => Quote(Mutated(byDefault)),
            4 when byDefault.StartsWith('{') => Thinned(byDefault),
            _ => LegalText(key, byDefault),
        };

    /// <summary>The default, or for the simpler texts another legal one; a JSON default as an object or as a string.</summary>
    private string LegalText(string key, string byDefault) =>
        key switch
        {
            "S_HERO_RV_INGAME_WAVES" => Quote(
                string.Join('_', Enumerable.Range(0, random.Next(4)).Select(_ => random.Next(1, 15)))
            ),
            _ when key.EndsWith("_NETWORKS", StringComparison.Ordinal) => Quote(
                JsonSerializer.Serialize(Enumerable.Range(0, random.Next(3)).Select(_ => NetworkNames[random.Next(2)]))
            ),
            _ => random.Next(2) == 0 ? byDefault : Quote(byDefault),
        };

    /// <summary>The default JSON with only some entries of each of its lists, in their order: legal, but perhaps empty.</summary>
    private string Thinned(string json)
    {
        // AsObject throws on anything but an object, which is why TextValue sends only defaults
        // that start with a brace.
        var root = JsonNode.Parse(json)!.AsObject();
        // The names are copied to a list first because the loop replaces members of the object it
        // would otherwise be walking. Entries are cloned because a JsonNode can have only one
        // parent. Only lists directly under the root are thinned.
        foreach (var name in root.Where(member => member.Value is JsonArray).Select(member => member.Key).ToList())
            root[name] = new JsonArray([.. Some(root[name]!.AsArray()).Select(entry => entry?.DeepClone())]);
        return root.ToJsonString();
    }

    /// <summary>The default JSON with numbers changed, entries dropped or repeated, members dropped, added or written twice.</summary>
    private string Mutated(string json)
    {
        var text = new StringBuilder();
        // Odds are drawn once for the whole text, from 1 to 12, and a higher number means fewer
        // changes: a plain value is replaced one time in 4 at odds 1, but one time in 48 at odds
        // 12.
        Write(JsonNode.Parse(json), text, odds: 1 + random.Next(12));
        return text.ToString();
    }

    private void Write(JsonNode? node, StringBuilder text, int odds)
    {
        // Drawn for every node but used only for plain values; objects and lists are changed
        // through their members and entries instead.
        bool strike = random.Next(odds * 4) == 0;
        switch (node)
        {
            case JsonObject members:
                text.Append('{');
                // Members are collected before joining, so that a dropped one leaves no stray
                // comma behind.
                var written = new List<string>();
                foreach (var (name, value) in members)
                {
                    if (random.Next(odds * 6) == 0)
                        continue;
                    int times = random.Next(odds * 8) == 0 ? 2 : 1;
                    for (int time = 0; time < times; time++)
                    {
                        var member = new StringBuilder($"{Quote(name)}:");
                        // The recursion runs anew for each copy, so a member written twice may
                        // carry two different values.
                        Write(value, member, odds);
                        written.Add(member.ToString());
                    }
                }
                if (random.Next(odds * 8) == 0)
                    written.Add($"\"Extra\":{AnyExtreme()}");
                text.AppendJoin(',', written).Append('}');
                break;
            case JsonArray entries:
                text.Append('[');
                var items = new List<string>();
                // Now and then the list is first cut to about a third of its entries; those left
                // can still be dropped or doubled below.
                foreach (var entry in random.Next(odds * 2) == 0 ? Some(entries) : [.. entries])
                {
                    if (random.Next(odds * 3) == 0)
                        continue;
                    int times = random.Next(odds * 4) == 0 ? 2 : 1;
                    for (int time = 0; time < times; time++)
                    {
                        var item = new StringBuilder();
                        Write(entry, item, odds);
                        items.Add(item.ToString());
                    }
                }
                if (random.Next(odds * 4) == 0)
                    Shuffle(items);
                text.AppendJoin(',', items).Append(']');
                break;
            // A struck number usually stays a number, while a struck text or boolean may become
            // any JSON kind. Values not struck, and null, which arrives as a null node, fall to
            // the default case.
            case JsonValue value when strike:
                text.Append(value.GetValueKind() == JsonValueKind.Number ? OtherNumber() : AnyExtreme());
                break;
            default:
                text.Append(node?.ToJsonString() ?? "null");
                break;
        }
    }

    /// <summary>A few of the entries, perhaps none.</summary>
    private List<JsonNode?> Some(JsonArray entries) => [.. entries.Where(_ => random.Next(3) == 0)];

    /// <summary>A number of the kind that a player level, a count, a price or a chance might be, or one beyond them.</summary>
    private string OtherNumber() =>
        random.Next(3) == 0 ? AnyExtreme() : Number(random.Next(-2, 60) * (random.Next(4) == 0 ? 0.05 : 1));

    private void Shuffle<T>(List<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            // The bound includes i itself, so an item may stay in place and every order is equally
            // likely.
            int j = random.Next(i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point; a comma from the machine's culture
    /// would break the JSON.
    /// </summary>
    private static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Escapes as well as quotes, so a text that is itself JSON can be nested as a string.
    /// </summary>
    private static string Quote(string text) => JsonSerializer.Serialize(text);
}
