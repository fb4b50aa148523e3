using Tumbleward.Infrastructure.DataBank;

namespace Tumbleward.Infrastructure.MissionEvents;

public sealed class ProjectileTypeIntScriptableEvent : ScriptableEvent<SerializableProjectileTypeIntPair>;
