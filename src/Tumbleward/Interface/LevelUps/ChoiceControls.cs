/*
 * Groups the parts around the cards so that LevelUpgradeOverlay can clear them in one call, both
 * when a choice opens and once cards are taken.
 */
using Tumbleward.Interface.VideoButtons;

namespace Tumbleward.Interface.LevelUps;

/// <summary>What stands round the cards of a level-up until one is taken.</summary>
public sealed class ChoiceControls
{
    public required SceneObject Header { get; init; }
    public Label? TitleLabel { get; init; }
    public required ZentorAdsRvButtonBase TakeAllButton { get; init; }
    public required ZentorAdsRvButtonBase RerollButton { get; init; }
    public required SceneObject CounterGO { get; init; }
    public required Label CounterText { get; init; }

    /// <summary>
    /// Does not switch TitleLabel itself; the caller turns on again what its choice needs.
    /// </summary>
    public void HideAll()
    {
        Header.SetActive(false);
        TakeAllButton.SetActive(false);
        RerollButton.SetActive(false);
        CounterGO.SetActive(false);
    }
}
