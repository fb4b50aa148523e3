/*
 * Shows the castle's features as rows, redrawn from the save when the group is enabled and again
 * after an upgrade. The group reads the castle's level and config and hands them to each row, so
 * the rows never touch the save themselves. An upgrade is offered to all rows, and a row reacts
 * only if the feature is its own.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.CastleUpgrades;

namespace Tumbleward.Screens.CastleYard;

/// <summary>The castle's features as they stand.</summary>
public sealed class CastleFeaturesGroup : Component
{
    public required CastleData CastleData { get; init; }
    public required IReadOnlyList<CastleFeatureUi> Features { get; init; }

    public void UpdateFeatures()
    {
        foreach (var row in Features)
            row.UpdateValue(CastleData, SaveGameManager.Instance.CastleLevel, CastleData.GetCastleConfigFromSave());
    }

    /// <summary>
    /// The save must already hold the new level, because UpdateFeatures reads the values from there
    /// and not from upgradeInstance.
    /// </summary>
    public void OnUpgrade(CastleUpgradeInstance upgradeInstance)
    {
        UpdateFeatures();
        foreach (var row in Features)
            row.OnUpgrade(upgradeInstance);
    }

    protected override void OnEnabled() => UpdateFeatures();
}

/// <summary>One feature's stat or, until it is open, the castle level that it waits for.</summary>
public sealed class CastleFeatureUi : Component
{
    public const string OpenTrigger = "Open";
    public const string UnlockTrigger = "Unlock";

    public required CastleFeature Feature { get; init; }
    public required Label UnlockLevelText { get; init; }
    public required Label ValueTxt { get; init; }
    public required Animator Animator { get; init; }
    public required LocalizedText LevelString { get; init; }

    public void UpdateValue(CastleData castleData, int castleLevel, CastleConfig config)
    {
        int unlockLevel = castleData.GetUnlocksAtCastleLevel(Feature);
        ValueTxt.Text = Feature.GetValueString(config);
        UnlockLevelText.Localize(LevelString, unlockLevel);
        // The bound is inclusive: a feature with unlock level 3 opens at castle level 3. Below it
        // no trigger is set.
        if (castleLevel >= unlockLevel)
            Animator.SetTrigger(OpenTrigger);
    }

    public void OnUpgrade(CastleUpgradeInstance upgradeInstance)
    {
        if (upgradeInstance.Feature == Feature)
            Animator.SetTrigger(UnlockTrigger);
    }
}
