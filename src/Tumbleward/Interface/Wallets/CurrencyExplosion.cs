namespace Tumbleward.Interface.Wallets;

/// <summary>A spray of coins that scatter and then home in on a counter.</summary>
public sealed class CurrencyExplosion : Component
{
    private const float ScatterRadius = 220;
    private const float ScatterSeconds = 0.3f;
    private const float HomingSeconds = 0.45f;

    /// <summary>The rate allows for this many more, so that the last coin leaves well within the duration.</summary>
    private const int SpareCoins = 2;

    private int coinsToLand;

    public event Action? CoinLanded;

    public required ITemplate<SceneObject> Coin { get; init; }

    /// <summary>What one coin is worth.</summary>
    public int Value { get; init; } = 1;

    /// <summary>Seconds over which the coins leave.</summary>
    public float Duration { get; init; } = 0.5f;

    public bool Done => coinsToLand <= 0;

    public void Init(int count, UiRect target)
    {
        coinsToLand = count;
        for (int index = 0; index < count; index++)
            Throw(
                Coin.Instantiate(Position, Quaternion.Identity, SceneObject),
                index * Duration / (count + SpareCoins),
                target
            );
    }

    private void Throw(SceneObject coin, float delay, UiRect target)
    {
        coin.LocalScale = Vector3.Zero;
        Tween
            .Sequence(coin)
            .Pause(delay)
            .Then(coin.MoveTo(IconBurst.RandomPointNear(Position, ScatterRadius), ScatterSeconds))
            .With(coin.ScaleTo(1, ScatterSeconds).Eased(Ease.OutBack))
            .Then(coin.MoveTo(target.Position, HomingSeconds).Eased(Ease.InQuad))
            .OnComplete(() => Land(coin));
    }

    private void Land(SceneObject coin)
    {
        coin.Destroy();
        coinsToLand--;
        CoinLanded?.Invoke();
    }
}
