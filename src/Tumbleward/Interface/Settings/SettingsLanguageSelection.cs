/*
 * Fills the drop-down in the order of Locales.Available, so that a chosen position can go straight
 * to LanguageChoice as an index; the current language is set first, without a notification.
 */
using Tumbleward.Engine.Localization;

namespace Tumbleward.Interface.Settings;

/// <summary>Makes a drop-down list choose the language.</summary>
public sealed class SettingsLanguageSelection : Component
{
    public required Dropdown Dropdown { get; init; }

    protected override void OnStarted()
    {
        Dropdown.Options = [.. Locales.Available.Select(locale => locale.Name)];
        Dropdown.SetWithoutNotify(LanguageChoice.GetCurLanguageIndex());
        Dropdown.Changed.Add(LanguageChoice.SetLocaleSelected);
    }
}
