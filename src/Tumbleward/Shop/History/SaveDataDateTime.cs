/*
 * Keeps a nullable date in memory and in two preference entries. The entries are read once, at
 * construction; after that Value answers from memory, and Set and DeletePreference change both
 * places. A second instance with the same key doesn't see those changes.
 */
using Tumbleward.Engine.Storage;

namespace Tumbleward.Shop.History;

/// <summary>A date in the preferences: its binary form as decimal text, and its kind under a second key.</summary>
public sealed class SaveDataDateTime(string key)
{
    private const string KindSuffix = "_kind";

    public string Key => key;

    /// <summary>None when nothing readable is stored.</summary>
    public DateTime? Value { get; private set; } = Load(key);

    public bool HasSavedDate => Value is not null;

    public void Set(DateTime date)
    {
        Value = date;
        Preferences.SetString(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));
        Preferences.SetString(key + KindSuffix, date.Kind.ToString());
    }

    public void DeletePreference()
    {
        Value = null;
        Preferences.DeleteKey(key);
        Preferences.DeleteKey(key + KindSuffix);
    }

    private static DateTime? Load(string key)
    {
        if (!Preferences.HasKey(key))
            return null;
        try
        {
            var date = DateTime.FromBinary(long.Parse(Preferences.GetString(key), CultureInfo.InvariantCulture));
            // IsDefined is needed because TryParse also accepts numbers, such as "7", that name no
            // kind.
            bool isKnownKind =
                Enum.TryParse(Preferences.GetString(key + KindSuffix), out DateTimeKind kind) && Enum.IsDefined(kind);
            // SpecifyKind changes the label and not the clock time: 10:00 without a readable kind
            // becomes 10:00 UTC.
            return DateTime.SpecifyKind(date, isKnownKind ? kind : DateTimeKind.Utc);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"SaveDataDateTime: The value saved for key {key} is not a date, and counts as none.");
            return null;
        }
    }
}
