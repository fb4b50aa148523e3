/*
 * Keeps the slots and the collection in step with the talisman manager, redrawing both whenever
 * equipment or shop purchases change, and the slots alone when gems change. A tap on a slot or an
 * icon arrives at OnEquipmentClicked, which normally opens the info panel. When that panel asks
 * for a replacement, the chosen talisman waits in a field, and the next tap names the one that
 * makes room for it.
 */
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Screens.TalismanScreens;

/// <summary>The talisman slots, and under them every talisman that the player has shards of.</summary>
public sealed class TalismanCollection : Component
{
    /// <summary>
    /// Filled by RefreshCollection and never emptied, so each talisman keeps one icon for the life
    /// of this component.
    /// </summary>
    private readonly Dictionary<TalismanData, TalismanIcon> icons = [];

    /// <summary>The talisman that waits for the player to pick the slot that it takes over.</summary>
    private TalismanData? replacement;

    public required IReadOnlyList<TalismanEquipment> Equipment { get; init; }
    public required SceneObject CollectionParent { get; init; }
    public required ITemplate<TalismanIcon> IconPrefab { get; init; }
    public required SceneObject EmptyHint { get; init; }
    public required SceneObject ReplaceHint { get; init; }
    public required TalismanInfo InfoPanel { get; init; }
    public required SceneObject BuySlotPanel { get; init; }
    public required PurchaseButtonStyler BuySlotButtonStyler { get; init; }
    public required SceneObject EquipmentGO { get; init; }
    public required SceneObject LockedGO { get; init; }

    private static TalismanManager Manager => TalismanManager.Instance;

    /// <summary>Points the tutorial's hand at the first complete talisman until it is tapped, and answers its button.</summary>
    public Button? GetFirstCompletedTalismanFromCollection()
    {
        // Gives every talisman in the progress an icon, so the lookup below cannot miss.
        RefreshCollection();
        if (Manager.Progress.Keys.FirstOrDefault(Manager.IsTalismanCompleted) is not { } talisman)
            return null;

        var icon = icons[talisman];
        var button = icon.SceneObject.Get<Button>();
        icon.SetTutorialVisibility(true);
        button.Clicked.AddOnce(() => icon.SetTutorialVisibility(false));
        return button;
    }

    public void UnlockSlot()
    {
        // The panel stays open when the manager refuses the unlock.
        if (Manager.UnlockSlot())
            BuySlotPanel.SetActive(false);
    }

    protected override void OnCreated() => InfoPanel.OnReplace += Replace;

    protected override void OnEnabled()
    {
        EquipmentGO.SetActive(Manager.IsAvailable);
        CollectionParent.SetActive(Manager.IsAvailable);
        LockedGO.SetActive(!Manager.IsAvailable);
        RefreshAll();
        Manager.OnEquipmentChange += RefreshAll;
        Manager.OnShopPurchase += RefreshAll;
        CentralBus.Subscribe<GemsChanged>(OnGemsChanged);
    }

    protected override void OnDisabled()
    {
        InfoPanel.Hide();
        BuySlotPanel.SetActive(false);
        // The manager may already be gone when this is disabled, hence the null checks.
        TalismanManager.InstanceOrNull?.OnEquipmentChange -= RefreshAll;
        TalismanManager.InstanceOrNull?.OnShopPurchase -= RefreshAll;
        CentralBus.Unsubscribe<GemsChanged>(OnGemsChanged);
    }

    private void OnGemsChanged(GemsChanged _) => RefreshEquipment();

    private void RefreshAll()
    {
        RefreshEquipment();
        RefreshCollection();
    }

    private void RefreshEquipment()
    {
        // Read once and shared by all slots, so the popup's button and the slot's button show the
        // same price.
        var (price, canPay, open) = (
            $"{Manager.NextSlotPrice}",
            Manager.HasEnoughGemsForNewSlot(),
            Manager.UnlockedSlots()
        );
        (BuySlotButtonStyler.Text, BuySlotButtonStyler.CanPurchase) = (price, canPay);
        foreach (var (index, slot) in Equipment.Index())
        {
            // With 2 of 4 slots open, indexes 0 and 1 are unlocked, 2 offers the purchase and 3 is
            // just locked. An open slot beyond the end of the equipped list gets null and shows as
            // empty.
            if (index < open)
                slot.ShowUnlocked(Manager.Equipped.ElementAtOrDefault(index), OnEquipmentClicked);
            else
                slot.ShowLocked(showPurchaseButton: index == open, price, canPay, ShowBuySlotPopup);
        }
    }

    /// <summary>Icons are kept from one refresh to the next, since a tutorial may be pointing at one.</summary>
    private void RefreshCollection()
    {
        foreach (var (talisman, shards) in Manager.Progress)
        {
            if (!icons.TryGetValue(talisman, out var icon))
                icons[talisman] = icon = IconPrefab.Instantiate(CollectionParent);
            icon.Init(talisman, shards, Manager.IsTalismanEquipped(talisman), OnEquipmentClicked);
        }
        EmptyHint.SetActive(Manager.IsAvailable && icons.Count == 0);
    }

    private void OnEquipmentClicked(TalismanData data)
    {
        // While a replacement is pending, the tapped talisman is the one to give up, and the info
        // panel is not filled anew.
        if (replacement is { } successor)
        {
            FinishReplacement(data, successor);
            return;
        }

        BuySlotPanel.SetActive(false);
        InfoPanel.SetActive(true);
        InfoPanel.Init(data, Manager.Progress[data], Manager.IsTalismanEquipped(data), Manager.IsFullyEquipped());
    }

    private void ShowBuySlotPopup()
    {
        InfoPanel.Hide();
        BuySlotPanel.SetActive(true);
    }

    private void Replace(TalismanData data)
    {
        replacement = data;
        ReplaceHint.SetActive(true);
        // The unlocked slots are the blocker's only exceptions, because the collection's icons
        // share the same tap handler and would otherwise also count as an answer.
        UiManager
            .Instance.ShowOverlay<ScreenBlockerOverlay>()
            ?.SetExceptions(Equipment.Take(Manager.UnlockedSlots()).Select(slot => slot.SceneObject));
    }

    private void FinishReplacement(TalismanData replaced, TalismanData successor)
    {
        // Cleared so that the next tap opens the info panel again.
        replacement = null;
        ReplaceHint.SetActive(false);
        UiManager.Instance.HideOverlay<ScreenBlockerOverlay>();
        // Unequipping goes first because a replacement is offered when the slots are full, and the
        // successor needs the freed place. The flag tells the manager that this removal is part of
        // a swap.
        Manager.UnEquip(replaced, replacing: true);
        Manager.Equip(successor);
        InfoPanel.Hide();
    }
}
