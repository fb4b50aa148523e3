namespace Tumbleward.Shop.RewardScreens;

/// <summary>A screen that shows what was granted, and says when the player has closed it.</summary>
public abstract class ShopRewardScreenViewBase : Component
{
    public event Action? Closed;

    public abstract void Initialize();

    public abstract void Show();

    /// <summary>Calls back at the next closing only.</summary>
    public void WhenClosed(Action callback)
    {
        Closed += Once;

        void Once()
        {
            Closed -= Once;
            callback();
        }
    }

    protected void InvokeClosedEvent() => Closed?.Invoke();
}
