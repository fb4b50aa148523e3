/*
 * Records the player's choice in State, which the code that shows the chest has to read, as no
 * event is raised. Show sets State back to Waiting, Init picks the buttons, and a choice removes
 * them all.
 */
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.VideoButtons;

namespace Tumbleward.Interface.LevelEnd;

/// <summary>A chest with the choice of taking its loot once or, for a video, twice.</summary>
public sealed class ChestOverlay : PanelBase
{
    public enum ChoiceState
    {
        Waiting,
        GetSingle,
        GetDouble,
    }

    public required Button GetLootButton { get; init; }
    public required Button NoThanksButton { get; init; }
    public required ZentorAdsRvButtonBase DoubleRvButton { get; init; }
    public new ChoiceState State { get; private set; }

    public override void Show()
    {
        base.Show();
        State = ChoiceState.Waiting;
    }

    public void Init(bool showDoubleButton)
    {
        // Either the loot button stands alone, or the refusal stands beside the video; both plain
        // buttons lead to GetSingle.
        GetLootButton.SetActive(!showDoubleButton);
        NoThanksButton.SetActive(showDoubleButton);
        DoubleRvButton.SetActive(showDoubleButton);
    }

    public void GetLootClickedHandler() => Choose(ChoiceState.GetSingle);

    public void NoThanksClickedHandler() => Choose(ChoiceState.GetSingle);

    public void DoubleRvDone(bool success)
    {
        // The video can be tried once. If it fails, State stays Waiting and the refusal button
        // remains as the way on.
        DoubleRvButton.SetActive(false);
        if (success)
            Choose(ChoiceState.GetDouble);
    }

    public void HideAllButtons()
    {
        GetLootButton.SetActive(false);
        NoThanksButton.SetActive(false);
        DoubleRvButton.SetActive(false);
    }

    private void Choose(ChoiceState choice)
    {
        HideAllButtons();
        State = choice;
    }
}
