using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.Tabs;

/// <summary>The spell book opens with the first card, and shows a dot while it holds one that has not been seen.</summary>
public sealed class SpellBookNavigationTabButtonHandler : NavigationBarButtonHandler
{
    public required SceneObject NotificationPip { get; init; }

    public override void Refresh()
    {
        Toggle.IsLocked = !HeroManager.Instance.OwnsAnyCard();
        base.Refresh();
    }

    protected override void RefreshDot() =>
        NotificationPip.SetActive(IsInteractableAndOff && Save.HasUnlockedNewSpells());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Save.SpellUnlocked += Refresh;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SaveGameManager.InstanceOrNull?.SpellUnlocked -= Refresh;
    }
}
