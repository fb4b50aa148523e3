using Tumbleward.Foundation.Tutorials;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public const string GearMergeTutorialId = TutorialIds.GearMerge;
    public const string GearUpgradeTutorialId = TutorialIds.GearUpgrade;

    public event Action<string>? TutorialCompleted;

    public bool IsTutorialCompleted(string id) => main.Data.TutorialsCompleted.Contains(id);

    /// <summary>Answers false, and does nothing, for a tutorial that was completed before.</summary>
    public bool CompleteTutorial(string id)
    {
        if (IsTutorialCompleted(id))
            return false;

        main.Data.TutorialsCompleted.Add(id);
        // What a lesson had the player do is saved at once. Taught again after a crash, it would ask for the impossible.
        main.SaveChange();
        TutorialCompleted?.Invoke(id);
        return true;
    }

    public void ResetMergeTutorial() => main.Data.TutorialsCompleted.Remove(GearMergeTutorialId);

    public void ResetGearUpgradeTutorial() => main.Data.TutorialsCompleted.Remove(GearUpgradeTutorialId);
}
