using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Chests;

namespace Tumbleward.Progression.Heroes;

/// <summary>The remote list of how each hero is unlocked and made available.</summary>
internal sealed record HeroUnlockSettingsDataSet(HeroUnlockSettings[] HeroUnlockSettings)
{
    /// <summary>Written where a rule needs no level or no shards.</summary>
    private const int None = -1;

    private const int FirstLevel = 1;

    private static readonly DvrRange<int> Levels = Usable.Level with { Min = None };

    /// <summary>A hero that collects shards needs at least one.</summary>
    private static readonly DvrRange<int> ShardsToCollect = Usable.Count with { Min = 1 };

    /// <summary>Null when the game can use the text: each hero it knows at most once, with rules that exist.</summary>
    public static string? Problem(string json) => RemoteJson.Problem<HeroUnlockSettingsDataSet>(json, ProblemInside);

    private static string? ProblemInside(HeroUnlockSettingsDataSet set)
    {
        var seen = new HashSet<string>();
        return RemoteJson.FirstProblem(
                set.HeroUnlockSettings,
                setting => !seen.Add(setting.HeroId) ? $"\"{setting.HeroId}\" is listed twice" : ProblemOf(setting)
            )
            ?? (set.HeroUnlockSettings.Any(IsPlayableFromTheStart) ? null : "no hero is playable from the first level");
    }

    /// <summary>A new player's battles need a hero on the board.</summary>
    private static bool IsPlayableFromTheStart(HeroUnlockSettings setting) =>
        setting is { UnlockMethod: HeroUnlockMethods.Level, Level: <= FirstLevel }
        && setting.AvailableMethod == HeroAvailableMethods.AlwaysAvailable;

    private static string? ProblemOf(HeroUnlockSettings setting) =>
        setting switch
        {
            _ when !ChestDrop.IsKnownHero(setting.HeroId) => $"there is no hero \"{setting.HeroId}\"",
            { UnlockMethod: var method } when !Enum.IsDefined(method) => $"there is no unlock method {(int)method}",
            { AvailableMethod: var method } when !Enum.IsDefined(method) =>
                $"there is no available method {(int)method}",
            { Level: var level } when !Levels.Contains(level) => $"level {level}",
            { AvailableMethod: HeroAvailableMethods.ShardCollection, Shards: var shards }
                when !ShardsToCollect.Contains(shards) => $"{shards} shards to collect",
            { Shards: var shards } when shards != None && !Usable.Count.Contains(shards) => $"{shards} shards",
            _ => null,
        };
}
