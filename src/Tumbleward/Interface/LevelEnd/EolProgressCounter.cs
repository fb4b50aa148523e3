using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Interface.LevelEnd;

/// <summary>Counts a level's progress up on a bar, under a chest that grows with it.</summary>
public sealed class EolProgressCounter : Component
{
    public const string ExitTrigger = "Exit";
    public const string OpenTrigger = "Open";

    /// <summary>From the start of the chest's opening until the one on the field takes its place.</summary>
    public const float OpenSeconds = 0.33f;

    private const float CountDelaySeconds = 0.4f;
    private const float ShortestCountSeconds = 0.8f;
    private const float LongestCountSeconds = 2;

    public required Image ProgressBar { get; init; }
    public required Label ProgressText { get; init; }
    public required EolProgressArrow Arrow { get; init; }
    public required Label WaveCounterText { get; init; }
    public required Animator ChestContainer { get; init; }

    /// <summary>One look for each stage of progress.</summary>
    public required IReadOnlyList<SceneObject> Chests { get; init; }
    public required IReadOnlyList<EolProgressMilestone> Milestones { get; init; }
    public required LocalizedText WavesString { get; init; }
    public required Animator Animator { get; init; }

    public void Init(int wavesInLevel)
    {
        Play(SFXType.EolProgressBarPop);
        ChestContainer.SetActive(false);
        SetProgress(0, wavesInLevel);
    }

    public IEnumerator<Wait> CountCo(float progress, int wavesInLevel)
    {
        foreach (var milestone in Milestones)
            milestone.Reset();
        Play(SFXType.EolChestAppear);
        ChestContainer.SetActive(true);
        SetProgress(0, wavesInLevel);

        float target = Calc.Clamp01(progress);
        float seconds = float.Lerp(ShortestCountSeconds, LongestCountSeconds, target);
        yield return Wait.For(
            Tween.Value(this, 0, target, seconds, value => SetProgress(value, wavesInLevel)).Delayed(CountDelaySeconds)
        );
    }

    public void SetProgress(float progress, int wavesInLevel)
    {
        if (progress == 1)
            Play(SFXType.EolBar100);
        Arrow.SetProgress(progress);
        WaveCounterText.Text = WavesString.Format(Calc.CeilToInt(wavesInLevel * progress));
        ProgressText.Text = $"{Calc.RoundToInt(progress * 100)}%";
        ProgressBar.FillAmount = progress;

        int stage = Calc.FloorToInt((Chests.Count - 1) * progress);
        foreach (var (index, chest) in Chests.Index())
            chest.SetActive(index == stage);
        foreach (var milestone in Milestones.Where(milestone => !milestone.Reached && milestone.Progress <= progress))
            milestone.OnReached();
    }

    public void Exit()
    {
        Play(SFXType.EolBarHide);
        Animator.SetTrigger(ExitTrigger);
    }

    public void OpenChest()
    {
        ChestContainer.SetTrigger(OpenTrigger);
        Play(SFXType.EolChestOpen);
    }

    private static void Play(SFXType sound) => SoundManager.Instance.PlaySFX(sound);
}

/// <summary>The marker that rides along the bar until it is full.</summary>
public sealed class EolProgressArrow : Component
{
    /// <summary>Its x at no progress and at all of it.</summary>
    public required MinMax Travel { get; init; }

    public void SetProgress(float normalizedProgress)
    {
        this.Rect.AnchoredPosition = this.Rect.AnchoredPosition with
        {
            X = float.Lerp(Travel.Min, Travel.Max, normalizedProgress),
        };
        SetActive(normalizedProgress < 1);
    }
}

/// <summary>A mark on the bar that pings as the count passes it.</summary>
public sealed class EolProgressMilestone : Component
{
    public const string PingTrigger = "Ping";

    /// <summary>Where on the bar it is, 0 to 1.</summary>
    public required float Progress { get; init; }
    public required SFXType SfxType { get; init; }
    public required Animator Animator { get; init; }
    public bool Reached { get; private set; }

    public void OnReached()
    {
        SoundManager.Instance.PlaySFX(SfxType);
        Animator.SetTrigger(PingTrigger);
        Reached = true;
    }

    public void Reset() => Reached = false;
}
