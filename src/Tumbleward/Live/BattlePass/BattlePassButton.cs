using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;

namespace Tumbleward.Live.BattlePass;

/// <summary>The pass at a glance on the menu, and the way to its screen.</summary>
public sealed class BattlePassButton : Component
{
    public const string OldProgressKey = "BattlePassButtonOldProgress";

    public required Label CurrentLevelText { get; init; }
    public required BattlePassProgressView Progress { get; init; }
    public required SceneObject UnclaimedRewardBackground { get; init; }
    public required SceneObject NotificationObject { get; init; }

    private static BattlePassManager Pass => BattlePassManager.Instance;

    private static bool HasAppeared =>
        Main.Instance.Variables.LevelAppearance.IsFeatureEnabled(LevelAppearanceVars.ScheduledFeature.Shop)
        && SaveGameManager.Instance.Level >= DVR.GearsLevelAppearance;

    public void OpenBattlePass()
    {
        UiManager.Instance.ShowOverlay<BattlePassUI>()?.OnHide.AddOnce(RefreshUI);
        Main.Instance.Analytics.BattlePassOpened(
            SaveGameManager.Instance.Level,
            Pass.IsPaidTrackActive,
            Pass.CurrentLevel,
            Pass.CurrentXP,
            Pass.GetUnclaimedPaidRewards().Count
        );
    }

    public void RefreshUI()
    {
        SceneObject.LocalScale = HasAppeared ? Vector3.One : Vector3.Zero;
        if (!HasAppeared)
            return;

        UnclaimedRewardBackground.SetActive(Pass.HasUnclaimedRewards());
        NotificationObject.SetActive(Pass.HasUnclaimedRewards() && Pass.HasUnclaimedInfiniteRewards());
        CurrentLevelText.Text = $"{Pass.CurrentLevel}";
        Progress.Refresh(Pass);
    }

    protected override void OnEnabled() => RefreshUI();

    protected override void OnStarted()
    {
        if (Pass.IsBattlePassActive)
            Pass.OnXPChanged += (_, _) => RefreshUI();
        else
            SetActive(false);
    }
}
