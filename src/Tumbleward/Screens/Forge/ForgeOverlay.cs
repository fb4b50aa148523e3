/*
 * Offers one card for an upgrade and, when the caller reports success, plays the level-up and
 * stores it. Show asks ForgeHelper for a card and fills the choice view, or hides the overlay
 * again when there is none. UpgradeHandler(true) then swaps the choice view for the result view
 * and raises the card through HeroManager. Both views build their own instance one level up for
 * display, so neither waits for the stored upgrade.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Cards;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Screens.Forge;

/// <summary>A level's reward: one of the player's weaker cards can be raised a level for a video.</summary>
public sealed class ForgeOverlay : BasePanel
{
    private CardInstance? currentCard;

    public required ForgeChoice Choice { get; init; }
    public required ForgeResult Result { get; init; }
    public required ForgeHelper ForgeHelper { get; init; }

    public override void Show()
    {
        base.Show();
        Result.SetActive(false);
        Choice.SetActive(true);
        // The result view may still be active from an earlier showing, so both views are set
        // before the card is looked up. With no card to raise, the overlay closes at once.
        if (ForgeHelper.TryGetCardForForge(out currentCard))
            Choice.Init(currentCard);
        else
            Hide();
    }

    public void UpgradeHandler(bool success)
    {
        // A failed attempt, or a call while no card is on offer, closes the overlay and changes
        // nothing.
        if (!success || currentCard is null)
        {
            Hide();
            return;
        }

        Choice.SetActive(false);
        // Takes the instance at its old level, because the routine shows that level first and adds
        // one itself.
        Result.ShowAndPlayUpgrade(currentCard);
        HeroManager.Instance.UpgradeCard(currentCard.Card, currentCard.HeroConfig);
    }
}

/// <summary>The offer: the card as it is, and as it would be.</summary>
public sealed class ForgeChoice : Component
{
    public required LevelUpgradeCard CurrentCard { get; init; }
    public required LevelUpgradeCard UpgradedCard { get; init; }
    public required Label CurrentLevelText { get; init; }
    public required Label UpgradedLevelText { get; init; }
    public required Label UpgradeText { get; init; }
    public required LocalizedText LevelString { get; init; }

    public void Init(CardInstance cardToForge)
    {
        // A preview one level up: a level 3 card is set beside a level 4 one. The player's own
        // card is raised only in UpgradeHandler.
        var upgraded = cardToForge.Card.CreateCardInstance(cardToForge.CardLevel + 1, cardToForge.HeroInstance);
        CurrentCard.Init(cardToForge, LevelUpgradeCard.Style.Absolute, interactable: false);
        UpgradedCard.Init(upgraded, LevelUpgradeCard.Style.AbsoluteUpgrade, interactable: false);
        CurrentLevelText.Localize(LevelString, cardToForge.CardLevel);
        UpgradedLevelText.Localize(LevelString, upgraded.CardLevel);
        UpgradeText.Text = upgraded.Card.GetUpgradeText(upgraded.CardLevel);
    }
}

/// <summary>Shows the card going up a level.</summary>
public sealed class ForgeResult : Component
{
    private const float UpgradeSeconds = 0.5f;

    public required LevelUpgradeCard Card { get; init; }
    public required Label CardLevelText { get; init; }
    public required LocalizedText LevelString { get; init; }

    public void ShowAndPlayUpgrade(CardInstance card)
    {
        SetActive(true);
        StartRoutine(PlayUpgradeCo(card));
    }

    private IEnumerator<Wait> PlayUpgradeCo(CardInstance card)
    {
        Display(card);
        Card.PlayUpgrade();
        SoundManager.Instance.PlaySFX(SFXType.AnvilLand);
        yield return Wait.Seconds(UpgradeSeconds);
        // After half a second the view is filled again with the next level, so card and level text
        // change together.
        Display(card.Card.CreateCardInstance(card.CardLevel + 1, card.HeroInstance));
    }

    private void Display(CardInstance card)
    {
        Card.Init(card, LevelUpgradeCard.Style.Absolute, interactable: false);
        CardLevelText.Localize(LevelString, card.CardLevel);
    }
}
