using System.Text.Json;
using System.Text.Json.Serialization;
using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Playtest.Play;

/// <summary>How one of the bot's battles went.</summary>
/// <param name="Level">The player's level when it began.</param>
/// <param name="Progress">0 to 1.</param>
/// <param name="LowestHealth">The castle's, 0 to 1.</param>
/// <param name="Power">The mean power score of the playable heroes.</param>
/// <param name="Difficulty">The dynamic difficulty that it was fought at.</param>
public sealed record BattleReport(
    int Level,
    GameModes Mode,
    bool Won,
    double GameSeconds,
    double WallSeconds,
    double Progress,
    double LowestHealth,
    int CastleLevel,
    int Power,
    double Difficulty,
    IReadOnlyList<string> Heroes
)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter<GameModes>(JsonNamingPolicy.CamelCase) },
        TypeInfoResolver = PlaytestJson.Default,
    };

    public string ToJson() => JsonSerializer.Serialize(this, Format.GetTypeInfo(typeof(BattleReport)));
}
