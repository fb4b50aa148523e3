using Tumbleward.Foundation.Base;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Live.PointsTracks;

/// <summary>Points that lead past chests. The chests lie evenly along the track, the last one at its end.</summary>
public abstract class PointsTrack<T> : Singleton<T>, IPointsTrack
    where T : PointsTrack<T>
{
    public event Action<int>? PointsChanged;

    /// <summary>Raised after one or more chests were claimed.</summary>
    public event Action? CheckpointClaimed;

    /// <summary>In rising order; none until the feature has started.</summary>
    public IReadOnlyList<ChestCheckpoint> Checkpoints { get; private set; } = [];

    public int Points
    {
        get => SavedPoints;
        set
        {
            if (value == SavedPoints)
                return;
            SavedPoints = value;
            PointsChanged?.Invoke(value);
        }
    }

    protected abstract int SavedPoints { get; set; }

    /// <summary>The save's own list, which is changed in place.</summary>
    protected abstract List<int> ClaimedIndices { get; }

    /// <summary>What the analytics say that a chest's contents came from.</summary>
    protected abstract string Reason { get; }

    protected IEnumerable<int> ClaimableIndices => Enumerable.Range(0, Checkpoints.Count).Where(CanClaim);

    public void GrantPoints(int amount) => Points += amount;

    public bool IsRewardClaimed(int index) => ClaimedIndices.Contains(index);

    public bool IsAnyCheckpointClaimable() => ClaimableIndices.Any();

    /// <summary>Refuses a chest that does not exist, is not reached yet or was claimed before.</summary>
    public bool TryClaimCheckpointReward(int index, out IReadOnlyList<GrantedRewardData> rewards)
    {
        bool canClaim = CanClaim(index);
        rewards = canClaim ? Claim([index]) : [];
        return canClaim;
    }

    /// <summary>Spreads the chests over a track of this length; a short track has at most one for each point.</summary>
    protected void PlaceChests(ChestCheckpointsDB chests, int length)
    {
        int count = Math.Min(chests.Checkpoints.Count, length);
        List<ChestCheckpoint> placed = [];
        for (int index = 0, points = 0; index < count; index++)
        {
            points += (length - points) / (count - index);
            placed.Add(new(points, chests.Checkpoints[index].NewRewards));
        }
        Checkpoints = placed;
    }

    /// <summary>The claims go first, since whoever hears of the new points draws the chests.</summary>
    protected void ClearProgress()
    {
        ClaimedIndices.Clear();
        Points = 0;
    }

    protected List<GrantedRewardData> Claim(IReadOnlyList<int> indices)
    {
        List<GrantedRewardData> granted = [.. indices.SelectMany(GrantContents)];
        ClaimedIndices.AddRange(indices);
        CheckpointClaimed?.Invoke();
        OnClaimed();
        return granted;
    }

    protected virtual IReadOnlyList<GrantedRewardData> GrantContents(int index) =>
        [
            .. Checkpoints[index]
                .NewRewards.SelectMany(line => line.GrantReward(BuyMethod.Free.ReasonFor(Reason, Reason))),
        ];

    protected abstract void OnClaimed();

    private bool CanClaim(int index) =>
        index >= 0
        && index < Checkpoints.Count
        && Points >= Checkpoints[index].PointsRequired
        && !IsRewardClaimed(index);
}

/// <summary>What a row of chests needs to draw a track.</summary>
public interface IPointsTrack
{
    int Points { get; }
    IReadOnlyList<ChestCheckpoint> Checkpoints { get; }

    bool IsRewardClaimed(int index);
}
