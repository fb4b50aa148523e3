namespace Tumbleward.Services.Sdk;

public enum ConsentKind
{
    TermsAndConditions,
    Tracking,
    AboveRequiredAge,
    AdsTailoring,
}

/// <summary>Asks the player for one kind of consent, where their region calls for it.</summary>
public interface IConsentProvider
{
    bool RegionRequiresConsent { get; }

    void ShowDialog();
}

/// <summary>The way to the consent dialogs. This build sends nothing anywhere, so it registers no provider.</summary>
public sealed class PrivacyService
{
    public static PrivacyService Instance => Runtime.Local<PrivacyService>();

    public Dictionary<ConsentKind, IConsentProvider> Providers { get; } = [];

    public bool RegionRequiresConsentManagement(ConsentKind kind) =>
        Providers.GetValueOrDefault(kind)?.RegionRequiresConsent == true;

    public void ShowConsentManagement(ConsentKind kind)
    {
        Log.Info($"[Privacy] Consent management for {kind} was asked for.");
        Providers.GetValueOrDefault(kind)?.ShowDialog();
    }
}
