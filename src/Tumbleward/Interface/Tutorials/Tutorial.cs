using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Interface.Tutorials;

/// <summary>Names one tutorial in the interface; it usually sits on the pointing hand.</summary>
public sealed class Tutorial : Component
{
    public event Action? IdChanged;

    public required string Id
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IdChanged?.Invoke();
        }
    }

    public bool IsCompleted() => SaveGameManager.Instance.IsTutorialCompleted(Id);

    public void Complete() => SaveGameManager.Instance.CompleteTutorial(Id);
}
