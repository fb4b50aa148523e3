using Tumbleward.Engine.Localization;

namespace Tumbleward.Shop.Management;

/// <summary>The check that an asset with a plain name also has a translated one.</summary>
internal static class NameKeys
{
    /// <summary>Answers the key to use: the asset's own, or else the conventional one.</summary>
    public static LocalizedText Check(LocalizedText key, string plainName, string conventionalKey)
    {
        if (key.IsEmpty && plainName.Length > 0)
        {
            key = conventionalKey;
            Log.Info($"LocalizationNameID set to: {conventionalKey}");
        }

        if (key.Key is { Length: > 0 } id && !Texts.Has(id))
            Log.Warning($"Missing localization for key {id}");
        return key;
    }
}
