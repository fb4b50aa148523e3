using System.Text.Json.Serialization;
using Tumbleward.Playtest.Bench;
using Tumbleward.Playtest.Play;

namespace Tumbleward.Playtest;

/// <summary>
/// How the playtest's JSON is read and written, made as it is built: a release playtest is compiled to machine code,
/// which has no code for the serializer's generic parts over value types that reflection would ask for at run time.
/// </summary>
[JsonSerializable(typeof(Figures))]
[JsonSerializable(typeof(Dictionary<string, double>))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, double>>))]
[JsonSerializable(typeof(BattleReport))]
internal sealed partial class PlaytestJson : JsonSerializerContext;
