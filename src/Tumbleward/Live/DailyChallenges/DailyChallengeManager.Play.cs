/*
 * Prices the days of a pack, holds the player's selection and records attempts and wins in the
 * saved pack state. The overloads that take a pack index resolve it through FindPack and forward
 * to those that take the pack, which look up the day through FindDay or FindUnwonDay. A failed
 * lookup is logged in the words of a DayAction and comes back as null, which callers turn into 0
 * or no effect. A change of SelectedDayIndex raises an event, and CalculateHeroOfTheDay,
 * subscribed in OnStarted, then draws the hero for the new day.
 */
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Live.DailyChallenges;

// What a day costs, which one is selected, and how it went.
public sealed partial class DailyChallengeManager
{
    /// <summary>The <see cref="SelectedDayIndex"/> while no day is chosen.</summary>
    public const int NoSelection = -1;

    /// <summary>
    /// Changing this gives days already under way another hero, because the seed is worked out anew
    /// at each selection and not saved.
    /// </summary>
    private const int HeroSeedPerDay = 177;

    private static readonly DayAction CountAttempts = new("get attempts count for", "get attempts count for");
    private static readonly DayAction AddAttempt = new("increase attempts count for", "increase attempts count for");
    /// <summary>
    /// The first text completes "Can not ... challenge", the other two enclose the day, as in
    /// "Tried to set Day #3 of ... as Won".
    /// </summary>
    private static readonly DayAction Win = new("set as Won a", "set", " as Won");
    private static readonly DayAction Lose = new("set as Lost a", "set", " as Lost");

    public event Action? SelectedDayIndexChanged;

    public enum PlayCosts
    {
        CanNotBePlayed,
        Free,
        RV,
        Tickets,
    }

    /// <summary>A position in <see cref="Packs"/>, not a pack's index.</summary>
    public int SelectedIndexInPacksArray { get; set; } = NoSelection;

