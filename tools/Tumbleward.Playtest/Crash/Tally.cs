namespace Tumbleward.Playtest.Crash;

/// <summary>How many stops were tried, and how many left a mix of states or lost what had been made.</summary>
internal sealed class Tally
{
    private const int FaultsKept = 10;

    public int Stops { get; private set; }
    public int Torn { get; private set; }
    public int Lost { get; private set; }

    /// <summary>The first few faults, each with the stop that caused it.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Judges what a stop left in the folder once it was opened again.</summary>
    /// <param name="allowed">The digests of the states that the stop may leave.</param>
    /// <param name="lost">Those of states that were whole once, but older than what the disk had already taken.</param>
    public void Count(
        string stop,
        SavedState found,
        IEnumerable<string> leftovers,
        IReadOnlyCollection<string> allowed,
        IReadOnlyCollection<string> lost
    )
    {
        Stops++;
        string[] unreadable = [.. found.Unreadable(), .. leftovers];
        string digest = found.Digest();
        if (allowed.Contains(digest))
        {
            if (unreadable.Length > 0)
                Fault(isLost: false, $"{stop} left {string.Join(", ", unreadable)}");
        }
        else if (lost.Contains(digest))
            Fault(isLost: true, $"{stop} went back to a save older than what had been written");
        else
            Fault(isLost: false, $"{stop} left a mix of saves");
    }

    public void Fault(bool isLost, string what)
    {
        if (isLost)
            Lost++;
        else
            Torn++;
        if (Faults.Count < FaultsKept)
            Faults.Add(what);
    }
}
