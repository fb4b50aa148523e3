using System.Text.Json;
using System.Text.Json.Serialization;
using Tumbleward.Battle.Levels;
using Tumbleward.Battle.Offers;
using Tumbleward.Infrastructure.RemoteCache;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Infrastructure.Remote;

/// <summary>
/// The shapes of the remote values that the game reads at launch and during play, described when it is built. Read
/// through reflection instead, each shape emitted its readers the first time, in the frame of the launch, the battle or
/// the offer that wanted it. A shape that is not listed here is still read, through reflection.
/// </summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, IncludeFields = true)]
[JsonSerializable(typeof(LevelGenerator.LevelDifficultyOverridesDataSet))]
[JsonSerializable(typeof(ExtraHeroDataSet))]
[JsonSerializable(typeof(RVLimitationVars.RvLimitationDataSet))]
[JsonSerializable(typeof(Variables.MinibossSchedule))]
[JsonSerializable(typeof(HeroUnlockSettingsDataSet))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(List<JsonElement>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(RemoteConfigTemplate.Root))]
internal sealed partial class RemoteJsonShapes : JsonSerializerContext;
