using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Interface.Tutorials;

/// <summary>Keeps a tutorial's marker visible exactly while that tutorial is open.</summary>
public sealed class DisplayTutorialOnlyIfNotCompleted : Component
{
    public required Tutorial Tutorial { get; init; }

    protected override void OnEnabled()
    {
        // Listening comes first: when the marker is on this very object, the refresh may disable it at once.
        Tutorial.IdChanged += Refresh;
        SaveGameManager.Instance.TutorialCompleted += OnTutorialCompleted;
        Refresh();
    }

    protected override void OnDisabled()
    {
        Tutorial.IdChanged -= Refresh;
        SaveGameManager.InstanceOrNull?.TutorialCompleted -= OnTutorialCompleted;
    }

    private void Refresh() => Tutorial.SetActive(!Tutorial.IsCompleted());

    private void OnTutorialCompleted(string tutorialId)
    {
        if (tutorialId == Tutorial.Id)
            Tutorial.SetActive(false);
    }
}
