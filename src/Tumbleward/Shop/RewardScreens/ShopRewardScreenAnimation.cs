namespace Tumbleward.Shop.RewardScreens;

/// <summary>The moving parts of a reward screen. It sits on the screen's own object, which it switches off at the end.</summary>
public sealed class ShopRewardScreenAnimation : Component
{
    private const float Seconds = 0.3f;

    private ITransition? transition;

    public required Image Background { get; init; }
    public required SceneObject MovePart { get; init; }
    public required SceneObject MoveFrom { get; init; }
    public required SceneObject MoveTo { get; init; }

    /// <summary>The panel's contents, which take input only while the screen is fully shown.</summary>
    public required CanvasGroup CanvasGroup { get; init; }
    public required SceneObject RotationPart { get; init; }
    public IReadOnlyList<SceneObject> ElementsToScale { get; init; } = [];

    public void Initialize()
    {
        transition = new AdRewardTransition(this, Seconds);
        Background.SetAlpha(0);
        Background.SetActive(false);
        MovePart.SetActive(false);
        CanvasGroup.Alpha = 0;
        CanvasGroup.SetActive(false);
        AcceptInput(false);
    }

    public void Show()
    {
        if (transition is not null)
            StartRoutine(transition.Show());
    }

    public void Hide(Action? callback = null)
    {
        if (transition is not null)
            StartRoutine(transition.Hide(Finish));

        void Finish()
        {
            SetActive(false);
            callback?.Invoke();
        }
    }

    internal void AcceptInput(bool accepts) => CanvasGroup.Interactable = CanvasGroup.BlocksPointer = accepts;
}
