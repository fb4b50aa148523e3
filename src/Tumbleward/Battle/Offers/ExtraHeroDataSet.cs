using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Battle.Offers;

/// <summary>The remotely tuned chance that a level-up offers another hero to a board with room for one.</summary>
/// <param name="Overrides">May be left out, and then the base chance holds for every level-up.</param>
public sealed record ExtraHeroDataSet(float BaseChance, List<ExtraHeroThreshold>? Overrides = null)
{
    private const float FallbackChance = 0.36f;

    private static readonly DvrRange<float> Chances = new(0, 1);
    private static readonly DvrRange<int> Rounds = Usable.Count;

    public static float ChanceAt(int round)
    {
        var text = DVR.UpgradeExtraHeroData.Value;
        if (string.IsNullOrEmpty(text) || RemoteJson.Parse<ExtraHeroDataSet>(text) is not { } data)
            return FallbackChance;
        return data.Overrides?.Find(entry => entry?.RoundFrom <= round && round < entry.RoundTo)?.OverriddenChance
            ?? data.BaseChance;
    }

    /// <summary>Null when the game can use the text: chances from 0 to 1, for level-ups it can count. Empty means the fallback.</summary>
    public static string? Problem(string json) =>
        json.Length == 0
            ? null
            : RemoteJson.Problem<ExtraHeroDataSet>(
                json,
                data =>
                    !Chances.Contains(data.BaseChance)
                        ? $"base chance {data.BaseChance}"
                        : RemoteJson.FirstProblem(data.Overrides ?? [], ProblemOf)
            );

    private static string? ProblemOf(ExtraHeroThreshold entry) =>
        entry switch
        {
            { RoundFrom: var from } when !Rounds.Contains(from) => $"from level-up {from}",
            { RoundTo: var to } when !Rounds.Contains(to) => $"to level-up {to}",
            { OverriddenChance: var chance } when !Chances.Contains(chance) => $"chance {chance}",
            _ => null,
        };
}

/// <summary>Another chance for the level-ups from one up to, but not including, another.</summary>
public sealed record ExtraHeroThreshold(int RoundFrom, int RoundTo, float OverriddenChance);
