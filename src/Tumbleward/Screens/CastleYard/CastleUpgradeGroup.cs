/*
 * Sells the next castle upgrade and plays it out in timed steps. A click either hands a player
 * short of coins to the economy shortcut or starts UpgradeCo. That routine pays and raises the
 * saved level first, then raises UpgradeStarted, Upgrade and UpgradeDone in this order, with
 * pauses between them. Rows and prices are read from the save, so they are redrawn only when the
 * group is enabled and when the reveal is over.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.CastleUpgrades;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Shortcuts;

namespace Tumbleward.Screens.CastleYard;

/// <summary>The castle's last and coming upgrades, and the button that buys the next.</summary>
public sealed class CastleUpgradeGroup : Component
{
    public const float RevealSeconds = 0.5f;
    public const float SettleSeconds = 0.3f;

    /// <summary>The upgrade has been paid for and saved.</summary>
    public event Action? UpgradeStarted;

    /// <summary>What was gained is revealed.</summary>
    public event Action<CastleUpgradeInstance>? Upgrade;
    public event Action? UpgradeDone;

    /// <summary>The upgrade gained last, then those to come.</summary>
    public required IReadOnlyList<CastleUpgradeUi> UpgradeUis { get; init; }
    public required CastleUpgradeButton UpgradeButton { get; init; }

    /// <summary>Takes the other's place until the first upgrade.</summary>
    public required CastleUpgradeButton UpgradeButtonTutorial { get; init; }
    public required Tutorial Tutorial { get; init; }
    public required CastleData CastleData { get; init; }

    private static SaveGameManager Save => SaveGameManager.Instance;

    public void UpgradeButtonClickedHandler()
    {
        int price = CastleData.GetNextPriceFromSave();
        if (Save.Coins < price)
            EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(CurrencyType.Coin, price);
        else
            StartRoutine(UpgradeCo(price));
    }

    protected override void OnEnabled()
    {
        SetUpgradeUis(Save.CastleLevel);
        EnableProperUpgradeButton();
    }

    private static void Buy(int price)
    {
        // The coins go first, so that analytics reports the balance left after the purchase. The
        // level rises before the event, so that its listeners find the new one.
        Save.Coins -= price;
        Main.Instance.Analytics.OnResourceSunk(
            CurrencyType.Coin.Id,
            price,
            Save.Coins,
            new(ResourceFlowReasons.Other, "castle_upgrade")
        );
        Save.CastleLevel++;
        ScriptableEventsInvoker.Instance.OnCastleUpgraded();
    }

    private IEnumerator<Wait> UpgradeCo(int price)
    {
        // Paid before the first wait: if the routine is cut short, the upgrade is already in the
        // save and only the show is lost.
        Buy(price);
        UpgradeStarted?.Invoke();
        // Locks both buttons, whichever is showing, against a second purchase during the reveal.
        // UpdatePrice unlocks them at the end, through SetUpgradeUis.
        UpgradeButton.Button.Interactable = UpgradeButtonTutorial.Button.Interactable = false;

        yield return Wait.Seconds(RevealSeconds);
        // The level is already raised, so the upgrade just gained is one below it: going from
        // level 4 to 5 reveals upgrade 4.
        Upgrade?.Invoke(CastleData.GetUpgradeInstance(Save.CastleLevel - 1));

        yield return Wait.Seconds(SettleSeconds);
        UpgradeDone?.Invoke();
        // A listener may have completed the tutorial during the purchase, in which case the
        // buttons change places here.
        EnableProperUpgradeButton();
        SetUpgradeUis(Save.CastleLevel);
    }

    private void SetUpgradeUis(int currentCastleLevel)
    {
        foreach (var (index, row) in UpgradeUis.Index())
        {
            // Upgrade n leads from level n to n + 1, so index 0 is the one gained last. At castle
            // level 5 the rows show upgrades 4, 5, 6 and so on; at level 1 the first row would be
            // upgrade 0 and is hidden.
            int level = currentCastleLevel - 1 + index;
            row.SetActive(level > 0);
            if (level > 0)
                row.Set(CastleData.GetUpgradeInstance(level));
        }
        UpgradeButton.UpdatePrice();
        UpgradeButtonTutorial.UpdatePrice();
    }

    private void EnableProperUpgradeButton()
    {
        UpgradeButton.SetActive(Tutorial.IsCompleted());
        UpgradeButtonTutorial.SetActive(!Tutorial.IsCompleted());
    }
}

/// <summary>
/// Shows the price of the next upgrade, styled by whether the saved coins cover it. The click
/// itself is handled by CastleUpgradeGroup.
/// </summary>
public sealed class CastleUpgradeButton : Component
{
    public required PurchaseButtonStyler Styler { get; init; }
    public required CastleData CastleData { get; init; }
    public required Button Button { get; init; }

    public void UpdatePrice()
    {
        int price = CastleData.GetNextPriceFromSave();
        Styler.Text = $"{price}";
        Styler.CanPurchase = SaveGameManager.Instance.Coins >= price;
        // Enabled even when the coins fall short, since the click then leads to the shortcut for
        // missing coins. UpgradeCo also relies on this to lift its lock.
        Button.Interactable = true;
    }
}

/// <summary>What one castle level adds.</summary>
public sealed class CastleUpgradeUi : Component
{
    public required Image Icon { get; init; }
    public required Image Background { get; init; }
    public required Label ValueTxt { get; init; }

    public void Set(CastleUpgradeInstance upgradeInstance)
    {
        ValueTxt.Text = $"+{upgradeInstance.GetValueString()}";
        Icon.Sprite = upgradeInstance.Feature.Icon;
        Background.Sprite = upgradeInstance.Feature.Background;
    }
}
