using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.Publisher;

namespace Tumbleward.Live.Wheel;

public sealed partial class UIWheelOfFortune
{
    public const string SpinningParameter = "Spinning";
    public const string WinTrigger = "Win";

    private const float SecondsBeforeReelStop = 0.1f;

    private Routine? arrowShake;
    private RoutineHandle? reveal;

    public required SceneObject Arrow { get; init; }

    /// <summary>The lights between the slices: idle, racing while it spins, flashing at a win.</summary>
    public required Animator SeparatorsAnimator { get; init; }

    public required AudioSystem AudioSystem { get; init; }
    public required IReadOnlyList<AudioClip> SfxSpinButton { get; init; }
    public required IReadOnlyList<AudioClip> SfxSpinningReel { get; init; }
    public required IReadOnlyList<AudioClip> SfxSpinningChiptune { get; init; }
    public required IReadOnlyList<AudioClip> SfxReelStop { get; init; }
    public required IReadOnlyList<AudioClip> SfxReward { get; init; }

    /// <summary>Degrees that the arrow bends as a slice passes.</summary>
    public float ArrowBouncingAngle { get; init; } = 25;

    /// <summary>Seconds of one bend of the arrow, there and back.</summary>
    public float ArrowBouncingDuration { get; init; } = 0.1f;
    public bool ResetArrowRotationBeforeBouncing { get; init; } = true;

    /// <summary>Seconds of the full turn that shows the wheel as it opens.</summary>
    public float AnimateWheelTurnDuration { get; init; } = 4;

    public Signal OnAnimateOver { get; } = new();

    /// <summary>Hides the slices that can be hidden, then turns once round, showing each as it passes the arrow.</summary>
    public void AnimateAfterOpen()
    {
        reveal?.Stop();
        foreach (var slice in bonuses.Where(slice => slice.Slot.CanBeHidden))
            slice.SetActive(false);
        TurnToRest();
        if (bonuses.Count > 0)
            reveal = StartRoutine(Reveal());
    }

    private static void ShowIfHidden(UIWheelOfFortuneBonusBase slice)
    {
        if (!slice.SceneObject.ActiveSelf)
            slice.Show();
    }

    private IEnumerator<Wait> Reveal()
    {
        bonuses[ArrowStart].Show();
        AudioSystem.Play(SfxSpinningReel);
        yield return Wait.For(Turn(Angle + 360, AnimateWheelTurnDuration, t => Ease.OutQuad.Apply(t), ShowIfHidden));

        ShowAllSlices();
        OnAnimateOver.Invoke();
        yield return Wait.RealSeconds(SecondsBeforeReelStop);
        AudioSystem.Play(SfxReelStop);
    }

    /// <summary>An eager player may spin before the reveal is over; the two must not turn the disc together.</summary>
    private void EndReveal()
    {
        reveal?.Stop();
        ShowAllSlices();
    }

    private void ShowAllSlices()
    {
        bonuses.ForEach(ShowIfHidden);
        AudioSystem.Stop(SfxSpinningReel);
    }

    private void OnSpinningChanged(bool isSpinning)
    {
        SeparatorsAnimator.SetBool(SpinningParameter, isSpinning);
        Spinning?.Invoke(isSpinning);
    }

    private void PlayArrowShake()
    {
        var start = Arrow.LocalRotation;
        var bent = Rotations.Euler(0, 0, ArrowBouncingAngle);
        float half = ArrowBouncingDuration / 2;
        arrowShake?.Stop();
        arrowShake = new Routine()
            .Interpolate(
                ResetArrowRotationBeforeBouncing ? Quaternion.Identity : start,
                bent,
                half,
                Quaternion.Slerp,
                easing: null,
                Point
            )
            .Interpolate(start, Quaternion.Identity, half, Quaternion.Slerp, easing: null, Point)
            .Start(this);

        void Point(Quaternion rotation) => Arrow.LocalRotation = rotation;
    }
}
