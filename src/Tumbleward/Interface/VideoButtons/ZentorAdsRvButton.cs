using Tumbleward.Engine.Animation;

namespace Tumbleward.Interface.VideoButtons;

/// <summary>A video button whose look is left to an animator.</summary>
public sealed class ZentorAdsRvButton : ZentorAdsRvButtonBase
{
    public const string EnabledKey = "Enabled";
    public const string LimitedKey = "Limited";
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
