namespace Tumbleward.Services.Rating;

/// <summary>A box of the rating prompt, which grows and shrinks on real time and takes no input while it shrinks.</summary>
public abstract class RatingView : Component, IInputGate
{
    private const float Seconds = 0.5f;

    public bool AcceptsInput { get; private set; }

    public void Show()
    {
        Tween.KillAll(SceneObject);
        AcceptsInput = true;
        SetActive(true);
        SceneObject.LocalScale = Vector3.Zero;
        SceneObject.ScaleTo(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }

    public void Hide(Action? then)
    {
        Tween.KillAll(SceneObject);
        AcceptsInput = false;
        SceneObject
            .ScaleTo(0, Seconds)
            .Eased(Ease.InBack)
            .Unscaled()
            .OnComplete(() =>
            {
                SetActive(false);
                then?.Invoke();
            });
    }
}

/// <summary>A row of stars, lit up to the one that was last touched.</summary>
public sealed class RatingPopupView : RatingView
{
    private int selectedStarIndex;

    public required IReadOnlyList<Toggle> Stars { get; init; }
    public required Button RateButton { get; init; }

    /// <summary>Carries the number of stars, from 1.</summary>
    public Signal<int> OnRate { get; } = new();

    protected override void OnCreated()
    {
        foreach (var (index, star) in Stars.Index())
            star.Changed.Add(_ => Select(index));
        RateButton.Clicked.Add(() => OnRate.Invoke(selectedStarIndex + 1));
        Select(0);
    }

    private void Select(int selected)
    {
        selectedStarIndex = selected;
        foreach (var (index, star) in Stars.Index())
            star.SetWithoutNotify(index <= selected);
    }
}

public sealed class RatingThanksView : RatingView
{
    private Action? onCloseCallback;

    public void Show(Action onClose)
    {
        onCloseCallback = onClose;
        Show();
    }

    public void Close() => Hide(onCloseCallback);
}
