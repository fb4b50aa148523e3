/*
 * Ties a card panel to the battle while it is enabled: the HUD's warnings are hidden, and each
 * DiceCardApplied event makes the card that shows the same CardInstance blink away. Subclasses
 * only say which cards are shown.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.Hud;
using Tumbleward.Interface.Panels;

namespace Tumbleward.Interface.LevelUps;

/// <summary>Shows cards over the paused battle, and lets each vanish when the board applies it.</summary>
public abstract class CardOverlay : PanelBase
{
    protected abstract IReadOnlyList<LevelUpgradeCard> ShownCards { get; }

    /// <summary>
    /// Null without a UI manager or while another panel is current; the warnings are then left
    /// alone.
    /// </summary>
    private static IngamePanel? Hud => UiManager.InstanceOrNull?.GetCurrentPanelAs<IngamePanel>();

    protected override void OnEnabled()
    {
        CentralBus.Subscribe<DiceCardApplied>(UpgradeAppliedHandler);
        Hud?.HideWarnings();
    }

    protected override void OnDisabled()
    {
        CentralBus.Unsubscribe<DiceCardApplied>(UpgradeAppliedHandler);
        Hud?.ShowWarnings();
    }

    private void UpgradeAppliedHandler(DiceCardApplied applied) =>
        ShownCards.FirstOrDefault(card => card.CardInstance == applied.CardInstance)?.BlinkAndHide();
}
