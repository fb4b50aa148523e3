/*
 * Draws a set of missions for each local day, stamps the save with the time of the draw, and draws
 * anew once that day is over. DoInit compares the stamp with today's date, generates if it is
 * older, sets NextDay and then starts the clock routine. The clock refreshes the time left each
 * second and calls EndOfDay when midnight has passed. A draw runs through CreateMissions and
 * FillTiers, which top up the tiers around what SavedMissions already holds. ReplaceMission swaps
 * a single mission within the day and leaves the stamp and the clock alone.
 */
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Live.Meta;
using Tumbleward.Live.Missions;

namespace Tumbleward.Live.DailyMissions;

/// <summary>Missions that change at local midnight: so many of each tier, none of yesterday's and no two of a group.</summary>
public class DailyMissionManager : MissionManagerBase<DailyMissionManager, DailyMissionManager.DailyMissionsSave>
{
    public const string Domain = "DailyMissions";
    public const string SaveKey = "DailyMissionsSave";

    private const float TickSeconds = 1;

    /// <summary>
    /// True only while ReplaceMission hands over its list; ProcessGeneratedMissions then keeps the
    /// given order instead of sorting by tier.
    /// </summary>
    private bool isReplacingMissions;

    /// <summary>Hours, minutes and seconds until midnight, whenever they change.</summary>
    public event Action<int, int, int>? TimeLeftUpdated;

    /// <summary>Unfinished missions stay for another day, and count against its total.</summary>
    public bool KeepNotCompletedMissionsForNextDay { get; set; }

    /// <summary>In display order; each tier at most once.</summary>
    public IReadOnlyList<Difficulty> MissionDifficulties { get; set; } = [];

    /// <summary>The local midnight at which this day of missions ends.</summary>
    public DateTime NextDay { get; private set; }

    public TimeSpan TimeUntilTomorrow { get; private set; }
    public int RemainingHours => TimeUntilTomorrow.Hours;
    public int RemainingMinutes => TimeUntilTomorrow.Minutes;
    public int RemainingSeconds => TimeUntilTomorrow.Seconds;

    protected override string SaveKeyName => SaveKey;

    /// <summary>
    /// Later than now at any time of day: 23:59 on the 4th gives 00:00 on the 5th, and 00:00 on the
    /// 5th gives 00:00 on the 6th.
    /// </summary>
    private static DateTime ComingMidnight => Time.LocalNow.Date.PlusDays(1);

    public override void GenerateNewMissions()
    {
        // DoInit reads this stamp at the next start; left at an older day, it would bring new
        // missions at every start.
        MissionsSave.TodayMissionsDateTicks = Time.LocalNow.Ticks;
        base.GenerateNewMissions();
    }

    /// <summary>Brings new missions now, whatever the time.</summary>
    public virtual void EndOfDay()
    {
        GenerateNewMissions();
        // NextDay has to move on before the time is updated, or UpdateRemainingTime would find the
        // day over again and call back into this method without end.
        NextDay = ComingMidnight;
        UpdateRemainingTime();
    }

    /// <summary>Puts another mission of the same tier in its place; of a group that is not on the list, if there is one.</summary>
    public void ReplaceMission(IMission mission, Func<IMission, bool>? filter = null)
    {
        if (FindReplacement(mission, filter) is not { } replacement)
        {
            Log.Error($"Couldn't replace mission {mission.Id}, no new mission found");
            return;
        }

        // Nothing has been changed up to here, so a failed search leaves the day as it was.
        MissionsSave.CurrentMissions = Replacing(MissionsSave.CurrentMissions, mission.Id, replacement.Id);
        SaveToDisk();
        replacement.Reset();
        mission.Dispose();
        isReplacingMissions = true;
        try
        {
            // The replacement alone was reset above; the other missions are passed on with reset
            // off, as they carry over.
            SetMissions(Replacing(Missions, mission, replacement), reset: false);
        }
        finally
        {
            // Cleared even if SetMissions throws, or later draws would go unsorted.
            isReplacingMissions = false;
        }
    }

    protected override void DoInit() => DoInit(out _);

    protected void DoInit(out bool didGenerateNewMissions)
    {
        base.DoInit();
        MendDateFromTheFuture();
        // Compared with the start of today, not with now: missions drawn at 00:05 still hold at
        // 18:00, those drawn at 23:59 yesterday do not.
        didGenerateNewMissions = MissionsSave.TodayMissionsDateTicks < Time.LocalNow.Date.Ticks;
        if (didGenerateNewMissions)
            GenerateNewMissions();
        // Must precede the clock: an unset NextDay is the earliest possible date, and the first
        // tick would take the day for ended.
        NextDay = ComingMidnight;
        StartRoutine(RunClock());
        MetaServices.PackageAnalyticsEnabled(MetaPackages.DailyMissions.Id, true);
    }

    /// <summary>
    /// Missions drawn while the clock ran far ahead would stay until that date came round. A clock set back for a while
    /// and put right again brings no new missions, so only a date beyond any such while is mended.
    /// </summary>
    private void MendDateFromTheFuture()
    {
        var drawn = Dates.FromTicks(MissionsSave.TodayMissionsDateTicks);
        if (drawn <= Time.LocalNow.Plus(StoredTime.LongestSetBack))
            return;
        Log.Warning(
            string.Create(
                CultureInfo.InvariantCulture,
                $"[Daily Missions] The missions of {drawn:yyyy-MM-dd} lie ahead of the clock, which reads {Time.LocalNow:yyyy-MM-dd}: the clock was wrong, and they count as today's."
            )
        );
        // The new stamp keeps the present missions until the coming midnight. It is saved here
        // because DoInit then sees today's date and draws nothing.
        MissionsSave.TodayMissionsDateTicks = Time.LocalNow.Ticks;
        SaveToDisk();
    }

