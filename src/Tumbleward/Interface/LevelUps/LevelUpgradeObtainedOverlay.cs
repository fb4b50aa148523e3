using Tumbleward.Interface.Cards;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Interface.LevelUps;

/// <summary>Shows the cards of a prize chest until the player takes them.</summary>
public sealed class LevelUpgradeObtainedOverlay : CardOverlay
{
    private IReadOnlyList<CardInstance> upgrades = [];

    public required IReadOnlyList<LevelUpgradeCard> Cards { get; init; }

    /// <summary>The title and the button, which make way once the cards are taken.</summary>
    public required SceneObject Prompt { get; init; }
    public bool UpgradesPicked { get; private set; }

    /// <summary>All of the prize, also what found no card to be shown on.</summary>
    public IReadOnlyList<CardInstance> PickedUpgrades => UpgradesPicked ? upgrades : [];

    protected override IReadOnlyList<LevelUpgradeCard> ShownCards => Cards;

    public void Init(IReadOnlyList<CardInstance> obtained)
    {
        upgrades = [.. obtained];
        UpgradesPicked = upgrades.Count == 0;
        Prompt.SetActive(true);
        Cards.ShowFirst(upgrades.Count);
        foreach (var (card, upgrade) in Cards.Zip(upgrades))
            card.Init(upgrade, LevelUpgradeCard.Style.Relative, interactable: false);

        if (upgrades.Count > Cards.Count)
            Log.Warning($"Tried to display {upgrades.Count} upgrades, but UI only contains {Cards.Count} cards.");
    }

    public void OnContinueButtonClicked()
    {
        UpgradesPicked = true;
        Prompt.SetActive(false);
    }
}
