/*
 * Fills the two source cards, the outcome and the indicator, sets the level-up overlays aside and
 * waits out the fusion. Init is a routine that ends when OutcomeAnimator is no longer in
 * FusionState. It neither hides this overlay nor restores the choice; CompleteBondAnimation does
 * both.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.Panels;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.LevelUps;

/// <summary>Plays the fusion of two cards into their bond's outcome.</summary>
public sealed class LevelUpgradeBondOverlay : PanelBase
{
    /// <summary>The state of <see cref="OutcomeAnimator"/> that lasts as long as the fusion.</summary>
    public const string FusionState = "ui_spellcard_bondL";

    /// <summary>The choice that was set aside meanwhile.</summary>
    private LevelUpgradeOverlay? upgrade;

    public required LevelUpgradeCard LeftPair { get; init; }
    public required LevelUpgradeCard RightPair { get; init; }
    public required LevelUpgradeCard Outcome { get; init; }
    public required Animator OutcomeAnimator { get; init; }
    public required SpellCardInfoBondingIndicatorCompact BondingIndicator { get; init; }

    /// <summary>Runs until the outcome has appeared.</summary>
    public IEnumerator<Wait> Init(CardBondConfig bond, CardInstance outcomeCard, HeroInstance hero)
    {
        const LevelUpgradeCard.Style style = LevelUpgradeCard.Style.Relative;
        LeftPair.Init(bond.LeftPair.CreateCardInstance(hero), style, interactable: false, leanBond: true);
        RightPair.Init(bond.RightPair.CreateCardInstance(hero), style, interactable: false, leanBond: true);
        Outcome.Init(outcomeCard, style, interactable: false);
        BondingIndicator.Init(bond, hero.Config, SpellCardInfoBondingIndicatorCompact.BondingIndicatorState.Lean);

        var ui = UiManager.Instance;
        // Null replaces a choice remembered from an earlier bond, so CompleteBondAnimation brings
        // back only one that was active here.
        upgrade = ui.IsOverlayActive<LevelUpgradeOverlay>() ? ui.GetOverlay<LevelUpgradeOverlay>() : null;
        // Switched off rather than hidden, since Hide would empty its ActiveDice and a new Show
        // its PickedCards.
        upgrade?.SetActive(false);
        ui.HideOverlay<LevelUpgradeObtainedOverlay>();

        // The wait ends at the first check that finds another state, so the animator is updated
        // before that check.
        OutcomeAnimator.Update();
        yield return Wait.While(() => OutcomeAnimator.IsInState(FusionState));
    }

    public void CompleteBondAnimation()
    {
        upgrade?.SetActive(true);
        Hide();
    }
}
