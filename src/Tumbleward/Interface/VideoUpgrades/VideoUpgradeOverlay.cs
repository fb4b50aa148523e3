/*
 * Finds its choices when created and shows one at a time. A caller opens it with Show, picks the
 * choice with SetUpgradeCount, reveals it with ShowChoice and waits on WaitForCardChosen. The tap
 * arrives over the central bus and ends the wait by filling ChosenUpgrade.
 */
using Tumbleward.Battle.DieUpgrades;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.VideoUpgrades;

/// <summary>Presents one prepared choice, a new die or an upgrade of one, and reports the card that is tapped.</summary>
public sealed class VideoUpgradeOverlay : BasePanel
{
    private IReadOnlyList<VideoUpgradeChoice> choices = [];
    private int currentUpgradeIndex;

    public UpgradeData? ChosenUpgrade { get; private set; }

    /// <summary>
    /// Needs at least one choice; with none, SetUpgradeCount stores -1 and this lookup throws.
    /// </summary>
    private VideoUpgradeChoice Current => choices[currentUpgradeIndex];

    public override void Show()
    {
        base.Show();
        // Cleared on each opening, or the previous answer would end the next wait at once.
        ChosenUpgrade = null;
        choices.SetAllActive(false);
    }

    /// <summary>With more level-ups than choices, the last choice is used again.</summary>
    public void SetUpgradeCount(int upgradeCounter) =>
        currentUpgradeIndex = Math.Min(upgradeCounter, choices.Count - 1);

    public VideoUpgradeChoice.ChoiceType GetChoiceType() => Current.GetChoiceType();

    public HeroConfig GetChoiceDiceConfig() => Current.GetDiceConfig();

    public void ShowChoice()
    {
        foreach (var choice in choices)
            choice.SetActive(choice == Current);
    }

    public Wait WaitForCardChosen() => Wait.Until(() => ChosenUpgrade is not null);

    /// <summary>
    /// Inactive choices are included because all but the current one are kept switched off.
    /// </summary>
    protected override void OnCreated() =>
        choices = SceneObject.FindAllInChildren<VideoUpgradeChoice>(includeInactive: true);

    protected override void OnEnabled() => CentralBus.Subscribe<UpgradeChosen>(CardChosenHandler);

    protected override void OnDisabled() => CentralBus.Unsubscribe<UpgradeChosen>(CardChosenHandler);

    /// <summary>
    /// The first tap wins; later ones are ignored until Show clears the answer.
    /// </summary>
    private void CardChosenHandler(UpgradeChosen chosen) => ChosenUpgrade ??= chosen.Data;
}
