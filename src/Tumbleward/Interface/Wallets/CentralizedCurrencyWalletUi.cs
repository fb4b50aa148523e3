namespace Tumbleward.Interface.Wallets;

/// <summary>A balance on screen into which icons fly, on real time. They are decoration: the amount has been paid already.</summary>
public sealed class CentralizedCurrencyWalletUi : Component
{
    private readonly List<IconBurst> bursts = [];

    public required ITemplate<SceneObject> IconTemplate { get; init; }

    /// <summary>The flying icons' parent; by default, the wallet.</summary>
    public SceneObject? CurrencyParent { get; init; }

    public required UiRect CurrencyIcon { get; init; }

    /// <summary>How far, in canvas pixels, the icons scatter before they fly to the wallet.</summary>
    public float FloatScreenRadius { get; init; } = 200;

    /// <summary>Real seconds in which each icon grows to its full size.</summary>
    public float ScaleDuration { get; init; } = 0.5f;

    /// <summary>Real seconds of the scatter.</summary>
    public float FloatDuration { get; init; } = 0.5f;

    /// <summary>Real seconds of the flight to the wallet.</summary>
    public float SendDuration { get; init; } = 0.5f;

    /// <summary>The most icons that fly for one grant, however large.</summary>
    public int MaxAmount { get; init; } = 40;
    public Curve BounceCurve { get; init; } = Curve.Eased((0, 0), (0.4f, 1), (1, 0));

    /// <summary>The icons pop up round a point of the screen, drift apart, and fly into the wallet.</summary>
    public void SendCurrency(
        int amount,
        Vector2 screenPosition,
        Ease scaleEase,
        Ease floatEase,
        Ease sendEase,
        Action? onOver
    )
    {
        var start = new Vector3(screenPosition, 0);
        var burst = new IconBurst(this, IconTemplate, CurrencyParent ?? SceneObject, CurrencyIcon)
        {
            Unscaled = true,
            BounceScale = 1.25f,
            BounceCurve = BounceCurve,
            Flight = Flight,
        };
        bursts.Add(burst);
        burst.Launch(Math.Min(amount, MaxAmount), start);
        StartRoutine(ReportWhenOver(burst, onOver));

        Tween Flight(SceneObject icon)
        {
            icon.LocalScale = Vector3.Zero;
            return Tween
                .Sequence(icon)
                .Then(icon.MoveTo(IconBurst.RandomPointNear(start, FloatScreenRadius), FloatDuration).Eased(floatEase))
                .With(icon.ScaleTo(1, ScaleDuration).Eased(scaleEase))
                .Then(icon.MoveTo(CurrencyIcon.Position, SendDuration).Eased(sendEase));
        }
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        bursts.ForEach(burst => burst.Recall());
        bursts.Clear();
    }

    private IEnumerator<Wait> ReportWhenOver(IconBurst burst, Action? onOver)
    {
        yield return Wait.RealSeconds(FloatDuration);
        yield return Wait.Until(() => burst.IsOver);
        bursts.Remove(burst);
        onOver?.Invoke();
    }
}
