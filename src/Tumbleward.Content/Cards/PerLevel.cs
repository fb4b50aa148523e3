namespace Tumbleward.Content.Cards;

/// <summary>Makes a card's levels from a formula of the step, which is 0 at level 1.</summary>
internal static class PerLevel
{
    private const int CardLevels = 3;

    public static T[] Card<T>(Func<int, T> level) => [.. Enumerable.Range(0, CardLevels).Select(level)];

    /// <summary>A bond's level is the sum of its halves' levels, less one.</summary>
    public static T[] Bond<T>(Func<int, T> level) => [.. Enumerable.Range(0, (2 * CardLevels) - 1).Select(level)];
}
