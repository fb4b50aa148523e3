using Tumbleward.Progression.Boosts;

namespace Tumbleward.Interface.Hud;

/// <summary>Shows a timed boost on the HUD for as long as it works on the battle.</summary>
public sealed class ActiveBoostMark : Component
{
    public required TimedBoostType Type { get; init; }
    public required SceneObject Look { get; init; }
    public required Image Icon { get; init; }

    /// <summary>Filled by the share of the boost's time that is left.</summary>
    public required Image TimeLeft { get; init; }

    protected override void OnFrame()
    {
        var boost = TimedBoostController.Instance.GetBoostOfType(Type);
        Look.SetActive(boost is { Activated: true });
        this.Rect.IgnoresLayout = !Look.ActiveSelf;
        if (boost is null)
            return;

        Icon.Sprite = boost.Data.Icon;
        TimeLeft.Color = boost.Data.PrimaryColor;
        TimeLeft.FillAmount = boost.Purchased ? 1 : boost.RemainingTime / boost.Duration;
    }
}
