using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.VideoButtons;

namespace Tumbleward.Interface.Revival;

/// <summary>Asks whether the fallen castle shall be revived for a video. The arena acts on the answer.</summary>
public class ReviveOverlay : PanelBase
{
    /// <summary>A video that fails is a no.</summary>
    public event Action<bool>? Revive;

    public required ZentorAdsRvButtonBase ReviveButton { get; init; }
    public required Button NoThanksButton { get; init; }

    public override void Show()
    {
        base.Show();
        SoundManager.Instance.PlayMusic(MusicType.Revive);
        ReviveButton.SetActive(true);
    }

    protected override void OnEnabled()
    {
        ReviveButton.RewardVideoDone.Add(ReviveHandler);
        NoThanksButton.Clicked.Add(NoThanksClickedHandler);
    }

    protected override void OnDisabled()
    {
        ReviveButton.RewardVideoDone.Remove(ReviveHandler);
        NoThanksButton.Clicked.Remove(NoThanksClickedHandler);
    }

    private void ReviveHandler(bool success) => Revive?.Invoke(success);

    private void NoThanksClickedHandler()
    {
        Revive?.Invoke(false);
        ReviveButton.SetActive(false);
    }
}

/// <summary>The same question in survival's own words.</summary>
public sealed class ReviveOverlaySurvival : ReviveOverlay;
