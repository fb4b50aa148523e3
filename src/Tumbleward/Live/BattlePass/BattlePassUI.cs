using Tumbleward.Interface.Panels;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Live.BattlePass;

/// <summary>
/// The season's track, climbing from level 0 at the bottom to the end reward at the top. As it first opens, only the
/// levels around the one in sight are made; the others follow a few at each frame after, nearest first.
/// </summary>
public sealed class BattlePassUI : PanelWithFadeAnimation
{
    public const string OldProgressKey = "BattlePassUIOldProgress";

    /// <summary>More than the track shows on either side of the level that it is scrolled to.</summary>
    /// <remarks>
    /// At the pass's level 0, where the track rests at its foot and by its sizes shows levels 0 to 4, the first frame
    /// makes levels 0 to 5. Its step, which makes them, took 3.3 to 9.5 ms of the frame thread's processor time in
    /// three runs of the screens trial on a machine 25 to 40 of 15 busy, of 10 to 16 ms for the whole frame; fewer
    /// levels around would spare only level 5 there.
    /// </remarks>
    private const int LevelsAround = 5;

    private const int LevelsPerFrame = 3;

    /// <summary>By level; none until made.</summary>
    private LevelNode?[] levelNodes = [];
    private readonly List<RewardCardUI> rewardCards = [];
    private int missing;

    /// <summary>When the screen last came on, as the real time of that frame; levels made later move as if made then.</summary>
    private float shownAt;

    private long shownInFrame = -1;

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
        (shownAt, shownInFrame) = (Time.RealNow, Time.FrameCount);
        int current = Math.Min(Pass.CurrentLevel, levelNodes.Length - 1);
        for (int level = current - LevelsAround; level <= current + LevelsAround; level++)
            MakeLevel(level);
        RefreshUI();
        Layout.Flush();
        Track.Reveal(UiRect.Of(Pass.IsMaxLevel ? InfiniteReward : levelNodes[Pass.CurrentLevel]!));
    }

    public override void Hide()
    {
        base.Hide();
        OnHide.Invoke();
    }

    public void OnClaimAllButtonClicked()
    {
        MakeAllLevels();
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
            node?.Refresh(current, progress);
        foreach (var card in rewardCards)
            RefreshCard(card, isReached: card.Level <= current);
        InfiniteReward.UpdateProgress(Pass);
        ClaimAllButton.Interactable = Pass.HasUnclaimedRewards();
    }

    /// <summary>Makes, at each frame after the screen came on, the levels still missing that lie nearest the one in sight.</summary>
    protected override void OnFrame()
    {
        if (shownInFrame == Time.FrameCount || missing == 0)
            return;
        int current = Math.Min(Pass.CurrentLevel, levelNodes.Length - 1);
        int made = 0;
        for (int away = 0; away < levelNodes.Length && made < LevelsPerFrame; away++)
        {
            if (MakeLevelLate(current - away))
                made++;
            if (away > 0 && made < LevelsPerFrame && MakeLevelLate(current + away))
                made++;
        }
    }

    protected override void OnCreated()
    {
        levelNodes = new LevelNode?[Pass.Season.Levels.Count];
        missing = levelNodes.Length;

        Pass.OnXPChanged += (_, _) => RefreshUI();
        Pass.OnRewardsClaimed += _ => RefreshUI();
        Pass.OnPaidTrackStatusChanged += _ => RefreshUI();
        Pass.OnInfiniteRewardProgressChanged += (_, _) => InfiniteReward.UpdateProgress(Pass);
    }

    /// <summary>
    /// Level i stands at i / N of the column's height, so level 0 sits on its foot; the column holds its levels in
    /// order, from the foot up, whichever was made first.
    /// </summary>
    private static T Place<T>(ITemplate<T> template, UiRect container, int level, int levelsBelow)
        where T : Component
    {
        var item = template.Instantiate(container.SceneObject);
        item.SceneObject.SiblingIndex = levelsBelow;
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

    private void MakeAllLevels()
    {
        for (int level = 0; level < levelNodes.Length; level++)
            MakeLevelLate(level);
    }

    /// <summary>Makes a level after the frame the screen came on in, brought up to date and moving as if made then.</summary>
    private bool MakeLevelLate(int level)
    {
        using var _ = Time.ComeOnAsOf(shownAt);
        if (!MakeLevel(level))
            return false;
        int current = Pass.CurrentLevel;
        levelNodes[level]!.Refresh(current, Pass.GetProgressToNextLevel());
        foreach (var card in rewardCards)
            if (card.Level == level)
                RefreshCard(card, isReached: level <= current);
        return true;
    }

    /// <summary>Makes the node of a level and its cards, unless they are made already or there is no such level.</summary>
    /// <returns>Whether they were made now.</returns>
    private bool MakeLevel(int level)
    {
        if (level < 0 || level >= levelNodes.Length || levelNodes[level] is not null)
            return false;
        int below = levelNodes[..level].Count(node => node is not null);
        var node = levelNodes[level] = Place(LevelNodePrefab, LevelPathContainer, level, below);
        missing--;
        node.Initialize(level);
        var data = Pass.Season.Levels[level];
        if (data.FreeReward is not null)
            AddCard(FreeRewardCardPrefab, FreeRewardsContainer, level, data.FreeReward);
        if (data.PaidReward is not null)
            AddCard(PaidRewardCardPrefab, PaidRewardsContainer, level, data.PaidReward);
        return true;
    }

    private void AddCard(ITemplate<RewardCardUI> template, UiRect column, int level, CentralizedRewardSO reward)
    {
        int below = rewardCards.Count(card => card.SceneObject.Parent == column.SceneObject && card.Level < level);
        rewardCards.Add(Place(template, column, level, below));
        rewardCards[^1].SetupCard(reward, level);
    }
}
