/*
 * Lists the day's missions in a pool of UIDailyMission widgets, kept up to date by the events of
 * the shared DailyMissionManager while the panel is active. Show activates the object, which makes
 * OnEnabled subscribe and fill the list; Hide starts an animation whose end deactivates it and
 * raises Closed. Widgets report claims, hiding and replacement through events, and the panel
 * answers by changing the list, the renew button or the content shown when nothing is left.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.Missions;
using Tumbleward.Services.Proxy;

namespace Tumbleward.Live.MissionWidgets;

/// <summary>A stand-alone list of the day's missions, which a video renews once all are claimed.</summary>
public sealed class UIDailyMissionsPanel : Component
{
    private const float ScrollSeconds = 0.25f;

    /// <summary>
    /// Refresh matches widgets to missions by index, so a destroyed widget must leave this list
    /// first.
    /// </summary>
    private readonly List<UIDailyMission> widgets = [];
    private float timeSinceOpened;

    public event Action? Opened;
    public event Action? Closed;

    /// <summary>Takes "Show", "AllMissionsCompleted" and "Hide", which must end in <see cref="OnHideAnimationOver"/>.</summary>
    public required Animator Animator { get; init; }

    public required ScrollView ScrollRect { get; init; }
    public required ITemplate<UIDailyMission> MissionPrefab { get; init; }
    public required SceneObject MissionsRoot { get; init; }
    public required Label Timer { get; init; }
    public bool HideClaimedMissions { get; init; }
    public required SceneObject AllMissionsClaimedContent { get; init; }
    public required RvButton RenewMissionsButton { get; init; }

    private static DailyMissionManager Manager => DailyMissionManager.Instance;

    public void Show()
    {
        SetActive(true);
        Animator.SetTrigger("Show");
        // Raised after activation, because UIDailyMissionsButton reads the panel's ActiveSelf in
        // its handler; Closed likewise follows deactivation.
        Opened?.Invoke();
    }

    public void Hide() => Animator.SetTrigger("Hide");

    public void OnHideAnimationOver()
    {
        SetActive(false);
        Closed?.Invoke();
    }

    public void ScrollToTop() => ScrollRect.ScrollTo(new(ScrollRect.HorizontalPosition, 1), ScrollSeconds).Unscaled();

    /// <summary>
    /// Widgets are reused and the pool grows on demand. With 5 widgets and 3 missions to show,
    /// indexes 3 and 4 are deactivated and their Mission becomes null, which also drops their
    /// subscriptions to the old missions.
    /// </summary>
    public void Refresh()
    {
        List<IMission> shown = [.. Manager.Missions.Where(mission => !(HideClaimedMissions && mission.HasBeenClaimed))];
        while (widgets.Count < shown.Count)
            widgets.Add(CreateWidget());
        foreach (var (index, widget) in widgets.Index())
        {
            widget.SetActive(index < shown.Count);
            widget.Mission = shown.ElementAtOrDefault(index);
        }
        RefreshRenewButton();
        StartRoutine(ShowWhetherEmpty());
    }

    protected override void OnCreated()
    {
        MissionsRoot.DestroyChildren();
        RenewMissionsButton.OnSuccess.Add(OnRenewMissionsRewarded);
    }

    protected override void OnEnabled()
    {
        timeSinceOpened = 0;
        Track("Opened");
        // Subscribing precedes the first Refresh and ShowTimeLeft, which fill in the current state
        // instead of waiting for the next event.
        Manager.MissionsUpdated += Refresh;
        Manager.TimeLeftUpdated += ShowTimeLeft;
        Refresh();
        ShowTimeLeft(Manager.RemainingHours, Manager.RemainingMinutes, Manager.RemainingSeconds);
        ScrollToTop();
    }

    protected override void OnDisabled()
    {
        Track("Closed");
        Track("TimeSpent", timeSinceOpened);
        // InstanceOrNull allows for a manager that no longer exists when the panel is disabled.
        DailyMissionManager.InstanceOrNull?.MissionsUpdated -= Refresh;
        DailyMissionManager.InstanceOrNull?.TimeLeftUpdated -= ShowTimeLeft;
    }

    protected override void OnFrame() => timeSinceOpened += Time.UnscaledDelta;

    private static void Track(string moment, float value = 0) =>
        NexbayProxy.Instance?.TrackDesignEvent($"DailyMissions:{moment}", value);

    /// <summary>
    /// The widget only announces that a replacement was paid for; the swap in the manager happens
    /// here, before the widget pops in.
    /// </summary>
    private static void Replace(UIDailyMission widget)
    {
        if (widget.Mission is { } mission)
            Manager.ReplaceMission(mission);
        widget.PopIn();
    }

    private UIDailyMission CreateWidget()
    {
        var widget = MissionPrefab.Instantiate(MissionsRoot);
        widget.Claimed += OnWidgetClaimed;
        widget.Hidden += OnWidgetHidden;
        widget.Replaced += Replace;
        return widget;
    }

    /// <summary>
    /// When claimed missions are hidden, this starts the widget's exit, and OnWidgetHidden removes
    /// it once that ends. Otherwise the widget stays in place in its claimed state.
    /// </summary>
    private void OnWidgetClaimed(UIDailyMission widget)
    {
        if (HideClaimedMissions)
            widget.Hide();
        RefreshRenewButton();
    }

    private void OnWidgetHidden(UIDailyMission widget)
    {
        if (!HideClaimedMissions)
            return;
        widgets.Remove(widget);
        widget.SceneObject.Destroy();
        StartRoutine(ShowWhetherEmpty());
    }

    /// <summary>
    /// Renewal ends the day in the manager first, so the widgets that pop in are those running
    /// after that change.
    /// </summary>
    private void OnRenewMissionsRewarded()
    {
        Manager.EndOfDay();
        ScrollToTop();
        foreach (var widget in widgets.Where(widget => widget.IsRunning))
            widget.PopIn();
    }

    /// <summary>
    /// The count is tested as well, so that an empty list does not offer a renewal.
    /// </summary>
    private void RefreshRenewButton() =>
        RenewMissionsButton.SetActive(Manager is { Missions.Count: > 0, AreAllMissionsClaimed: true });

    private void ShowTimeLeft(int hours, int minutes, int seconds) =>
        Timer.Text = $"{hours:00}:{minutes:00}:{seconds:00}";

    /// <summary>
    /// Waits one frame before reading IsRunning, so that the answer reflects widgets that were just
    /// activated, deactivated or removed.
    /// </summary>
    private IEnumerator<Wait> ShowWhetherEmpty()
    {
        yield return Wait.Frame;
        bool isEmpty = !widgets.Exists(widget => widget.IsRunning);
        AllMissionsClaimedContent.SetActive(isEmpty);
        Animator.SetBool("AllMissionsCompleted", isEmpty);
    }
}
