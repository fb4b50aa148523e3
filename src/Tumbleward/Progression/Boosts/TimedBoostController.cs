using Tumbleward.Foundation.Base;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;

namespace Tumbleward.Progression.Boosts;

/// <summary>The boosts as the battle and the screens use them.</summary>
public sealed class TimedBoostController : Singleton<TimedBoostController>
{
    public const string ActivateTutorialId = TutorialIds.TimedBoost;

    /// <summary>The screens should show the boosts anew.</summary>
    public event Action? OnRefreshInstances;

    public IReadOnlyDictionary<TimedBoostType, TimedBoostInstance> CurrentBoosts => Boosts;

    /// <summary>Whether the boosts are switched on and the player has reached their level.</summary>
    public bool IsAvailable =>
        Main.Instance.Variables is { TimedBoost.Enabled: true } variables
        && variables.LevelAppearance.IsFeatureEnabled(LevelAppearanceVars.ScheduledFeature.TimedBoost);

    // Made on first use, since a screen may ask before this component has started.
    private Dictionary<TimedBoostType, TimedBoostInstance> Boosts =>
        field ??= Main.Instance.Variables.TimedBoost.Data.ToDictionary(
            data => data.Type,
            data => new TimedBoostInstance(data)
        );

    /// <summary>The factor that the boost of that kind gives now; 1 when it is inactive or missing.</summary>
    public float GetMultiplierOfType(TimedBoostType type) => Boosts.GetValueOrDefault(type)?.Multiplier ?? 1;

    /// <summary>Starts a full activation of that boost; false while it is already active.</summary>
    public bool TryActivateBoostOfType(TimedBoostType type)
    {
        var boost = Boosts[type];
        if (!boost.TryActivate())
            return false;
        boost.Saved.UsedOnce = true;
        CompleteTutorialAndRefresh();
        return true;
    }

    public bool TryUpgradeBoostOfType(TimedBoostType type) => Boosts[type].TryUpgrade();

    /// <summary>Drains the active boosts by real seconds of battle.</summary>
    public void SubtractTime(float seconds)
    {
        foreach (var boost in Boosts.Values)
            boost.SubtractTime(seconds);
    }

    /// <summary>Makes every boost active for good, and saves that.</summary>
    public void PurchasePermanentActivation()
    {
        SaveGameManager.Instance.TimeBoostPurchased = true;
        CheckPurchase();
    }

    /// <summary>Raises every boost to its highest level and makes it active for good.</summary>
    public void PurchaseMaxActivation()
    {
        foreach (var boost in Boosts.Values.Where(boost => !boost.IsMaxLevel))
            boost.Level = boost.LevelCap;
        PurchasePermanentActivation();
    }

    /// <summary>Applies the save's permanent activation to every boost.</summary>
    public void CheckPurchase()
    {
        bool purchased = SaveGameManager.Instance.TimeBoostPurchased;
        foreach (var boost in Boosts.Values)
            boost.SetPurchased(purchased);
        if (purchased)
            CompleteTutorialAndRefresh();
    }

    public void RefreshInstances() => OnRefreshInstances?.Invoke();

    protected override void OnStarted() => CheckPurchase();

    private void CompleteTutorialAndRefresh()
    {
        SaveGameManager.Instance.CompleteTutorial(ActivateTutorialId);
        RefreshInstances();
    }
}
