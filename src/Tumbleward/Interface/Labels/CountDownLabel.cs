using Tumbleward.Infrastructure.Days;

namespace Tumbleward.Interface.Labels;

/// <summary>Shows the time left until a moment, once each second of game time.</summary>
public sealed class CountDownLabel : Component
{
    public required Label Label { get; init; }

    /// <summary>Local or UTC. A new target shows with the next tick.</summary>
    public DateTime TargetTime { get; set; }

    protected override void OnEnabled() => StartRoutine(CountDown());

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            var now = TargetTime.Kind == DateTimeKind.Utc ? Time.UtcNow : Time.LocalNow;
            Label.Text = TimerUtils.GetFormattedTimer(TargetTime > now ? TargetTime - now : TimeSpan.Zero);
            yield return Wait.Seconds(1);
        }
    }
}
