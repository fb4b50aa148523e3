using Tumbleward.Foundation.Panels;
using Tumbleward.Screens.Challenges;

namespace Tumbleward.Playtest.Driver;

public sealed partial class GameDriver
{
    /// <summary>Clicks the menu's challenge button, and waits until the screen has begun to show what is new.</summary>
    public DailyChallengeScreen OpenChallenges()
    {
        Click("challenge");
        Run(0.5f);
        return UiManager.Instance.GetOverlay<DailyChallengeScreen>()
            ?? throw new InvalidOperationException("The daily challenge did not open.");
    }

    /// <summary>Closes the game, and comes back to the menu after that many days.</summary>
    public void ReturnAfterDays(int days)
    {
        Restart(after: TimeSpan.FromDays(days));
        OpenMenu();
    }
}
