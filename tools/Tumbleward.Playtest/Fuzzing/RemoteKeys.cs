using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Playtest.Fuzzing;

/// <summary>The remote keys that the game declares, with the ranges and defaults that a file of values can play with.</summary>
public sealed record RemoteKeys(
    IReadOnlyList<string> Flags,
    IReadOnlyList<(string Key, DvrRange<int> Range)> Ints,
    IReadOnlyList<(string Key, DvrRange<double> Range)> Numbers,
    IReadOnlyList<(string Key, string Default)> Texts
)
{
    /// <summary>Read from the running game's registry, where every key exists once values have been delivered.</summary>
    public static RemoteKeys OfRunningGame()
    {
        var database = DvrDatabase.Instance;
        return new(
            [.. database.Booleans.Select(flag => flag.Key).Order()],
            [.. database.Ints.Declarations.Select(key => (key.Key, (DvrRange<int>)key.Check)).OrderBy(key => key.Key)],
            [
                .. database
                    .Doubles.Declarations.Select(key => (key.Key, (DvrRange<double>)key.Check))
                    .OrderBy(key => key.Key),
            ],
            [.. database.Strings.Declarations.Select(key => (key.Key, key.Default)).OrderBy(key => key.Key)]
        );
    }

    public int Count => Flags.Count + Ints.Count + Numbers.Count + Texts.Count;
}
