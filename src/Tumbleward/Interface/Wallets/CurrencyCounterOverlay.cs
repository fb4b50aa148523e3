using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Panels;

namespace Tumbleward.Interface.Wallets;

/// <summary>A counter over the battlefield, whose coins start from points of the world.</summary>
public sealed class CurrencyCounterOverlay : BasePanel
{
    public required CurrencyCounter Counter { get; init; }

    /// <summary>Seen through the main camera unless another is given.</summary>
    public static Vector3 GetWorldPositionOnCanvas(Vector3 position, Camera? cam = null)
    {
        var point = (cam ?? Camera.Main)?.WorldToScreen(position) ?? default;
        return new(point.X, point.Y, 0);
    }

    public void SetCount(int value) => Counter.SetValue(value);

    public void RewardCoins(Vector3 worldPosition, int coinCount, Camera? cam = null) =>
        Counter.RewardCoins(GetWorldPositionOnCanvas(worldPosition, cam), coinCount);

    public void RewardCoins(Vector3 worldPosition, int coinCount, int endTotalAmount, Camera? cam = null) =>
        Counter.RewardCoins(GetWorldPositionOnCanvas(worldPosition, cam), coinCount, endTotalAmount);
}
