using Tumbleward.Engine.Storage;

namespace Tumbleward.Shop.History;

/// <summary>
/// A list of strings in one preference: a Base64 header of a type byte and each string's length, a bar, and then the
/// strings run together. "a" and "bc" are stored as "AwEC|abc".
/// </summary>
public static class StringArrayPreference
{
    private const byte StringType = 3;
    private const char Separator = '|';
    private const int ShortestHeader = 4;

    public static void Write(string key, IReadOnlyList<string> values)
    {
        if (values.Any(value => value.Length > byte.MaxValue))
        {
            Log.Error($"Strings cannot be longer than 255 characters when setting {key}");
            return;
        }

        byte[] header = [StringType, .. values.Select(value => (byte)value.Length)];
        Preferences.SetString(key, Convert.ToBase64String(header) + Separator + string.Concat(values));
    }

    /// <summary>Empty when nothing readable is stored.</summary>
    public static IReadOnlyList<string> Read(string key)
    {
        if (!Preferences.HasKey(key))
            return [];

        string stored = Preferences.GetString(key);
        int bar = stored.IndexOf(Separator);
        var header = new byte[stored.Length];
        if (bar < ShortestHeader || !Convert.TryFromBase64String(stored[..bar], header, out int headerLength))
            return Corrupt(key);
        if (header[0] != StringType)
        {
            Log.Error($"{key} is not a string array");
            return [];
        }

        List<string> values = [];
        int start = bar + 1;
        foreach (byte length in header[1..headerLength])
        {
            if (start + length > stored.Length)
                return Corrupt(key);
            values.Add(stored.Substring(start, length));
            start += length;
        }
        return values;
    }

    private static string[] Corrupt(string key)
    {
        Log.Error($"Corrupt preference file for {key}");
        return [];
    }
}
