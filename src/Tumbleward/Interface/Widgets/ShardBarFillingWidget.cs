using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.Widgets;

/// <summary>The main menu's bar that shows for a moment how many shards of a hero have been collected.</summary>
public sealed class ShardBarFillingWidget : Component
{
    private float lastTimeShown = float.MinValue;

    public required ShardBarFillingWidgetAutomaticStyler AutomaticallyUpdatingStyler { get; init; }
    public required ShardBarFillingWidgetManualStyler ManuallyUpdatingStyler { get; init; }

    /// <summary>Real seconds that it stays after each <see cref="Show"/>.</summary>
    public float DisplayDuration { get; init; } = 2;

    /// <summary>Whether it follows the save, rather than the amounts that it is given.</summary>
    public bool UpdateAutomatically
    {
        get;
        set
        {
            field = value;
            UpdateStylers();
        }
    } = true;

    public HeroConfig? Data
    {
        get => AutomaticallyUpdatingStyler.Data;
        set => AutomaticallyUpdatingStyler.Data = ManuallyUpdatingStyler.Data = value;
    }

    public void ClearOwnedShardAmounts()
    {
        ManuallyUpdatingStyler.ShardsOwned.Clear();
        ManuallyUpdatingStyler.Refresh();
    }

    public void SetOwnedShardAmount(HeroConfig hero, int amount)
    {
        ManuallyUpdatingStyler.ShardsOwned[hero] = amount;
        ManuallyUpdatingStyler.Refresh();
    }

    public void AddOwnedShardAmount(HeroConfig hero, int amount) =>
        SetOwnedShardAmount(hero, ManuallyUpdatingStyler.ShardsOwned.GetValueOrDefault(hero) + amount);

    public void Show()
    {
        lastTimeShown = Time.RealNow;
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    protected override void OnEnabled()
    {
        UpdateStylers();
        HideIfExpired();
    }

    protected override void OnFrame() => HideIfExpired();

    private void HideIfExpired()
    {
        if (Time.RealNow > lastTimeShown + DisplayDuration)
            Hide();
    }

    private void UpdateStylers()
    {
        AutomaticallyUpdatingStyler.Enabled = UpdateAutomatically;
        ManuallyUpdatingStyler.Enabled = !UpdateAutomatically;
    }
}
