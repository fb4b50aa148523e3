/*
 * Draws a talisman's progress and passes taps on to whoever called Init last. Init sets everything
 * that depends on the talisman, so one icon can be reused for any talisman or shard count.
 */
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Screens.TalismanScreens;

/// <summary>A talisman's picture, filled as far as its shards go.</summary>
public sealed class TalismanIcon : Component
{
    private static readonly Color InUse = new(0.5f, 0.5f, 0.5f);

    private Action? onClick;

    public required Image Icon { get; init; }

    /// <summary>The whole shape, behind the part that has been collected.</summary>
    public required Image Outline { get; init; }
    public required Label ShardsText { get; init; }
    public required SceneObject Tutorial { get; init; }
    /// <summary>
    /// When false, only the checkmark is left out; a complete, equipped talisman is still greyed.
    /// </summary>
    public bool ShouldShowCheckmark { get; init; } = true;
    public required SceneObject Checkmark { get; init; }

    public void Init(TalismanData data, int shards, bool equipped, Action<TalismanData>? onTalismanClick = null)
    {
        bool isCompleted = data.IsCompleted(shards);
        Outline.Sprite = data.Icon.Silhouette;
        Icon.Sprite = data.Icon;
        // The cast avoids integer division: 3 of 10 shards fill 0.3 of the picture, not 0.
        Icon.FillAmount = (float)shards / data.ShardsRequired;
        Icon.Color = isCompleted && equipped ? InUse : Color.White;
        ShardsText.SetActive(!isCompleted);
        ShardsText.Text = $"{shards}/{data.ShardsRequired}";
        Checkmark.SetActive(isCompleted && equipped && ShouldShowCheckmark);
        // Without a handler a tap does nothing.
        onClick = () => onTalismanClick?.Invoke(data);
    }

    public void OnMouseClick() => onClick?.Invoke();

    public void SetTutorialVisibility(bool value) => Tutorial.SetActive(value);
}
