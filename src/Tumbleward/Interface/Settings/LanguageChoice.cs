using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Interface.Settings;

/// <summary>The player's language, by its place among those available.</summary>
internal static class LanguageChoice
{
    /// <summary>0 when the selected language is not among them.</summary>
    public static int GetCurLanguageIndex() =>
        Locales.Available.Index().FirstOrDefault(entry => entry.Item == Locales.Selected).Index;

    /// <summary>Switches to the language now, and for the next launch.</summary>
    public static void SetLocaleSelected(int index)
    {
        Locales.Selected = Locales.Available[index];
        SaveGameManager.Instance.LocaleCode = Locales.Selected.Code;
    }
}
