/*
 * Shows one boost's state and sends the player's clicks to the boost controller. Initialize
 * redraws the whole card from an instance and is called again by the screen at each of the
 * controller's refreshes. Between those, a change in gems updates only whether the upgrade looks
 * affordable. An upgrade is paid for here, after the controller has accepted it.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.Labels;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Shortcuts;

namespace Tumbleward.Screens.TimedBoosts;

/// <summary>One boost: started for free the first time and for a video after that, and levelled with gems.</summary>
public sealed class TimedBoostCard : Component
{
    /// <summary>
    /// Null until Initialize; clicks before that do nothing.
    /// </summary>
    private TimedBoostInstance? boost;

    public required SpellCardInfo SpellCardInfo { get; init; }
    public required Label MultiplierText { get; init; }
    public required SceneObject ActivateButtonFree { get; init; }
    public required SceneObject ActivateButtonRV { get; init; }
    public required SceneObject ActivatedImage { get; init; }
    public required Label ActivatedText { get; init; }

    /// <summary>Gives way to <see cref="MaxLevelBackground"/> at the last level.</summary>
    public required SceneObject UpgradePanel { get; init; }

    public required Image MaxLevelBackground { get; init; }
    public required PurchaseButtonStyler GemPurchaseButtonStyler { get; init; }

    /// <summary>Shown in place of the clock of a boost that runs for good.</summary>
    public LocalizedText PurchasedString { get; init; } = "TimedBoost.Forever";

    private static TimedBoostController Boosts => TimedBoostController.Instance;
    private static SaveGameManager Save => SaveGameManager.Instance;

    public void Initialize(TimedBoostInstance instance)
    {
        boost = instance;
        UpdateSpellCardInfo(instance.Data);
        UpdateActivateButton(instance);
        UpgradePanel.SetActive(!instance.IsMaxLevel);
        MaxLevelBackground.SetActive(instance.IsMaxLevel);
        // Runs at the last level too, so that level also needs upgrade data, if only for its
        // multiplier.
        UpdateUpgradeDataTexts(instance.CurrentUpgradeData);
    }

    public void OnActivateClick()
    {
        if (boost is not null && Boosts.TryActivateBoostOfType(boost.Data.Type))
            Celebrate();
    }

    public void OnUpgradeClick()
    {
        if (boost is null)
            return;

        // Read before the upgrade, after which the current level's data may show the next price.
        int cost = boost.CurrentUpgradeData.Cost;
        // Having exactly the cost is enough.
        if (Save.Gems < cost)
        {
            EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(CurrencyType.Gem, cost);
        }
        else if (Boosts.TryUpgradeBoostOfType(boost.Data.Type))
        {
            // Gems go only once the upgrade has succeeded, and before the refresh, so that a card
            // redrawn by it reads the new balance.
            Save.Gems -= cost;
            Boosts.RefreshInstances();
            Celebrate();
        }
    }

    protected override void OnEnabled() => CentralBus.Subscribe<GemsChanged>(OnGemsChanged);

    protected override void OnDisabled() => CentralBus.Unsubscribe<GemsChanged>(OnGemsChanged);

    /// <summary>
    /// Before Initialize the cost is null, and comparing with null gives false, so the button shows
    /// as unaffordable.
    /// </summary>
    private void OnGemsChanged(GemsChanged change) =>
        GemPurchaseButtonStyler.CanPurchase = change.Gems >= boost?.CurrentUpgradeData.Cost;

    private void UpdateSpellCardInfo(TimedBoostData data)
    {
        SpellCardInfo.Init(data);
        MaxLevelBackground.Color = data.PrimaryColor;
    }

    private void UpdateActivateButton(TimedBoostInstance instance)
    {
        // Of the two buttons and the activated image, exactly one shows: the image while the boost
        // is active, otherwise the free button until the first use and the video button
        // afterwards.
        ActivateButtonFree.SetActive(!instance.Activated && !instance.Saved.UsedOnce);
        ActivateButtonRV.SetActive(!instance.Activated && instance.Saved.UsedOnce);
        ActivatedImage.SetActive(instance.Activated);
        // 125 seconds left read as 02:05, in the same digits for every language.
        ActivatedText.Text = instance.Purchased
            ? PurchasedString.Value
            : TimeSpan.FromSeconds(instance.RemainingTime).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }

    private void UpdateUpgradeDataTexts(TimedBoostUpgradeData level)
    {
        // Shows the gain over the normal value: a multiplier of 1.5 gives +50%, 1.125 gives
        // +12.5%, 0.75 gives -25% and 1 gives 0%, with the decimal sign of the selected number
        // format.
        MultiplierText.Text = string.Create(NumberFormats.Selected, $"{(level.Multiplier - 1) * 100:+0.##;-0.##;0}%");
        GemPurchaseButtonStyler.Text = $"{level.Cost}";
        GemPurchaseButtonStyler.CanPurchase = Save.Gems >= level.Cost;
    }

    private void Celebrate()
    {
        // A punch still running is brought to its end first, so that quick clicks do not start the
        // next one from an enlarged scale.
        Tween.KillAll(MultiplierText.SceneObject, complete: true);
        MultiplierText.SceneObject.PunchScale(new(0.35f), 0.5f).Unscaled();
    }
}
