/*
 * Reduces the base class's limit, ad availability and gem balance to one of four states and draws
 * the button from it. The base calls SetRewardVideoAvailable when availability changes, and the
 * state is worked out afresh on each call, so nothing here has to be kept in step.
 */
namespace Tumbleward.Interface.VideoButtons;

/// <summary>A video button that changes its colour and icon with its state. Short of gems it stays pressable, and offers more.</summary>
public sealed class ZentorAdsRvButtonFlexible : ZentorAdsRvButtonBase
{
    private enum States
    {
        RvUnavailable,
        RvAvailable,
        GemsPurchasable,
        GemsNotPurchasable,
    }

    public required Image BackgroundImage { get; init; }
    public required SceneObject RvIconGo { get; init; }
    public required SceneObject LoadingIconGo { get; init; }
    public required SceneObject GemIconGo { get; init; }

    /// <summary>Plays while a video is on offer.</summary>
    public required TweenPlayer ShakeAnimation { get; init; }

    public required Color RvBackground { get; init; }
    public required Color GemsPurchasableBackground { get; init; }
    public required Color GemsNotPurchasableBackground { get; init; }

    /// <summary>
    /// A limited button ignores ad availability: with a cost of 30 and 50 gems it is
    /// GemsPurchasable even when no video is loaded, and with 20 gems it is GemsNotPurchasable.
    /// </summary>
    private States State =>
        (IsLimited, IsAvailable) switch
        {
            (false, true) => States.RvAvailable,
            (false, false) => States.RvUnavailable,
            _ => CanPayGems ? States.GemsPurchasable : States.GemsNotPurchasable,
        };

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ShakeAnimation.Rewind();
    }

    protected override void SetRewardVideoAvailable()
    {
        // Read once, so that colour, icons and animation all follow the same state.
        var state = State;
        Button.Interactable = state != States.RvUnavailable;
        BackgroundImage.Color = state switch
        {
            States.GemsPurchasable => GemsPurchasableBackground,
            States.GemsNotPurchasable => GemsNotPurchasableBackground,
            _ => RvBackground,
        };
        RvIconGo.SetActive(state == States.RvAvailable);
        LoadingIconGo.SetActive(state == States.RvUnavailable);
        GemIconGo.SetActive(IsLimited);
        GemCostText.SetActive(IsLimited);
        // Each redraw in the available state starts the shake from its beginning; any other state
        // puts it back to its starting pose.
        if (state == States.RvAvailable)
            ShakeAnimation.Restart();
        else
            ShakeAnimation.Rewind();
    }
}
