/*
 * Starts the daily missions and keeps their entry button in step with the settings, the player's
 * level and the panel. OnCreated prepares the settings, starts the shared DailyMissionManager and
 * subscribes; after that, level changes and the panel's opening or closing all lead to
 * CheckVisible. The subscriptions last until destruction rather than until deactivation, because a
 * hidden button must still hear the event that brings it back.
 */
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.Meta;

namespace Tumbleward.Live.MissionWidgets;

/// <summary>
/// Opens a <see cref="UIDailyMissionsPanel"/>, and counts the missions that can be claimed. It starts the missions
/// itself, at any level, so it does not belong in a scene with a <see cref="DailyMissionsInitializer"/>.
/// </summary>
public sealed class UIDailyMissionsButton : Component
{
    public required ScriptableData<int> CompletedDailyMissionsCount { get; init; }
    public required DailyMissionSettings Settings { get; init; }
    public required SceneObject CompletedMissionsCounter { get; init; }
    public required Button Button { get; init; }
    public required Label Counter { get; init; }
    public required UIDailyMissionsPanel Panel { get; init; }

    private static string PackageId => MetaPackages.DailyMissions.Id;

    /// <summary>
    /// Without GameInfo the comparison with null is false, so the level does not hide the button.
    /// With StartAtLevel 5, level 4 hides it and level 5 shows it.
    /// </summary>
    private bool ShouldShow =>
        Settings.IsEnabled
        && !(MetaServices.GameInfo?.CurrentLevel < Settings.StartAtLevel)
        && !Panel.SceneObject.ActiveSelf;

    protected override void OnCreated()
    {
        Settings.Initialize();
        if (!Settings.IsEnabled)
        {
            MetaServices.PackageAnalyticsEnabled(PackageId, false);
            SetActive(false);
            return;
        }

        // The settings are applied before Init, so that the manager starts under them.
        Settings.ApplyTo(DailyMissionManager.Instance);
        DailyMissionManager.Instance.Init();
        CompletedDailyMissionsCount.OnValueChange += ShowCount;
        ShowCount(CompletedDailyMissionsCount.Value);
        Button.Clicked.Add(OpenPanel);
        Panel.Opened += CheckVisible;
        Panel.Closed += CheckVisible;
        MetaServices.GameInfo?.CurrentLevelChanged += OnLevelChanged;
    }

    /// <summary>
    /// Activation alone does not prove that the button may be seen, so the conditions are checked
    /// again here and the button turns itself off when they fail.
    /// </summary>
    protected override void OnEnabled()
    {
        if (ShouldShow)
            MetaServices.PackageAnalyticsSuggested(PackageId, true);
        else
            SetActive(false);
    }

    protected override void OnDestroyed()
    {
        CompletedDailyMissionsCount.OnValueChange -= ShowCount;
        Panel.Opened -= CheckVisible;
        Panel.Closed -= CheckVisible;
        MetaServices.GameInfo?.CurrentLevelChanged -= OnLevelChanged;
    }

    private void OnLevelChanged(int level) => CheckVisible();

    private void CheckVisible() => SetActive(ShouldShow);

    private void ShowCount(int count)
    {
        CompletedMissionsCounter.SetActive(count > 0);
        Counter.Text = $"{count}";
    }

    private void OpenPanel()
    {
        MetaServices.PackageAnalyticsTriggered(PackageId);
        Panel.Show();
    }
}
