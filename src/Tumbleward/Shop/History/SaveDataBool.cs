using Tumbleward.Engine.Storage;

namespace Tumbleward.Shop.History;

/// <summary>A flag in the preferences, stored as 1 or 0.</summary>
public sealed class SaveDataBool(string key)
{
    public bool Value => Preferences.GetInt(key) != 0;

    public void Set(bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public void DeletePreference() => Preferences.DeleteKey(key);
}
