/*
 * Decides whether the daily challenge is active and keeps the saved list of packs in step with the
 * calendar. OnStarted runs Initialize and then subscribes to day and level changes, which go
 * through UpdateIsActiveAndPacks. Both routes first ask ActivateOrSchedule, which reports whether
 * the challenge is due or puts down a day for it, and only a due challenge has its packs updated.
 * Packs are brought up to date before IsActive turns true, so handlers of Activated already find
 * them. The lasting state is kept in SaveGameManager, while IsActive is worked out again at each
 * start.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>One special level for each calendar day, in packs of consecutive days of which the latest few are kept.</summary>
public sealed partial class DailyChallengeManager : SingletonBehaviour<DailyChallengeManager>
{
    /// <summary>What the challenge's payments and prices are reported as.</summary>
    public const string ReasonItemType = "daily_challenge";

    private static readonly Color DefaultColor = Color.Hex(0x3D8BF2);

    public event Action? Initialized;
    public event Action? Activated;
    public event Action? Deactivated;

    /// <summary>Packs were dropped or created while the challenge was already active.</summary>
    public event Action? PacksChanged;

    /// <summary>New packs take these in turn.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    public bool IsInitialized { get; private set; }

    public bool IsActive
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            // Only ever turns true. From then on ShouldBeActive skips the level, day and countdown
            // tests, so a deactivated challenge can return without earning its place again.
            Save.DailyChallengeHasActivated |= value;
            ChallengeLog.Info(value ? "Activated." : "Deactivated.");
            (value ? Activated : Deactivated)?.Invoke();
        }
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<DailyChallengePackState> Packs => Save.DailyChallengePackStates;

    private static SaveGameManager Save => SaveGameManager.Instance;
    private static Variables Variables => Main.Instance.Variables;
    private static int DaysPlayedIndex => DaysManager.Instance.DayIndex;

    private static bool AreLevelAndDayActivationRequirementsReached =>
        DaysPlayedIndex >= Variables.DailyChallengeDayAppearance
        && Save.Level >= Variables.DailyChallengeLevelAppearance;

    /// <param name="activationTime">In UTC; the zero date while no day is set.</param>
    public bool WillBeActiveAtTime(out DateTime activationTime)
    {
        // A negative day means none is set. With activation day 6 and day 5 being played, the time
        // is the coming local midnight. The answer itself does not depend on this time.
        int day = Save.DailyChallengeDayOfActivation;
        activationTime = day < 0 ? default : Time.ToUtc(Time.LocalNow.Date.PlusDays(day - DaysPlayedIndex));
        return IsActive || (Variables.DailyChallengeEnabled && AreLevelAndDayActivationRequirementsReached);
    }

    /// <summary>
    /// Searches from the oldest pack and takes the first that covers today. On failure the index is
    /// 0, which is also a valid day, so callers must check the answer.
    /// </summary>
    public bool TryGetCurrentDay([NotNullWhen(true)] out DailyChallengePackState? challengePack, out int dayIndex)
    {
        var now = Time.UtcNow;
        foreach (var pack in Packs)
        {
            challengePack = pack;
            if (pack.TryGetDayState(now, out _, out dayIndex))
                return true;
        }
        (challengePack, dayIndex) = (null, 0);
        return false;
    }

    public void UpdateIsActiveAndPacks()
    {
        if (!ActivateOrSchedule())
        {
            // The packs stay in the save, so they are still there if the challenge becomes due
            // again.
            IsActive = false;
            return;
        }

        bool havePacksChanged = UpdatePacks();
        if (!IsActive)
        {
            // Raises Activated, whose handlers read the new packs anyway, so PacksChanged is left
            // out here.
            IsActive = true;
            return;
        }

        CalculateOrUpdateChallengeRewardsForCurrentDay();
        if (havePacksChanged)
            PacksChanged?.Invoke();
    }

    protected override void OnStarted()
    {
        // An object that is not the singleton must neither change the save nor subscribe.
        if (!IsInstance)
            return;

        Initialize();
        // Subscribed after Initialize, so no day or level event can update the packs before
        // Initialized has been raised.
        SelectedDayIndexChanged += CalculateHeroOfTheDay;
        DaysManager.Instance.DayChanged += OnDayChanged;
        Save.LevelChanged += OnLevelChanged;
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, which covers an object that left
        // OnStarted early. The other singletons may be gone by now, hence InstanceOrNull.
        SelectedDayIndexChanged -= CalculateHeroOfTheDay;
        DaysManager.InstanceOrNull?.DayChanged -= OnDayChanged;
        SaveGameManager.InstanceOrNull?.LevelChanged -= OnLevelChanged;
    }

    private static bool ShouldBeActive(out bool isCountdownPending)
    {
        isCountdownPending = false;
        if (!Variables.DailyChallengeEnabled)
            return false;
        if (Save.DailyChallengeHasActivated)
            return true;
        if (!AreLevelAndDayActivationRequirementsReached)
            return false;

        int day = Save.DailyChallengeDayOfActivation;
        // Pending until the stored day is reached: with 6 stored, day 5 still waits and day 6 is
        // due.
        isCountdownPending = day < 0 || DaysPlayedIndex < day;
        return !isCountdownPending;
    }

    /// <summary>Whether the challenge is due. One that has only just been earned is put down for the next day played.</summary>
    private static bool ActivateOrSchedule()
    {
        bool isDue = ShouldBeActive(out bool isCountdownPending);
        // Runs at each check while the countdown is pending. On day 5 it writes 6 each time, so
        // repeated checks do not push the start back.
        if (isCountdownPending)
            Save.DailyChallengeDayOfActivation = DaysPlayedIndex + 1;
        return isDue;
    }

    private void Initialize()
    {
        ChallengeLog.Info("Initializing.");
        bool isDue = ActivateOrSchedule();
        if (isDue)
            UpdatePacks();

        IsInitialized = true;
        ChallengeLog.Info("Initialized.");
        Initialized?.Invoke();
        // Set after Initialized, so its handlers still see IsActive false and can subscribe in
        // time for Activated.
        IsActive = isDue;
        HeroManager.Instance.UnlockHeroes(out _, out _);
    }

    private void OnDayChanged(int dayIndex)
    {
        ChallengeLog.Info("Day changed. Updating IsActive and Packs, then unlocking appropriate Heroes.");
        UpdateIsActiveAndPacks();
        HeroManager.Instance.UnlockHeroes(out _, out _);
    }

    private void OnLevelChanged(int levelNr)
    {
        ChallengeLog.Info("Level changed. Updating IsActive and Packs.");
        UpdateIsActiveAndPacks();
    }

    /// <summary>Starts a pack when the newest has ended and drops the oldest. Answers whether anything changed.</summary>
    private bool UpdatePacks()
    {
        var packs = Save.DailyChallengePackStates;
        // Must come before the newest pack is tested below, since a start date in the future would
        // make that pack look unfinished.
        MendPacksFromTheFuture(packs);
        int most = Math.Max(Variables.DailyChallengeMaxActivePacksCount, 0);
        // A seven-day pack started on the 1st gives 0 on the 7th and 1 on the 8th, when the next
        // one starts. A limit of zero starts none.
        bool startsPack = most > 0 && (packs.Count == 0 || packs[^1].GetDaysSinceLastDay(Time.UtcNow) > 0);
        // Leaves room for the new pack: with a limit of 3 and three packs held, one is dropped and
        // one added. A lowered limit drops several at once.
        int kept = startsPack ? most - 1 : most;
        bool dropsPacks = packs.Count > kept;
        while (packs.Count > kept)
        {
            ChallengeLog.Info($"Removing old {packs[0]}.");
            packs.RemoveAt(0);
        }

        if (startsPack)
        {
            packs.Add(CreateNewPack());
            // Kept apart from the list, so numbering goes on even after every pack has been
            // dropped.
            Save.DailyChallengeLastPackIndex = packs[^1].Index;
        }
        return startsPack || dropsPacks;
    }

    /// <summary>A pack that a clock far ahead started would hold back every new one until its date came round.</summary>
    private static void MendPacksFromTheFuture(List<DailyChallengePackState> packs)
    {
        var today = Time.LocalNow.Date;
        foreach (var pack in packs.Where(pack => StoredTime.IsAheadOfClock(pack.StartDay, today)))
            pack.StartDay = StoredTime.Mended(pack.StartDay, today, $"[Daily Challenge] The start of {pack}");
    }

    private DailyChallengePackState CreateNewPack()
    {
        // UpdatePacks stores this index once the pack is in the list. It also picks the colour:
        // index 7 with three colours takes Colors[1].
        int index = Save.DailyChallengeLastPackIndex + 1;
        var pack = new DailyChallengePackState
        {
            Index = index,
            Days =
            [
                .. Enumerable
                    .Range(0, Variables.DailyChallengeChallengesPerPackCount)
                    .Select(_ => new DailyChallengeDayState()),
            ],
            Milestones = CreateMilestonesDataForNewPack(index, out int milestonesId),
            MilestonesId = milestonesId,
            Color = Colors.Count > 0 ? Colors[index % Colors.Count] : DefaultColor,
            StartDay = Time.LocalNow,
        };
        ChallengeLog.Info($"Created {pack}.");
        return pack;
    }

    /// <summary>
    /// Null once the pack has been dropped, even though its index was valid before.
    /// </summary>
    private DailyChallengePackState? FindPack(int packIndex) => Packs.FirstOrDefault(pack => pack.Index == packIndex);
}
