using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Widgets;

namespace Tumbleward.Interface.Flying;

/// <summary>One icon that jumps across the screen. It is decoration: nothing is granted by its arrival.</summary>
public sealed class UIFlyingItem : Widget<Sprite?>
{
    private const int LowestJump = 50;
    private const int HighestJump = 149;

    public required Image Image { get; init; }

    /// <summary>Seconds of the jump.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The most seconds that it waits before jumping.</summary>
    public float InitialDelay { get; init; } = 0.5f;

    /// <summary>Where it goes after landing; without one it stays there.</summary>
    public ObjectPool<UIFlyingItem>? Pool { get; set; }

    public override void Refresh()
    {
        Image.Sprite = Data;
        Image.Enabled = IsDataSet;
    }

    public void Seek(Vector3 targetPoint, Action? onSeekDone = null) =>
        SceneObject
            .JumpTo(targetPoint, Rng.Range(LowestJump, HighestJump + 1), Duration)
            .Delayed(Rng.Range(0, InitialDelay))
            .Eased(Ease.InQuad)
            .Unscaled()
            .OnComplete(() =>
            {
                onSeekDone?.Invoke();
                Pool?.Release(this);
            });
}
