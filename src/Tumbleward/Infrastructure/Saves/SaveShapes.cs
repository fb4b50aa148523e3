using System.Text.Json;
using System.Text.Json.Serialization;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.DailyRewards.Configuration;

namespace Tumbleward.Infrastructure.Saves;

/// <summary>
/// The shapes of everything the game stores, described when it is built. Read through reflection instead, each
/// shape had its readers and writers emitted and compiled while the game started.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, SaveEnvelope<SaveData100>>))]
[JsonSerializable(typeof(Dictionary<string, SaveEnvelope<ImportantDataSave>>))]
[JsonSerializable(typeof(Dictionary<string, SaveEnvelope<HeroSaveData>>))]
[JsonSerializable(typeof(Dictionary<string, SaveEnvelope<SpellsSaveData>>))]
[JsonSerializable(typeof(Dictionary<string, SaveEnvelope<GearSaveData>>))]
[JsonSerializable(typeof(Dictionary<string, SaveEnvelope<TalismansSaveData>>))]
[JsonSerializable(typeof(DailyMissionManager.DailyMissionsSave))]
[JsonSerializable(typeof(DailyRewardsDataConfig))]
public sealed partial class SaveShapes : JsonSerializerContext
{
    private static JsonSerializerOptions? stored;

    /// <summary>How the game's records are stored: as <see cref="SaveJson"/> says, through these shapes.</summary>
    /// <remarks>Made on first use, since the order of the static members of a generated type is not ours.</remarks>
    public static JsonSerializerOptions Stored =>
        LazyInitializer.EnsureInitialized(ref stored, static () => SaveJson.For(Default));
}