    /// <summary>
    /// With keeping on, a finished mission gives true and an unfinished one of the current list
    /// false; with keeping off, every id gives true.
    /// </summary>
    protected override Predicate<string> AddToPreviousMissionsPredicate() =>
        id => !KeepNotCompletedMissionsForNextDay || !Missions.Any(mission => mission.Id == id && !mission.IsCompleted);

    /// <summary>
    /// The tiers' own counts decide how many missions are drawn; the count given here only decides
    /// whether a second pass and the warnings are needed. The result may be shorter than asked.
    /// </summary>
    protected override IReadOnlyList<IMission> CreateMissions(int count, Func<IMission, bool> filter)
    {
        var created = FillTiers(filter, distinctGroups: true);
        if (created.Count >= count)
            return created;

        Log.Warning(
            $"It seems there are not enough different mission groups to generate {count} missions. Some mission groups will appear several times"
        );
        // Starts over from SavedMissions and drops the first result. Groups may now repeat, ids
        // still may not.
        created = FillTiers(filter, distinctGroups: false);
        if (created.Count < count)
            Log.Warning(
                $"Failed to create {count} missions, maybe not enough missions are available with current difficulty settings"
            );
        return created;
    }

    protected override IReadOnlyList<IMission> GetAllMissions(Func<IMission, bool> filter) =>
        [.. MissionDifficulties.SelectMany(difficulty => Creator.GetAllMissions(Domain, difficulty.Tier, filter))];

    protected override IReadOnlyList<IMission> ProcessGeneratedMissions(IReadOnlyList<IMission> missions)
    {
        List<MissionTier> tiers = [.. MissionDifficulties.Select(difficulty => difficulty.Tier)];
        // The sort is stable, so missions of one tier keep the order they were drawn in. A tier
        // missing from MissionDifficulties has index -1 and comes first.
        return isReplacingMissions ? missions : [.. missions.OrderBy(mission => tiers.IndexOf(mission.Tier))];
    }

    /// <summary>
    /// Works on a copy and keeps the place: b replaced by x in a, b, c gives a, x, c. If the old
    /// item is missing, the new one goes to the end.
    /// </summary>
    private static List<T> Replacing<T>(IEnumerable<T> items, T old, T replacement)
    {
        List<T> copy = [.. items];
        if (copy.IndexOf(old) is >= 0 and var index)
            copy[index] = replacement;
        else
            copy.Add(replacement);
        return copy;
    }

    /// <summary>
    /// An empty group means no group, so two such missions never clash.
    /// </summary>
    private static bool SharesGroup(IMission mission, IEnumerable<IMission> others) =>
        mission.Group.Length > 0 && others.Any(other => other.Group == mission.Group);

    /// <summary>The new missions that bring each tier up to its count.</summary>
    private List<IMission> FillTiers(Func<IMission, bool> filter, bool distinctGroups)
    {
        List<IMission> day = [.. SavedMissions];
        int survivors = day.Count;
        // A tier of 3 with one survivor asks for 2 more. Fits reads the day as filled so far, so
        // later tiers also avoid the groups of earlier ones.
        foreach (var (tier, count) in MissionDifficulties)
            day.AddRange(Creator.Create(Domain, tier, count - day.Count(mission => mission.Tier == tier), Fits));
        return day[survivors..];

        bool Fits(IMission mission) =>
            filter(mission)
            && !day.Exists(other => other.Id == mission.Id)
            && !(distinctGroups && SharesGroup(mission, day));
    }

    private IMission? FindReplacement(IMission replaced, Func<IMission, bool>? filter)
    {
        // The replaced mission is added so that it can't be drawn again, and so that its own group
        // is avoided at first.
        List<IMission> displayed = [.. SavedMissions, replaced];
        IMission[] candidates =
        [
            .. Creator
                .GetAllMissions(Domain, replaced.Tier, filter)
                .Where(mission => mission.CanBeCompleted && !displayed.Exists(other => other.Id == mission.Id)),
        ];
        if (Array.FindAll(candidates, mission => !SharesGroup(mission, displayed)) is [_, ..] ofNewGroups)
            return ofNewGroups.GetRandom();

        Log.Warning(
            $"Failed to replace mission {replaced.Id} with a mission from a not displayed group. Will try to find a mission with an existing group"
        );
        return candidates.Length > 0 ? candidates.GetRandom() : null;
    }

    private IEnumerator<Wait> RunClock()
    {
        while (true)
        {
            UpdateRemainingTime();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void UpdateRemainingTime()
    {
        var now = Time.LocalNow;
        // An override of EndOfDay may hold the day back and leave NextDay as it is; this branch is
        // then taken again at each tick, and the time left stays at its last value.
        if (now > NextDay)
        {
            EndOfDay();
            return;
        }

        // Fractions don't count: going from 10.9 to 10.2 seconds raises no event, going on to 9.9
        // does.
        var reported = (RemainingHours, RemainingMinutes, RemainingSeconds);
        TimeUntilTomorrow = NextDay - now;
        if (reported != (RemainingHours, RemainingMinutes, RemainingSeconds))
            TimeLeftUpdated?.Invoke(RemainingHours, RemainingMinutes, RemainingSeconds);
    }

    public sealed class DailyMissionsSave : MissionSaveBase
    {
        /// <summary>The local time of the latest generation.</summary>
        public long TodayMissionsDateTicks { get; set; } = Time.LocalNow.Ticks;
    }
}
