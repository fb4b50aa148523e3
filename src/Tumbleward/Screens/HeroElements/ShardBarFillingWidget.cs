/*
 * Fronts two stylers for a hero's shard bar, one reading the save and one reading amounts handed
 * in, and enables one of them according to UpdateAutomatically. Data goes to both, so switching
 * between them keeps the hero. Show stamps the time and activates the widget, and the check on
 * each frame hides it once DisplayDuration has passed.
 */
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroElements;

/// <summary>A hero's shard progress, which shows for a moment whenever shards arrive.</summary>
public sealed class ShardBarFillingWidget : Component
{
    /// <summary>
    /// Counts as long expired, so a widget that is enabled without Show hides itself at once.
    /// </summary>
    private float lastTimeShown = float.MinValue;

    public required ShardBarFillingWidgetAutomaticStyler AutomaticallyUpdatingStyler { get; init; }
    public required ShardBarFillingWidgetManualStyler ManuallyUpdatingStyler { get; init; }

    /// <summary>Real seconds that it stays after each <see cref="Show"/>.</summary>
    public float DisplayDuration { get; init; } = 2;

    public HeroConfig? Data
    {
        get => AutomaticallyUpdatingStyler.Data;
        set => AutomaticallyUpdatingStyler.Data = ManuallyUpdatingStyler.Data = value;
    }

    /// <summary>Whether it shows the saved amounts, rather than those it is given.</summary>
    public bool UpdateAutomatically
    {
        get;
        set
        {
            field = value;
            UpdateStylers();
        }
    } = true;

    public void ClearOwnedShardAmounts() => ChangeAmounts(amounts => amounts.Clear());

    public void SetOwnedShardAmount(HeroConfig hero, int amount) => ChangeAmounts(amounts => amounts[hero] = amount);

    /// <summary>
    /// A hero without an entry starts from 0, so adding 3 and then 4 gives 7.
    /// </summary>
    public void AddOwnedShardAmount(HeroConfig hero, int amount) =>
        ChangeAmounts(amounts => amounts[hero] = amounts.GetValueOrDefault(hero) + amount);

    public void Show()
    {
        // Must come before SetActive, because OnEnabled checks for expiry and would hide the
        // widget on an old stamp. Calling Show again restarts the wait.
        lastTimeShown = Time.RealNow;
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    protected override void OnEnabled()
    {
        // The initial value of UpdateAutomatically does not run its setter, so the stylers are
        // brought into line here.
        UpdateStylers();
        HideWhenExpired();
    }

    protected override void OnFrame() => HideWhenExpired();

    private void HideWhenExpired()
    {
        if (Time.RealNow > lastTimeShown + DisplayDuration)
            Hide();
    }

    private void UpdateStylers()
    {
        AutomaticallyUpdatingStyler.Enabled = UpdateAutomatically;
        ManuallyUpdatingStyler.Enabled = !UpdateAutomatically;
    }

    /// <summary>
    /// Edits the manual styler's amounts and redraws it. While that styler is disabled the amounts
    /// still change, but its Refresh draws nothing.
    /// </summary>
    private void ChangeAmounts(Action<Dictionary<HeroConfig, int>> change)
    {
        change(ManuallyUpdatingStyler.ShardsOwned);
        ManuallyUpdatingStyler.Refresh();
    }
}
