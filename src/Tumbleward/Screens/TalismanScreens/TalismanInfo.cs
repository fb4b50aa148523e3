/*
 * Fills the panel for one talisman and runs the action of whichever button it shows. Init must
 * come before Equip, Unequip or Replace, which act on the talisman it stored. Equipping and
 * unequipping go straight to the manager, while a replacement is only announced through OnReplace,
 * since the listener still has to learn which talisman gives way.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Talismans;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Screens.TalismanScreens;

/// <summary>Describes one talisman, and offers the one thing that can be done with it.</summary>
public sealed class TalismanInfo : Component
{
    private TalismanData? currentData;

    public event Action<TalismanData>? OnReplace;

    public required TalismanIcon Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Button ButtonEquip { get; init; }
    public required Button ButtonUnequip { get; init; }
    public required Button ButtonReplace { get; init; }
    public required Button ButtonStore { get; init; }
    public required Tutorial Tutorial { get; init; }

    private TalismanData Shown => currentData ?? throw new InvalidOperationException("No talisman has been shown.");

    public void Init(TalismanData data, int shards, bool equipped, bool fullEquipped)
    {
        currentData = data;
        // Passed as not equipped, so the picture here is neither greyed nor ticked.
        Icon.Init(data, shards, equipped: false);
        (Title.Text, Description.Text) = (data.LocalizedTitle, data.LocalizedDescription);

        // The first match wins: 3 of 10 shards lead to the store whatever the slots hold, and a
        // complete, unequipped talisman gets Replace only when every slot is taken.
        var action =
            !data.IsCompleted(shards) ? ButtonStore
            : equipped ? ButtonUnequip
            : fullEquipped ? ButtonReplace
            : ButtonEquip;
        foreach (var button in (Button[])[ButtonEquip, ButtonUnequip, ButtonReplace, ButtonStore])
            button.SetActive(button == action);

        // Taught only when the equip button is the one on show, as the hand points at it.
        bool isTeaching = action == ButtonEquip && !Tutorial.IsCompleted();
        Tutorial.SetActive(isTeaching);
        if (isTeaching)
            OverlayTutorialManager.Instance.TryPlay(Tutorial.Id, ButtonEquip.SceneObject, ButtonEquip.Clicked);
    }

    public void Equip()
    {
        TalismanManager.Instance.Equip(Shown);
        SoundManager.Instance.PlaySFX(SFXType.GearEquip);
        Hide();
        if (!Tutorial.IsCompleted())
            Tutorial.Complete();
    }

    public void Unequip()
    {
        TalismanManager.Instance.UnEquip(Shown, replacing: false);
        SoundManager.Instance.PlaySFX(SFXType.GearUnequip);
        Hide();
    }

    /// <summary>
    /// Leaves the panel open; the collection hides it once the swap is done.
    /// </summary>
    public void Replace() => OnReplace?.Invoke(Shown);

    public void GoToStore()
    {
        // Unless the main panel is the current one there is no tab to switch to, and this panel
        // stays open.
        if (!UiManager.Instance.TryGetCurrentPanel<MainPanel>(out var menu))
            return;

        menu.ClickTab(MainPanelPage.PageID.Shop);
        Hide();
    }

    public void Hide() => SetActive(false);
}
