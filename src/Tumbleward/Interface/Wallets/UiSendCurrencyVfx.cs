using Tumbleward.Foundation.Panels;

namespace Tumbleward.Interface.Wallets;

/// <summary>Sends currency icons from any rectangle to any other, on game time.</summary>
public sealed class UiSendCurrencyVfx : Infrastructure.Utilities.Singleton<UiSendCurrencyVfx>
{
    /// <summary>The most icons that fly for one grant, however large.</summary>
    public int MaxAmount { get; init; } = 50;

    /// <summary>Seconds of game time for the flight to the counter.</summary>
    public float SendDuration { get; init; } = 0.5f;

    /// <summary>Seconds until the caller is told that the icons are arriving.</summary>
    public float FloatDuration { get; init; } = 0.5f;

    /// <summary>How far, in canvas pixels, each icon starts from the point it comes from.</summary>
    public int FloatScreenRadius { get; init; } = 200;
    public Curve BounceCurve { get; init; } = Curve.Eased((0, 0), (0.4f, 1), (1, 0));

    /// <summary>The icons' parent when a call names none; by default, the canvas.</summary>
    public SceneObject? DefaultParent { get; init; }

    public void SendCurrency(
        int amount,
        UiRect originRect,
        UiRect targetRect,
        ITemplate<SceneObject> iconTemplate,
        Action? onDone = null,
        Action? onStartReceivingVfx = null,
        UiRect? spawnParent = null
    )
    {
        var parent = spawnParent?.SceneObject ?? DefaultParent ?? UiManager.Instance.SceneObject;
        var burst = new IconBurst(this, iconTemplate, parent, targetRect)
        {
            Unscaled = false,
            BounceScale = 1.1f,
            BounceCurve = BounceCurve,
            Flight = Flight,
        };
        burst.Launch(Math.Min(amount, MaxAmount), originRect.Position);
        StartRoutine(Report(burst, onStartReceivingVfx, onDone));

        Tween Flight(SceneObject icon)
        {
            icon.LocalScale = Vector3.One;
            icon.Position = IconBurst.RandomPointNear(icon.Position, FloatScreenRadius);
            return icon.MoveTo(targetRect.Position, SendDuration).Eased(Ease.OutQuad);
        }
    }

    private IEnumerator<Wait> Report(IconBurst burst, Action? onStartReceivingVfx, Action? onDone)
    {
        yield return Wait.Seconds(FloatDuration);
        onStartReceivingVfx?.Invoke();
        yield return Wait.Until(() => burst.IsOver);
        onDone?.Invoke();
    }
}
