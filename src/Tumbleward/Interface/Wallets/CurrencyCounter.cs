/*
 * Each reward spawns an explosion whose landing coins raise the shown number one by one. OnFrame
 * clears away finished explosions and, when the last is gone, sets the promised total and reports
 * the end. Explosions may overlap, and they then share one start signal and one end signal.
 */
namespace Tumbleward.Interface.Wallets;

/// <summary>A number that counts up as the coins of bursts reach it, and ends on the total that was promised.</summary>
public sealed class CurrencyCounter : Component
{
    private readonly List<CurrencyExplosion> explosions = [];
    private int cachedCoins;
    private int cachedTotalAfterReward;

    public required Label Text { get; init; }

    /// <summary>Where the coins land.</summary>
    public required UiRect Target { get; init; }

    public required ITemplate<CurrencyExplosion> CurrencyExplosionFab { get; init; }

    public Signal OnCountStart { get; } = new();
    public Signal OnCountDone { get; } = new();
    public bool IsCounting { get; set; }

    public void SetValue(int value) => Text.Text = $"{cachedCoins = value}";

    /// <summary>
    /// Derives the total from the number now shown: at 100, ten coins worth 5 each promise 150.
    /// </summary>
    public void RewardCoins(Vector3 position, int coinCount) =>
        RewardCoins(position, coinCount, cachedCoins + coinCount * CurrencyExplosionFab.Prototype.Value);

    public void RewardCoins(Vector3 position, int coinCount, int endTotalAmount)
    {
        if (!IsCounting)
            OnCountStart.Invoke();
        IsCounting = true;
        // A later reward replaces the promised total of an earlier one that is still running.
        cachedTotalAfterReward = endTotalAmount;

        var explosion = CurrencyExplosionFab.Instantiate(position, Quaternion.Identity, SceneObject.Parent);
        explosion.CoinLanded += () => SetValue(cachedCoins + explosion.Value);
        explosion.Init(coinCount, Target);
        explosions.Add(explosion);
    }

    protected override void OnFrame()
    {
        // Without this return, an idle counter would reset its value and report the end on every
        // frame.
        if (explosions.Count == 0)
            return;

        Discard(explosion => explosion.Done);
        if (explosions.Count > 0)
            return;

        // Sets the exact total even where the coins do not add up to it: from 100, ten coins worth
        // 5 reach 150, but a promised 157 is what stays.
        SetValue(cachedTotalAfterReward);
        IsCounting = false;
        OnCountDone.Invoke();
    }

    protected override void OnDisabled() => Discard(_ => true);

    private void Discard(Predicate<CurrencyExplosion> isSpent)
    {
        foreach (var explosion in explosions.FindAll(isSpent))
            explosion.SceneObject.Destroy();
        explosions.RemoveAll(isSpent);
    }
}
