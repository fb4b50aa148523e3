namespace Tumbleward.Progression.Talismans;

public sealed class TalismanVars
{
    /// <summary>Slots open without paying.</summary>
    public int InitialUnlockedSlots { get; init; } = 3;

    /// <summary>How many more can be bought.</summary>
    public int LockedSlots { get; init; } = 2;

    /// <summary>Gems for the first bought slot, the second and so on.</summary>
    public required IReadOnlyList<int> SlotsPrice { get; init; }
    public required IReadOnlyList<TalismanData> Instances { get; init; }

    /// <summary>The one that the first chest completes.</summary>
    public required TalismanData OnboardingTalisman { get; init; }

    public int TotalSlots() => InitialUnlockedSlots + LockedSlots;

    public bool TryGetTalisman(string title, [NotNullWhen(true)] out TalismanData? data) =>
        (data = Instances.FirstOrDefault(talisman => talisman.Title == title)) is not null;
}
