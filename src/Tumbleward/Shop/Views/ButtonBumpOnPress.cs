namespace Tumbleward.Shop.Views;

/// <summary>Squeezes something for as long as a button is held down.</summary>
public sealed class ButtonBumpOnPress : Component
{
    private const float PressSeconds = 0.2f;

    private Vector3? initialSize;
    private Tween? bump;
    private bool isHeld;

    public required Button Button { get; init; }
    public required SceneObject AnimatedTransform { get; init; }

    /// <summary>The factor on the scale while the button is held: 0.8 shrinks it to four fifths.</summary>
    public float BumpPercentage { get; init; } = 0.8f;

    /// <summary>Seconds that it takes to spring back.</summary>
    public float BumpDuration { get; init; } = 0.2f;

    protected override void OnFrame()
    {
        if (isHeld == (Button.State == ControlState.Pressed))
            return;

        isHeld = !isHeld;
        var size = initialSize ??= AnimatedTransform.LocalScale;
        bump?.Kill();
        bump = AnimatedTransform
            .ScaleTo(isHeld ? size * BumpPercentage : size, isHeld ? PressSeconds : BumpDuration)
            .Eased(Ease.OutBack)
            .Unscaled();
    }
}
