/*
 * Fills one row of talisman icons from the manager and plays their effects. Enabling decides
 * whether this row suits the slot count, sets up the icons and effects, and only then subscribes
 * to the manager's events. The handlers rely on that decision and on vfxs, so a row that does not
 * suit ignores the events.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Interface.TalismanIcons;

/// <summary>A row of the equipped talismans on the castle wall. Of the two rows, the one that suits the slot count shows.</summary>
public sealed class TalismanArenaController : Component
{
    private readonly Dictionary<int, ParticleEmitter> vfxs = [];
    private bool usingRightLayout;

    /// <summary>By slot.</summary>
    public required IReadOnlyList<TalismanArenaIcon> Talismans { get; init; }
    public required bool AlternativeLayout { get; init; }

    /// <summary>The number of slots that the alternative row is for.</summary>
    public required int AlternativeLayoutTalismanAmount { get; init; }
    public required SceneObject VfxParent { get; init; }

    protected override void OnEnabled()
    {
        var manager = TalismanManager.Instance;
        int slots = manager.UnlockedSlots();
        // Of an alternative and a normal row with the same amount, exactly one passes. With an
        // amount of 4 and 4 slots, the alternative row gets true == true and the other false ==
        // true; with 3 slots, the results swap.
        usingRightLayout = AlternativeLayout == (slots == AlternativeLayoutTalismanAmount);
        CleanVFXs();
        foreach (var (slot, icon) in Talismans.Index())
        {
            var talisman = manager.Equipped.ElementAtOrDefault(slot);
            bool isShown = manager.IsAvailable && usingRightLayout && slot < slots;
            icon.SetActive(isShown);
            icon.Init(talisman);
            if (isShown && talisman is not null)
                vfxs[slot] = talisman.Vfx.Instantiate(icon.Position, Quaternion.Identity, VfxParent);
        }

        manager.OnEffectApplied += OnEffectApplied;
        manager.OnEffectAvailable += OnEffectAvailable;
    }

    protected override void OnDisabled()
    {
        // If the manager is already gone, there is nothing left to unsubscribe from.
        TalismanManager.InstanceOrNull?.OnEffectApplied -= OnEffectApplied;
        TalismanManager.InstanceOrNull?.OnEffectAvailable -= OnEffectAvailable;
    }

    private void CleanVFXs()
    {
        VfxParent.DestroyChildren();
        vfxs.Clear();
    }

    private void OnEffectApplied(int slot)
    {
        // Only shown, filled slots have an entry, so this also keeps the index below within
        // Talismans.
        if (!vfxs.TryGetValue(slot, out var vfx))
            return;

        Talismans[slot].PlayAnimation();
        vfx.Restart();
    }

    private void OnEffectAvailable(int slot, bool available)
    {
        if (usingRightLayout)
            Talismans.ElementAtOrDefault(slot)?.SetAvailable(available);
    }
}
