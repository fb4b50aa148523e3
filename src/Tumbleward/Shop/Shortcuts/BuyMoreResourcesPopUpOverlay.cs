using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Panels;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Shop.Shortcuts;

/// <summary>Offers more of the one currency that has just run short.</summary>
public sealed class BuyMoreResourcesPopUpOverlay : PanelWithOpenCloseAnimation
{
    private bool requiresResumeTimeScaleOnHide;

    /// <summary>One block for each currency.</summary>
    public required IReadOnlyList<BuyMoreResourcesPopUpContent> ContentPopUps { get; init; }

    /// <summary>Emptied at every showing.</summary>
    public Signal OnShortcutHidden { get; } = new();

    /// <summary>A purchase runs <paramref name="onComplete"/> and then closes the popup.</summary>
    public void InitMoreResources(
        CurrencyType type,
        int quantityNeeded,
        Action? onComplete,
        InventoryItemDataSO? blueprint
    )
    {
        foreach (var block in ContentPopUps)
        {
            block.SetActive(block.CurrencyType == type);
            if (block.CurrencyType == type)
                block.Init(quantityNeeded, onComplete + Hide, blueprint);
        }
    }

    /// <summary>For a caller that paused the game before opening the popup.</summary>
    public void EnsureResumeTimeScaleOnHide() => requiresResumeTimeScaleOnHide = true;

    public override void Show()
    {
        OnShortcutHidden.Clear();
        base.Show();
    }

    public override void Hide()
    {
        if (requiresResumeTimeScaleOnHide)
            Main.Instance.ResumeTime();
        requiresResumeTimeScaleOnHide = false;
        base.Hide();
        OnShortcutHidden.Invoke();
    }
}
