/*
 * Turns the missions that factories and mission data can make into the list a player is given.
 * Create gets all missions of a tier from Produce, drops those that fail the filter or cannot be
 * completed, shuffles them on request, then lets Choose pick until the count is reached. A
 * concrete creator supplies Produce; the one with a reward limit also replaces Choose. The groups
 * already taken are remembered for one call only, in a set that starts empty.
 */
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Live.Missions;

/// <summary>A source of missions. No filter lets all pass.</summary>
public interface IMissionListCreator
{
    /// <summary>Picks at most <paramref name="count"/> of the tier's missions that the player can complete.</summary>
    IMission[] Create(string domain, MissionTier tier, int count, Func<IMission, bool>? filter = null);

    IMission[] GetAllMissions(string domain, MissionTier tier, Func<IMission, bool>? filter = null);
}

public abstract class MissionListCreator : IMissionListCreator
{
    public bool ShuffleList { get; init; }
    public bool ExcludeSeveralMissionsWithSameGroup { get; init; }

    public IMission[] Create(string domain, MissionTier tier, int count, Func<IMission, bool>? filter = null)
    {
        List<IMission> candidates = [.. GetAllMissions(domain, tier, filter).Where(mission => mission.CanBeCompleted)];
        // Shuffling has to come before choosing, since Choose goes by position: done afterwards,
        // it would vary the order but not which missions win.
        if (ShuffleList)
            ListExtensions.Shuffle(candidates);
        // A count of zero or less gives an empty list, and too few candidates give a shorter one.
        // Choose is lazy and stops once enough are taken.
        return [.. Choose(candidates).Take(count)];
    }

    /// <summary>
    /// Unlike Create, keeps missions that cannot be completed, in the order in which they are
    /// produced.
    /// </summary>
    public IMission[] GetAllMissions(string domain, MissionTier tier, Func<IMission, bool>? filter = null) =>
        [.. Produce(domain, tier).Where(filter ?? (_ => true))];

    protected static IEnumerable<IMission> From(
        IEnumerable<MissionFactory> factories,
        string domain,
        MissionTier tier
    ) => factories.SelectMany(factory => factory.GetAllPossibleMissions(domain, tier));

    protected static IEnumerable<IMission> From(IEnumerable<MissionData> missions, string domain, MissionTier tier) =>
        missions.Where(data => data.Tier == tier).Select(data => data.CreateMission(domain));

    protected abstract IEnumerable<IMission> Produce(string domain, MissionTier tier);

    /// <summary>The candidates that may be taken, in the order of taking.</summary>
    protected virtual IEnumerable<IMission> Choose(IEnumerable<IMission> candidates)
    {
        // Filled while the result is enumerated, so the result is good for one pass: a second
        // would find the groups already taken.
        HashSet<string> takenGroups = [];
        return candidates.Where(mission => TryTakeGroup(mission, takenGroups));
    }

    /// <summary>
    /// A true answer may also enter the group in the set, so ask only when the mission has passed
    /// the other tests. Missions with an empty group do not exclude each other.
    /// </summary>
    protected bool TryTakeGroup(IMission mission, HashSet<string> takenGroups) =>
        !ExcludeSeveralMissionsWithSameGroup || mission.Group.Length == 0 || takenGroups.Add(mission.Group);
}

public sealed class MissionFactoryListCreator : MissionListCreator
{
    public required IReadOnlyList<MissionFactory> Factories { get; init; }

    protected override IEnumerable<IMission> Produce(string domain, MissionTier tier) => From(Factories, domain, tier);
}

public sealed class MissionDataListCreator : MissionListCreator
{
    public required IReadOnlyList<MissionData> Missions { get; init; }

    protected override IEnumerable<IMission> Produce(string domain, MissionTier tier) => From(Missions, domain, tier);
}

/// <summary>Takes missions from the last one backwards, leaving out any that would make them pay too much together.</summary>
public sealed class MaxTotalRewardMissionListCreator : MissionListCreator
{
    /// <summary>The most points that all the missions of one list may pay together.</summary>
    public required int MaxReward { get; init; }
    public required IReadOnlyList<MissionFactory> Factories { get; init; }
    public IReadOnlyList<MissionData> Missions { get; init; } = [];

    /// <summary>
    /// Mission data come after the factories' missions and Choose starts at the end, so without
    /// shuffling they are considered first.
    /// </summary>
    protected override IEnumerable<IMission> Produce(string domain, MissionTier tier) =>
        From(Factories, domain, tier).Concat(From(Missions, domain, tier));

    protected override IEnumerable<IMission> Choose(IEnumerable<IMission> candidates)
    {
        HashSet<string> takenGroups = [];
        int total = 0;
        foreach (var mission in candidates.Reverse())
        {
            // The reward is tested first, so that a mission too dear to take does not use up its
            // group. With a MaxReward of 100 and rewards 30, 50, 60, it takes 60, skips 50 (110 in
            // all) and takes 30 (90).
            if (total + mission.Reward > MaxReward || !TryTakeGroup(mission, takenGroups))
                continue;
            total += mission.Reward;
            yield return mission;
        }
    }
}
