using Tumbleward.Engine.Rendering;

namespace Tumbleward.Interface.Labels;

/// <summary>A short text that shows with an animation and goes again.</summary>
public sealed class MessageOnScreen : Component
{
    /// <summary>How near the message's middle comes to a side of the screen, in canvas pixels.</summary>
    private const float SideMargin = 160;

    /// <summary>On a child, which is shown only while it plays.</summary>
    public required TweenPlayer TweenAnimation { get; init; }

    public required Label MessageLabel { get; init; }

    public void PlayMessage(string text)
    {
        MessageLabel.Text = text;
        TweenAnimation.SetActive(true);
        TweenAnimation.Restart();
    }

    /// <summary>Plays the text over <paramref name="subject"/>, so that it is plain what it speaks of.</summary>
    public void PlayMessage(string text, SceneObject subject)
    {
        var place = SceneObject.Rect;
        float limit = Screen.Width / 2f - SideMargin;
        float shift = subject.Position.X - SceneObject.Position.X;
        place.AnchoredPosition = place.AnchoredPosition with
        {
            X = Math.Clamp(place.AnchoredPosition.X + shift, -limit, limit),
        };
        PlayMessage(text);
    }

    protected override void OnEnabled() => TweenAnimation.SetActive(false);
}
