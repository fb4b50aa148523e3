using Tumbleward.Interface.Panels;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Live.BattlePass;

/// <summary>The season's track, climbing from level 0 at the bottom to the end reward at the top.</summary>
public sealed class BattlePassUI : PanelWithFadeAnimation
{
    public const string OldProgressKey = "BattlePassUIOldProgress";

    private readonly List<LevelNode> levelNodes = [];
    private readonly List<RewardCardUI> rewardCards = [];

    public required BattlePassProgressView Progress { get; init; }
    public required Label CurrentLevelText { get; init; }
    public required ScrollView Track { get; init; }

    /// <summary>These three are equally high; the levels share that height evenly.</summary>
    public required UiRect LevelPathContainer { get; init; }
    public required UiRect FreeRewardsContainer { get; init; }
    public required UiRect PaidRewardsContainer { get; init; }

    public required ITemplate<LevelNode> LevelNodePrefab { get; init; }
    public required ITemplate<RewardCardUI> FreeRewardCardPrefab { get; init; }
    public required ITemplate<RewardCardUI> PaidRewardCardPrefab { get; init; }
    public required BattlePassInfiniteReward InfiniteReward { get; init; }
    public required Button ClaimAllButton { get; init; }

    /// <summary>Raised as soon as it starts to hide.</summary>
    public Signal OnHide { get; } = new();

    private static BattlePassManager Pass => BattlePassManager.Instance;

    public override void Show()
    {
        base.Show();
        RefreshUI();
        Layout.Flush();
        Track.Reveal(UiRect.Of(Pass.IsMaxLevel ? InfiniteReward : levelNodes[Pass.CurrentLevel]));
    }

    public override void Hide()
    {
        base.Hide();
        OnHide.Invoke();
    }

    public void OnClaimAllButtonClicked()
    {
        foreach (var (level, isPaidTrack, _) in Pass.GetUnclaimedRewards())
            rewardCards.Find(card => card.Level == level && card.IsPaidTrack == isPaidTrack)?.OnClaimButtonClicked();
    }

    public void RefreshUI()
    {
        int current = Pass.CurrentLevel;
        float progress = Pass.GetProgressToNextLevel();
        Progress.Refresh(Pass);
        CurrentLevelText.Text = $"{current}";
        foreach (var node in levelNodes)
            node.Refresh(current, progress);
        foreach (var card in rewardCards)
            RefreshCard(card, isReached: card.Level <= current);
        InfiniteReward.UpdateProgress(Pass);
        ClaimAllButton.Interactable = Pass.HasUnclaimedRewards();
    }

    protected override void OnCreated()
    {
        foreach (var (level, data) in Pass.Season.Levels.Index())
        {
            levelNodes.Add(Place(LevelNodePrefab, LevelPathContainer, level));
            levelNodes[level].Initialize(level);
            if (data.FreeReward is not null)
                AddCard(FreeRewardCardPrefab, FreeRewardsContainer, level, data.FreeReward);
            if (data.PaidReward is not null)
                AddCard(PaidRewardCardPrefab, PaidRewardsContainer, level, data.PaidReward);
        }

        Pass.OnXPChanged += (_, _) => RefreshUI();
        Pass.OnRewardsClaimed += _ => RefreshUI();
        Pass.OnPaidTrackStatusChanged += _ => RefreshUI();
        Pass.OnInfiniteRewardProgressChanged += (_, _) => InfiniteReward.UpdateProgress(Pass);
    }

    /// <summary>Level i stands at i / N of the column's height, so level 0 sits on its foot.</summary>
    private static T Place<T>(ITemplate<T> template, UiRect container, int level)
        where T : Component
    {
        var item = template.Instantiate(container.SceneObject);
        var anchor = new Vector2(0.5f, (float)level / Pass.MaxLevel);
        UiRect.Of(item).SetAnchors(anchor, anchor);
        UiRect.Of(item).AnchoredPosition = Vector2.Zero;
        return item;
    }

    /// <summary>What a line pays follows the player's level, so the card reads it again each time.</summary>
    private static void RefreshCard(RewardCardUI card, bool isReached)
    {
        if (Pass.GetLevelData(card.Level)?.RewardOn(card.IsPaidTrack) is { } reward)
            card.SetupCard(reward, card.Level);
        bool isLocked = !isReached || (card.IsPaidTrack && !Pass.IsPaidTrackActive);
        card.UpdateCardState(isLocked, isReached, Pass.IsRewardClaimed(card.Level, card.IsPaidTrack));
    }

    private void AddCard(ITemplate<RewardCardUI> template, UiRect column, int level, CentralizedRewardSO reward)
    {
        rewardCards.Add(Place(template, column, level));
        rewardCards[^1].SetupCard(reward, level);
    }
}