    public int SelectedDayIndex
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before the event is raised, because CalculateHeroOfTheDay reads the property
            // and not an argument.
            field = value;
            SelectedDayIndexChanged?.Invoke();
        }
    } = NoSelection;

    /// <summary>That of the day last selected. It outlasts the selection, for the battle to see.</summary>
    public HeroConfig? HeroOfTheDay { get; private set; }

    public bool HasOnboardingOverlayEverBeenShown
    {
        get => Save.DailyChallengeOnboardingOverlayShown;
        set => Save.DailyChallengeOnboardingOverlayShown = value;
    }

    /// <summary>
    /// Both numbers are zero-based, unlike those in the log: pack index 4 and day index 2 give
    /// "pack_4_day_2".
    /// </summary>
    public static string DayItemId(DailyChallengePackState pack, int dayIndex) => $"pack_{pack.Index}_day_{dayIndex}";

    /// <summary>
    /// With no attempts yet, today's day is Free and an earlier one costs RV; after one attempt
    /// either costs Tickets. Only then is ticketCost filled from the settings. The day index must
    /// lie within the pack, as it is used unchecked.
    /// </summary>
    public PlayCosts GetPlayCost(DailyChallengePackState pack, int dayIndex, out int ticketCost)
    {
        ticketCost = 0;
        var (day, date, today) = (pack.Days[dayIndex], pack.GetDayDate(dayIndex), Time.LocalNow.Date);
        if (day.IsWon || date > today)
            return PlayCosts.CanNotBePlayed;
        if (day.PlayedTimesCount <= 0)
            return date == today ? PlayCosts.Free : PlayCosts.RV;

        ticketCost = Variables.DailyChallengeSecondAndFollowingAttemptsTicketCost;
        return PlayCosts.Tickets;
    }

    public bool TryGetLatestPlayableDay(
        DailyChallengePackState pack,
        [NotNullWhen(true)] out DailyChallengeDayState? dayState,
        out int dayIndex
    )
    {
        // Walks back from the last day past future and won ones. In a pack of seven where today is
        // index 4 and already won, index 3 is next to be tried. If none is left, or the pack is
        // empty, the index ends at -1 and the lookup gives null.
        dayIndex = pack.Days.Length - 1;
        while (dayIndex >= 0 && GetPlayCost(pack, dayIndex, out _) == PlayCosts.CanNotBePlayed)
            dayIndex--;
        dayState = pack.Days.ElementAtOrDefault(dayIndex);
        return dayState is not null;
    }

    /// <summary>
    /// Looks only at today's day, since an earlier unplayed day costs RV.
    /// </summary>
    public bool IsAnyChallengePlayableForFree() =>
        TryGetCurrentDay(out var pack, out int dayIndex) && pack.Days[dayIndex].PlayedTimesCount <= 0;

    public bool IsComplete(DailyChallengePackState pack) => pack.Days.All(day => day.IsWon);

    /// <summary>
    /// Takes the pack's running Index, not its position in Packs. An answer of 0 can mean an
    /// unplayed day or a failed lookup, and only the log tells them apart.
    /// </summary>
    public int GetAttemptsCount(int packIndex, int dayIndex) =>
        FindPack(packIndex, dayIndex, CountAttempts) is { } pack ? GetAttemptsCount(pack, dayIndex) : 0;

    public int GetAttemptsCount(DailyChallengePackState pack, int dayIndex) =>
        FindDay(pack, dayIndex, CountAttempts)?.PlayedTimesCount ?? 0;

    /// <summary>Answers the new count.</summary>
    public int IncreaseAttemptsCount(int packIndex, int dayIndex) =>
        FindPack(packIndex, dayIndex, AddAttempt) is { } pack ? IncreaseAttemptsCount(pack, dayIndex) : 0;

    public int IncreaseAttemptsCount(DailyChallengePackState pack, int dayIndex)
    {
        if (FindDay(pack, dayIndex, AddAttempt) is not { } day)
            return 0;

        if (day.IsWon)
            ChallengeLog.Warning($"{AddAttempt.AlreadyWon(pack, dayIndex)} Increasing it anyway.");
        else
            ChallengeLog.Info($"Increasing attempts count for Day #{dayIndex + 1} of {pack}.");
        // The answer includes this attempt. The first one moves the day to Tickets in GetPlayCost.
        return ++day.PlayedTimesCount;
    }

    public void SetChallengeWon(int packIndex, int dayIndex)
    {
        if (FindPack(packIndex, dayIndex, Win) is { } pack)
            SetChallengeWon(pack, dayIndex);
    }

    public void SetChallengeWon(DailyChallengePackState pack, int dayIndex)
    {
        if (FindUnwonDay(pack, dayIndex, Win) is not { } day)
            return;

        ChallengeLog.Info($"Setting Day #{dayIndex + 1} of {pack} as Won.");
        day.IsWon = true;
    }

    public void SetChallengeLost(int packIndex, int dayIndex)
    {
        if (FindPack(packIndex, dayIndex, Lose) is { } pack)
            SetChallengeLost(pack, dayIndex);
    }

    /// <summary>Only logs: the attempt was counted when it began.</summary>
    public void SetChallengeLost(DailyChallengePackState pack, int dayIndex)
    {
        if (FindUnwonDay(pack, dayIndex, Lose) is not null)
            ChallengeLog.Info($"Challenge of Day #{dayIndex + 1} of {pack} is lost.");
    }

    private static DailyChallengeDayState? FindDay(DailyChallengePackState pack, int dayIndex, DayAction action)
    {
        // Gives null for a negative index as well as one past the end, so the overloads that take
        // a pack need no check of their own.
        var day = pack.Days.ElementAtOrDefault(dayIndex);
        if (day is null)
            ChallengeLog.Error($"{action.Tried(pack, dayIndex)}, but there are only {pack.Days.Length} days in pack.");
        return day;
    }

    private static DailyChallengeDayState? FindUnwonDay(DailyChallengePackState pack, int dayIndex, DayAction action)
    {
        var day = FindDay(pack, dayIndex, action);
        // This pattern also lets null through, so a missing day, logged by FindDay, gets no second
        // message about being won.
        if (day is not { IsWon: true })
            return day;

        ChallengeLog.Warning(action.AlreadyWon(pack, dayIndex));
        return null;
    }

    private DailyChallengePackState? FindPack(int packIndex, int dayIndex, DayAction action)
    {
        // Only the lower bound can be tested before the pack is known; FindDay tests the upper
        // one.
        if (
            !ChallengeLog.Check(dayIndex >= 0, $"Can not {action.OnChallenge} challenge with negative index {dayIndex}")
        )
            return null;

        var pack = FindPack(packIndex);
        if (pack is null)
            ChallengeLog.Error($"{action.Tried($"Pack #{packIndex + 1}", dayIndex)}, but could not find pack.");
        return pack;
    }

    /// <summary>Seeded, so that every launch gives a day the same hero until the next pack begins.</summary>
    private void CalculateHeroOfTheDay()
    {
        if (SelectedDayIndex == NoSelection)
            return;

        var heroes = HeroManager.Instance.GetAllHeroes();
        // With last pack index 4 and day index 2 the seed is 4 + 2 * 177 = 358. The hero also
        // depends on the number and order of the heroes listed.
        var random = new Random(Save.DailyChallengeLastPackIndex + SelectedDayIndex * HeroSeedPerDay);
        // Next(0) gives 0, so an empty hero list ends in a null hero and not an exception.
        HeroOfTheDay = heroes.ElementAtOrDefault(random.Next(heroes.Count));
    }

    /// <summary>How the log words something that could not be done to a day.</summary>
    private sealed record DayAction(string OnChallenge, string OnDay, string Outcome = "")
    {
        /// <summary>
        /// Takes any object, so that plain text can name a pack that was not found.
        /// </summary>
        public string Tried(object pack, int dayIndex) => $"Tried to {OnDay} Day #{dayIndex + 1} of {pack}{Outcome}";

        public string AlreadyWon(DailyChallengePackState pack, int dayIndex) =>
            $"{Tried(pack, dayIndex)}, but Day #{dayIndex + 1} was already Won.";
    }
}
