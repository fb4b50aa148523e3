using Tumbleward.Engine.Animation;

namespace Tumbleward.Interface.VideoButtons;

/// <summary>A video button whose look is left to an animator.</summary>
public sealed class ZentorAdsRvButton : ZentorAdsRvButtonBase
{
    /// <summary>
    /// The animator trigger that shows the button as ready, once a video or its price in gems can be had.
    /// </summary>
    public const string EnabledKey = "Enabled";

    /// <summary>The animator flag for a button whose free videos are used up, so that it asks for gems.</summary>
    public const string LimitedKey = "Limited";

    /// <summary>The animator flag for a player who has the gems that a limited button asks for.</summary>
    public const string PurchasableKey = "Purchasable";

    public required Animator Animator { get; init; }

    protected override void SetRewardVideoAvailable()
    {
        Button.Interactable = IsAvailable || IsLimited;
        if (!Button.Interactable)
            return;

        Animator.SetBool(LimitedKey, IsLimited);
        Animator.SetBool(PurchasableKey, CanPayGems);
        Animator.SetTrigger(EnabledKey);
    }
}
