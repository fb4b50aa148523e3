namespace Tumbleward.Engine.Localization;

/// <summary>The languages on offer and the one in use.</summary>
public static class Locales
{
    private static readonly string[] LanguageVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Raised after another locale has been selected.</summary>
    public static event Action<Locale>? Changed
    {
        add
        {
            if (value is not null)
                Choice.Listeners.Add(value);
        }
        remove
        {
            if (value is null)
                return;
            var listeners = Choice.Listeners;
            int index = listeners.LastIndexOf(value);
            if (index >= 0)
                listeners.RemoveAt(index);
        }
    }

    public static IReadOnlyList<Locale> Available { get; } = [Locale.English, Locale.Spanish];

    /// <summary>The locale whose texts stand in for those that another lacks.</summary>
    public static Locale Fallback => Locale.English;

    /// <summary>The device's language until another is chosen.</summary>
    public static Locale Selected
    {
        get => Choice.Locale;
        set
        {
            if (Choice.Locale == value)
                return;

            Choice.Locale = value;
            // Those listening when the locale changed are told, whoever comes or goes meanwhile.
            foreach (var listener in Choice.Listeners.ToArray())
                listener(value);
        }
    }

    private static Selection Choice => Runtime.Local<Selection>();

    public static Locale? Find(string? code) => Available.FirstOrDefault(locale => locale.Code == code);

    /// <summary>The language that the user's environment asks for, as for <see cref="RuntimeOptions.DeviceLanguage"/>.</summary>
    public static string? LanguageOfEnvironment() =>
        LanguageVariables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?.Split('_', '-', '.')[0];

    private sealed class Selection
    {
        public Locale Locale { get; set; } = Find(Runtime.Current.Options.DeviceLanguage) ?? Fallback;

        /// <summary>
        /// Every label on every screen listens while it is on, and a delegate's list is copied whole at each removal, so
        /// they are kept in a list that screens coming and going do not copy.
        /// </summary>
        public List<Action<Locale>> Listeners { get; } = [];
    }
}
