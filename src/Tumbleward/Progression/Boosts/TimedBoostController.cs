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

    /// <summary>The boosts in the order of their data.</summary>
    public IReadOnlyList<TimedBoostInstance> CurrentBoosts => Boosts;

    /// <summary>Whether the boosts are switched on and the player has reached their level.</summary>
    public bool IsAvailable =>
        Main.Instance.Variables is { TimedBoost.Enabled: true } variables
        && variables.LevelAppearance.IsFeatureEnabled(LevelAppearanceVars.ScheduledFeature.TimedBoost);

    // Made on first use, since a screen may ask before this component has started. A plain list, looked through for a
    // kind: a battle asks for a multiplier with each shot, and a dictionary keyed by the kinds would be compiled for them
    // on the frame's thread the first time it is asked.
    private TimedBoostInstance[] Boosts =>
        field ??= [.. Main.Instance.Variables.TimedBoost.Data.Select(data => new TimedBoostInstance(data))];

    /// <summary>The boost of that kind, if there is one.</summary>
    public TimedBoostInstance? GetBoostOfType(TimedBoostType type)
    {
        foreach (var boost in Boosts)
        {
            if (boost.Data.Type == type)
                return boost;
        }
        return null;
    }

    /// <summary>The factor that the boost of that kind gives now; 1 when it is inactive or missing.</summary>
    public float GetMultiplierOfType(TimedBoostType type) => GetBoostOfType(type)?.Multiplier ?? 1;

    /// <summary>Starts a full activation of that boost; false while it is already active.</summary>
    public bool TryActivateBoostOfType(TimedBoostType type)
    {
        var boost = BoostOfType(type);
        if (!boost.TryActivate())
            return false;
        boost.Saved.UsedOnce = true;
        CompleteTutorialAndRefresh();
        return true;
    }

    public bool TryUpgradeBoostOfType(TimedBoostType type) => BoostOfType(type).TryUpgrade();

    /// <summary>Drains the active boosts by real seconds of battle.</summary>
    public void SubtractTime(float seconds)
    {
        foreach (var boost in Boosts)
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
        foreach (var boost in Boosts.Where(boost => !boost.IsMaxLevel))
            boost.Level = boost.LevelCap;
        PurchasePermanentActivation();
    }

    /// <summary>Applies the save's permanent activation to every boost.</summary>
    public void CheckPurchase()
    {
        bool purchased = SaveGameManager.Instance.TimeBoostPurchased;
        foreach (var boost in Boosts)
            boost.SetPurchased(purchased);
        if (purchased)
            CompleteTutorialAndRefresh();
    }

    public void RefreshInstances() => OnRefreshInstances?.Invoke();

    protected override void OnStarted() => CheckPurchase();

    private TimedBoostInstance BoostOfType(TimedBoostType type) =>
        GetBoostOfType(type) ?? throw new KeyNotFoundException($"There is no {type} boost.");

    private void CompleteTutorialAndRefresh()
    {
        SaveGameManager.Instance.CompleteTutorial(ActivateTutorialId);
        RefreshInstances();
    }
}
