using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Services.Proxy;

namespace Tumbleward.Live.Wheel;

/// <summary>A wheel of equal slices. A spin draws one by weight, stops on it and grants it; it cannot come up again until the wheel is refilled.</summary>
public sealed partial class UIWheelOfFortune : Component
{
    private const string BestPrizeAttemptsKey = "WheelOfFortune_BestPrizeAttempts";

    /// <summary>How much of half a slice the arrow may stop from the slice's middle, so that it never rests on a border.</summary>
    private const float StopSpread = 0.875f;

    private readonly List<UIWheelOfFortuneBonusBase> bonuses = [];
    private List<float> weights = [];

    /// <summary>Raised when a spin begins or is over, and when the wheel is enabled.</summary>
    public event Action<bool>? Spinning;

    /// <summary>The disc that turns.</summary>
    public required SceneObject Wheel { get; init; }
    public required SceneObject BonusRoot { get; init; }
    public required ScriptableData<bool> IsSpinningFlag { get; init; }

    /// <summary>Seconds.</summary>
    public float SpinDuration { get; init; } = 5;

    /// <summary>Whole turns before the wheel comes to rest on its prize.</summary>
    public int FullTurnsCount { get; init; } = 1;
    public Curve SpinEasing { get; init; } = Curve.Eased((0, 0), (1, 1));

    public bool IsSpinning => IsSpinningFlag.Value;
    public IReadOnlyList<UIWheelOfFortuneBonusBase> Bonuses => bonuses;

    /// <summary>Spins since the last best prize, over all launches.</summary>
    public static int BestPrizeAttempts => Preferences.GetInt(BestPrizeAttemptsKey);

    private float PieceAngle => 360f / bonuses.Count;
    private int ArrowStart => Math.Max(0, bonuses.FindIndex(slice => slice.Slot.IsArrowStart));

    /// <summary>The disc's turn in degrees, anticlockwise.</summary>
    private float Angle
    {
        get;
        set => Wheel.LocalEuler = new(0, 0, field = value);
    }

    public void SetBonuses(IReadOnlyList<WheelOfFortuneBonusData> slots)
    {
        BonusRoot.DestroyChildren();
        bonuses.Clear();
        foreach (var slot in slots)
        {
            if (slot.Bonus.CreateBonus(BonusRoot) is not { } slice)
                continue;

            slice.SceneObject.Name = $"Bonus_{slot.Bonus.Name}";
            slice.SetPosition(bonuses.Count, slots.Count);
            slice.Slot = slot;
            bonuses.Add(slice);
        }
        weights = [.. slots.Select(slot => slot.Weight)];
        TurnToRest();
    }

    public float GetAngleOfBonus(UIWheelOfFortuneBonusBase slice) => -PieceAngle * bonuses.IndexOf(slice);

    /// <summary>The index of the slice under the arrow.</summary>
    public int GetCurrentPartIndex() => Calc.RoundToInt(Calc.Repeat(Angle, 360) / PieceAngle) % bonuses.Count;

    public void Spin()
    {
        if (bonuses.Count == 0 || bonuses.Count != weights.Count)
            Log.Info("Weights and bonuses should have the same size, and you should have at least 1 bonus");
        else if (IsSpinning)
            Log.Error("Wheel already spinning");
        else if (Draw() is { } winner)
            StartRoutine(SpinTo(winner));
    }

    protected override void OnCreated() => IsSpinningFlag.Value = false;

    protected override void OnEnabled()
    {
        IsSpinningFlag.OnValueChange += OnSpinningChanged;
        Spinning?.Invoke(IsSpinning);
        TurnToRest();
    }

    protected override void OnDisabled() => IsSpinningFlag.OnValueChange -= OnSpinningChanged;

    private static void CountAttempt(bool wonBestPrize)
    {
        if (wonBestPrize)
            NexbayProxy.Instance?.TrackDesignEvent(
                $"WheelOfFortune:BestPrizeAttempt:Level_{SaveGameManager.Instance.Level}",
                BestPrizeAttempts
            );
        Preferences.SetInt(BestPrizeAttemptsKey, wonBestPrize ? 0 : BestPrizeAttempts + 1);
    }

    private void TurnToRest() => Angle = bonuses.Count > 0 ? PieceAngle * ArrowStart : 0;

    private UIWheelOfFortuneBonusBase? Draw()
    {
        float sum = weights.Sum();
        float drawn = Rng.Range(0, sum);
        Log.Info($"Bonuses weight sum is {sum}");
        Log.Info($"Random weight is {drawn}");

        float total = 0;
        int index = weights.FindIndex(weight => weight != 0 && drawn <= (total += weight));
        if (index < 0)
        {
            Log.Error($"Cannot find bonus for weight {drawn}");
            return null;
        }

        Log.Info($"Target bonus is {bonuses[index].Bonus?.Name}");
        weights[index] = 0;
        return bonuses[index];
    }

    private IEnumerator<Wait> SpinTo(UIWheelOfFortuneBonusBase winner)
    {
        float stop = GetAngleOfBonus(winner) + Rng.Range(-1f, 1f) * StopSpread * PieceAngle / 2;
        EndReveal();
        IsSpinningFlag.Value = true;
        AudioSystem.Play([.. SfxSpinButton, .. SfxSpinningReel, .. SfxSpinningChiptune]);
        yield return Wait.For(
            Turn(-(stop + 360 * FullTurnsCount), SpinDuration, SpinEasing.Evaluate, _ => PlayArrowShake())
        );

        CountAttempt(winner.Slot.IsBestPrize);
        AudioSystem.Play(SfxReward);
        winner.TriggerGetBonus();
        if (winner.Bonus is { } prize)
            yield return Wait.For(prize.GetBonus.Get(winner));
        SeparatorsAnimator.SetTrigger(WinTrigger);
        IsSpinningFlag.Value = false;
    }

    /// <summary>Turns the disc on real time, and reports each slice that comes under the arrow.</summary>
    private IEnumerator<Wait> Turn(
        float toAngle,
        float seconds,
        Func<float, float> easing,
        Action<UIWheelOfFortuneBonusBase> onSliceReached
    )
    {
        int part = GetCurrentPartIndex();
        return Utility.Interpolate(
            Calc.Repeat(Angle, 360),
            toAngle,
            seconds,
            float.Lerp,
            easing,
            Follow,
            useTimeScale: false
        );

        void Follow(float angle)
        {
            Angle = angle;
            if (part != GetCurrentPartIndex())
                onSliceReached(bonuses[part = GetCurrentPartIndex()]);
        }
    }
}
