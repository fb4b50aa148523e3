namespace Tumbleward.Interface.Labels;

/// <summary>A short text that shows with an animation and goes again.</summary>
public sealed class MessageOnScreen : Component
{
    /// <summary>On a child, which is shown only while it plays.</summary>
    public required TweenPlayer TweenAnimation { get; init; }

    public required Label MessageLabel { get; init; }

    public void PlayMessage(string text)
    {
        MessageLabel.Text = text;
        TweenAnimation.SetActive(true);
        TweenAnimation.Restart();
    }

    protected override void OnEnabled() => TweenAnimation.SetActive(false);
}
