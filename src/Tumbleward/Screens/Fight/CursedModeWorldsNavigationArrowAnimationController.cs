/*
 * Decides, when enabled, whether the arrow's animation plays or rests at its start, from click and
 * loss counts kept in the save. A click is recorded there too, which quiets the arrow until more
 * losses follow.
 */
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Screens.Fight;

/// <summary>Waves the arrow to the earlier worlds at a player who has never used it, or who keeps losing.</summary>
public sealed class CursedModeWorldsNavigationArrowAnimationController : Component
{
    private const int LossesThatSuggestAReplay = 3;

    public required TweenPlayer AnimationComponent { get; init; }

    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>
    /// Both tests must hold. After a click at 3 losses the arrow rests at 3 and waves again at 4.
    /// </summary>
    private static bool IsStuck =>
        Save.LossesInLevelCount >= LossesThatSuggestAReplay
        && Save.LossesInLevelCount > Save.CursedModeLastLevelAttemptsArrowClicked;

    public void RegisterArrowClickedAndUpdateAnimation()
    {
        Save.CursedModeHasEverClickedArrow = true;
        Save.CursedModeLastLevelAttemptsArrowClicked = Save.LossesInLevelCount;
        AnimationComponent.Rewind();
    }

    protected override void OnEnabled()
    {
        if (!Save.CursedModeHasEverClickedArrow || IsStuck)
            AnimationComponent.Restart();
        else
            AnimationComponent.Rewind();
    }
}
