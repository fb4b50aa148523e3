/*
 * Tracks finished tutorials through the main store and announces each new completion; the two
 * resets raise no event.
 */
using Tumbleward.Foundation.Tutorials;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public const string GearMergeTutorialId = TutorialIds.GearMerge;
    public const string GearUpgradeTutorialId = TutorialIds.GearUpgrade;

    public event Action<string>? TutorialCompleted;

    public bool IsTutorialCompleted(string id) => main.IsTutorialCompleted(id);

    /// <summary>Answers false, and does nothing, for a tutorial that was completed before.</summary>
    public bool CompleteTutorial(string id)
    {
        if (!main.CompleteTutorial(id))
            return false;

        // Reached only when the store accepted the completion, so repeating a finished tutorial
        // does not notify handlers again.
        TutorialCompleted?.Invoke(id);
        return true;
    }

    public void ResetMergeTutorial() => main.ResetTutorial(GearMergeTutorialId);

    public void ResetGearUpgradeTutorial() => main.ResetTutorial(GearUpgradeTutorialId);
}
