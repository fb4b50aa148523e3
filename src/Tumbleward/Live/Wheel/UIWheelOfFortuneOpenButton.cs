/*
 * Shows the wheel's menu entry once the feature is enabled and the saved level reaches
 * StartAtLevel, with a countdown on its label. Initialize supplies the clock; after that, each
 * event from the panel or the level ends in Refresh, which works out visibility and countdown
 * anew. OpenWheel hands the same parameters on to the panel.
 */
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.Meta;

namespace Tumbleward.Live.Wheel;

/// <summary>A menu entry for the wheel, which shows when the next spin is free. It stays hidden until it is given parameters.</summary>
public sealed class UIWheelOfFortuneOpenButton : Component
{
    private FreeSpinClock clock = new(new WheelOfFortuneParameters());

    public required UIWheelOfFortunePanel Panel { get; init; }
    public required Label TimerText { get; init; }

    public void Initialize(WheelOfFortuneParameters parameters)
    {
        clock = new FreeSpinClock(parameters);
        MetaServices.PackageAnalyticsInstalled(MetaPackages.WheelOfFortune.Id);
        MetaServices.PackageAnalyticsEnabled(MetaPackages.WheelOfFortune.Id, parameters.Enabled);
        Refresh();
    }

    public void OpenWheel()
    {
        Panel.Show();
        Panel.Initialize(clock.Parameters);
    }

    public void Refresh()
    {
        SetActive(clock.Parameters.Enabled && SaveGameManager.Instance.Level >= clock.Parameters.StartAtLevel);
        // Without this, each refresh would add another countdown writing to the same label.
        StopAllRoutines();
        StartRoutine(clock.CountDown(TimerText, () => TimerText.Text = "Free Spin!"));
    }

    /// <summary>
    /// Subscribed until destroyed, not just while enabled, so an inactive button still hears a
    /// level change and can show itself.
    /// </summary>
    protected override void OnCreated()
    {
        Panel.SetActive(false);
        Panel.VisibilityChanged += RefreshOn;
        Panel.Spinning += RefreshOn;
        SaveGameManager.Instance.LevelChanged += RefreshOn;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed()
    {
        Panel.VisibilityChanged -= RefreshOn;
        Panel.Spinning -= RefreshOn;
        SaveGameManager.Instance.LevelChanged -= RefreshOn;
    }

    private void RefreshOn<T>(T change) => Refresh();
}
