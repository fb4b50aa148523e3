/*
 * Keeps a label in step with a saved balance. On enabling, the base writes the balance from the
 * save and subscribes to the event type given as TChanged; each event then rewrites the label and
 * makes it jolt. The concrete counters only say where to read the balance in the save and in the
 * event.
 */
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Screens.Balances;

/// <summary>Shows a saved balance, and follows it while enabled.</summary>
public abstract class BalanceCounter<TChanged> : Component
    where TChanged : struct, IEvent
{
    private const float JoltSeconds = 0.3f;
    private static readonly Vector3 Jolt = new(0.2f);

    /// <summary>The icon, where flying rewards land.</summary>
    public required UiRect TargetRectTransform { get; init; }

    public required Label AmountTxt { get; init; }

    protected abstract int SavedBalance { get; }

    /// <summary>
    /// Must return the new total, not the difference, because the label is overwritten with it.
    /// </summary>
    protected abstract int BalanceAfter(TChanged change);

    /// <summary>
    /// Reading the save each time makes up for changes raised while the counter was disabled and
    /// not subscribed.
    /// </summary>
    protected override void OnEnabled()
    {
        AmountTxt.Text = $"{SavedBalance}";
        CentralBus.Subscribe<TChanged>(OnChanged);
    }

    protected override void OnDisabled() => CentralBus.Unsubscribe<TChanged>(OnChanged);

    private void OnChanged(TChanged change)
    {
        AmountTxt.Text = $"{BalanceAfter(change)}";
        // Ends a jolt still under way at its final state, so that balances changing in quick
        // succession do not start the next one from a half-stretched scale.
        Tween.KillAll(AmountTxt.SceneObject, complete: true);
        AmountTxt.SceneObject.PunchScale(Jolt, JoltSeconds).Unscaled();
    }
}

public sealed class CoinCounter : BalanceCounter<CoinsChanged>
{
    protected override int SavedBalance => SaveGameManager.Instance.Coins;

    public Vector3 GetCoinPosition() => TargetRectTransform.Position;

    protected override int BalanceAfter(CoinsChanged change) => change.Coins;
}

public sealed class GemCounter : BalanceCounter<GemsChanged>
{
    protected override int SavedBalance => SaveGameManager.Instance.Gems;

    public Vector3 GetGemPosition() => TargetRectTransform.Position;

    protected override int BalanceAfter(GemsChanged change) => change.Gems;
}

public sealed class SpellResourceCounter : BalanceCounter<SpellResourcesChanged>
{
    protected override int SavedBalance => SaveGameManager.Instance.SpellResources;

    protected override int BalanceAfter(SpellResourcesChanged change) => change.Resources;
}
