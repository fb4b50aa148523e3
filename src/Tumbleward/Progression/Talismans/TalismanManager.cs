using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Shortcuts;

namespace Tumbleward.Progression.Talismans;

/// <summary>The player's talismans and their slots. It switches the equipped ones on for the length of each battle.</summary>
public sealed class TalismanManager : SingletonBehaviour<TalismanManager>
{
    private const LevelAppearanceVars.ScheduledFeature Feature = LevelAppearanceVars.ScheduledFeature.Talisman;

    private List<TalismanEffect> liveEffects = [];

    public event Action? OnEquipmentChange;
    public event Action? OnShopPurchase;

    /// <summary>The talisman in this slot has just acted.</summary>
    public event Action<int>? OnEffectApplied;

    /// <summary>The talisman in this slot has become able, or unable, to act.</summary>
    public event Action<int, bool>? OnEffectAvailable;

    public required GameStateValue GameStateValue { get; init; }

    /// <summary>In slot order.</summary>
    public IReadOnlyList<TalismanData> Equipped { get; private set; } = [];

    /// <summary>The shards of each talisman, in the order in which they were first found.</summary>
    public IReadOnlyDictionary<TalismanData, int> Progress { get; private set; } = new Dictionary<TalismanData, int>();

    public bool IsAvailable => Schedule.IsFeatureEnabled(Feature);

    /// <summary>
    /// The player is at the level at which talismans appear, where every chest holds a key while keys can still be won.
    /// </summary>
    public bool RecentlyUnlocked => Save.Level == Schedule.GetLevelAppearanceForFeature(Feature);
    public bool CouldAwardTalismanKeys => IsAvailable && RemainingKeysAmount() > 0;

    /// <summary>In gems; none once the price list is used up.</summary>
    public int? NextSlotPrice =>
        Save.UnlockedTalismanSlots < Vars.SlotsPrice.Count ? Vars.SlotsPrice[Save.UnlockedTalismanSlots] : null;

    private SaveGameManager Save => field ??= SaveGameManager.Instance;
    private TalismanVars Vars => field ??= Main.Instance.Variables.Talisman;
    private LevelAppearanceVars Schedule => field ??= Main.Instance.Variables.LevelAppearance;

    /// <summary>How many more keys the player could use; a key in hand counts as a shard.</summary>
    public int RemainingKeysAmount() =>
        Vars.Instances.Sum(talisman => talisman.ShardsRequired) - Save.Keys - Progress.Values.Sum();

    /// <summary>The slots that come with the feature and those bought with gems.</summary>
    public int UnlockedSlots() => Vars.InitialUnlockedSlots + Save.UnlockedTalismanSlots;

    public bool IsFullyEquipped() => Equipped.Count >= UnlockedSlots();

    public bool IsTalismanEquipped(TalismanData data) => Equipped.Contains(data);

    public bool IsTalismanCompleted(TalismanData data) =>
        Progress.TryGetValue(data, out int shards) && data.IsCompleted(shards);

    public bool IsAnyTalismanCompleted() => Progress.Keys.Any(IsTalismanCompleted);

    public void Equip(TalismanData data)
    {
        if (!IsFullyEquipped() && !IsTalismanEquipped(data) && IsTalismanCompleted(data))
            Save.EquipTalisman(data);
        AnnounceEquipment();
    }

    /// <param name="replacing">Leaves the slot open for the next talisman, rather than closing the gap.</param>
    public void UnEquip(TalismanData data, bool replacing)
    {
        if (IsTalismanEquipped(data))
            Save.UnequipTalisman(data, replacing);
        AnnounceEquipment();
    }

    public bool HasEnoughGemsForNewSlot() => Save.Gems >= (NextSlotPrice ?? 0);

    /// <summary>Buys the next slot. With too few gems it offers more, and answers false.</summary>
    public bool UnlockSlot()
    {
        if (Save.UnlockedTalismanSlots >= Vars.LockedSlots)
            return false;

        int price = NextSlotPrice ?? 0;
        if (!HasEnoughGemsForNewSlot())
        {
            EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(CurrencyType.Gem, price);
            return false;
        }

        Save.Gems -= price;
        Save.UnlockTalismanSlot();
        RefreshAfterShopPurchase();
        return true;
    }

    public void AddShards(TalismanData data, int shards)
    {
        Save.SaveTalismanShards(data, shards);
        Refresh();
    }

    public void Refresh() => (Equipped, Progress) = (Save.GetEquippedTalismans(), Save.GetAllTalismans());

    public void RefreshAfterShopPurchase()
    {
        Refresh();
        OnShopPurchase?.Invoke();
    }

    public void OnTalismanEffectApplied(TalismanEffect effect) =>
        OnEffectApplied?.Invoke(GetIndexForTalismanEffect(effect));

    public void OnTalismanEffectAvailable(TalismanEffect effect, bool available) =>
        OnEffectAvailable?.Invoke(GetIndexForTalismanEffect(effect), available);

    /// <summary>-1 when its talisman is not equipped.</summary>
    public int GetIndexForTalismanEffect(TalismanEffect effect)
    {
        for (int slot = 0; slot < Equipped.Count; slot++)
        {
            if (Equipped[slot].Effect == effect)
                return slot;
        }
        return -1;
    }

    protected override void OnStarted()
    {
        Refresh();
        GameStateValue.AddListener(OnGameStateChanged);
    }

    protected override void OnDestroyed() => GameStateValue.RemoveListener(OnGameStateChanged);

    private void AnnounceEquipment()
    {
        Equipped = Save.GetEquippedTalismans();
        OnEquipmentChange?.Invoke();
    }

    private void OnGameStateChanged(GameState state)
    {
        liveEffects.ForEach(effect => effect.Remove());
        liveEffects = state == GameState.Ingame ? [.. Equipped.Select(talisman => talisman.Effect)] : [];
        liveEffects.ForEach(effect => effect.Add());
    }
}
