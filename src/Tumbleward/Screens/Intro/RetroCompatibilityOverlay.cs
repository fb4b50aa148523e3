using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Panels;

namespace Tumbleward.Screens.Intro;

/// <summary>Tells the player that the heroes of an old save now have a level for each attack.</summary>
public sealed class RetroCompatibilityOverlay : PanelWithOpenCloseAnimation
{
    public Action? OnClosed { get; set; }

    public override void Hide()
    {
        if (State is States.Closed or States.Closing)
            return;

        base.Hide();
        SaveGameManager.Instance.UpdatedLevelStrategy = false;
        OnClosed?.Invoke();
    }
}
