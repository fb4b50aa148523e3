/*
 * Plays one tween sequence on the banner: unfold, count, hold and fold, 1.9 seconds in all.
 * UpdatePowerScore takes the old score and the difference, and calls Stop first, so a new change
 * replaces a running sequence rather than competing with it.
 */
namespace Tumbleward.Screens.HeroDetails;

/// <summary>A banner that unfolds, counts the power score to its new value, and folds away.</summary>
public sealed class PowerScoreChangeAnimation : Component
{
    private const float FoldSeconds = 0.3f;
    private const float CountSeconds = 1;
    private const float HoldSeconds = 0.3f;

    private Tween? sequence;

    public required SceneObject Banner { get; init; }
    public required Label PowerScoreText { get; init; }
    public required Label UpPowerChangeText { get; init; }
    public required Label DownPowerChangeText { get; init; }

    /// <summary>
    /// Only the width is zero, so the banner opens and closes sideways.
    /// </summary>
    private static Vector3 Folded => new(0, 1, 1);

    public void UpdatePowerScore(int oldScore, int change)
    {
        // Returns before Stop, so a change of zero leaves a running animation alone.
        if (change == 0)
            return;

        Stop();
        PowerScoreText.Text = $"{oldScore}";
        // One label shows at a time: a change of 12 puts "+12" on the upward one, and -3 puts "-3"
        // on the downward one.
        UpPowerChangeText.SetActive(change > 0);
        DownPowerChangeText.SetActive(change < 0);
        (change > 0 ? UpPowerChangeText : DownPowerChangeText).Text = $"{change:+0;-0}";
        sequence = Tween
            .Sequence(Banner)
            .Then(Banner.ScaleTo(1, FoldSeconds).Eased(Ease.OutBack))
            .Then(PowerScoreText.CountTo(oldScore, oldScore + change, CountSeconds))
            .Pause(HoldSeconds)
            .Then(Banner.ScaleTo(Folded, FoldSeconds).Eased(Ease.InBack));
    }

    public void Stop()
    {
        sequence?.Kill();
        Banner.LocalScale = Folded;
    }
}
