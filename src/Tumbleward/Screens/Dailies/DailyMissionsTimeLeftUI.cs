/*
 * Shows the time left that DailyMissionManager reports, from OnEnabled until OnDisabled; it keeps
 * no clock of its own.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.Labels;
using Tumbleward.Live.DailyMissions;

namespace Tumbleward.Screens.Dailies;

/// <summary>Counts down to the next day of missions.</summary>
public sealed class DailyMissionsTimeLeftUI : Component
{
    public required Label Label { get; init; }

    /// <summary>{0} is the time left.</summary>
    public required LocalizedText TimeLeftString { get; init; }

    protected override void OnEnabled()
    {
        var manager = DailyMissionManager.Instance;
        // Fills the label at once, which would otherwise show old text until the next
        // TimeLeftUpdated. Subscribing alone brings no first value.
        UpdateTimeLeft(manager.RemainingHours, manager.RemainingMinutes, manager.RemainingSeconds);
        manager.TimeLeftUpdated += UpdateTimeLeft;
    }

    protected override void OnDisabled() => DailyMissionManager.InstanceOrNull?.TimeLeftUpdated -= UpdateTimeLeft;

    private void UpdateTimeLeft(int hours, int minutes, int seconds) =>
        Label.Localize(TimeLeftString, TimeSpanFormatHelper.GetSimplified(hours, minutes, seconds));
}
