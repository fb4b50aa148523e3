namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public int StarterPackTriggerAttempts
    {
        get => main.Data.StarterPackTriggerAttempts;
        set => main.Data.StarterPackTriggerAttempts = value;
    }

    public int ProPackTriggerAttempts
    {
        get => main.Data.ProPackTriggerAttempts;
        set => main.Data.ProPackTriggerAttempts = value;
    }

    /// <summary>An index; -1 for none.</summary>
    public int CurrentBundleOffer
    {
        get => main.Data.CurrentBundleOffer;
        set => main.Data.CurrentBundleOffer = value;
    }

    /// <summary>A day index; -1 for none.</summary>
    public int LastActiveBundleDay
    {
        get => main.Data.LastActiveBundleDay;
        set => main.Data.LastActiveBundleDay = value;
    }

    /// <summary>Whether the defeat prompt last suggested an upgrade.</summary>
    public bool LastPromptWasUpgrade
    {
        get => main.Data.LastPromptWasUpgrade;
        set => main.Data.LastPromptWasUpgrade = value;
    }

    /// <summary>The offer that the defeat prompt last suggested.</summary>
    public string LastPromptIAP
    {
        get => main.Data.LastPromptIAP;
        set => main.Data.LastPromptIAP = value;
    }
}
