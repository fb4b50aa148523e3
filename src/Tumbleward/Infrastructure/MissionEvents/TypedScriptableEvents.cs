/*
 * Closes the generic ScriptableEvent over each payload that missions count, giving every
 * combination a named class that GameMoments can create.
 */
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Infrastructure.MissionEvents;

public sealed class CardConfigScriptableEvent : ScriptableEvent<CardConfig>;

public sealed class HeroConfigScriptableEvent : ScriptableEvent<HeroConfig>;

public sealed class PetConfigScriptableEvent : ScriptableEvent<PetConfig>;

/// <summary>
/// The payload is a record struct around an array, so its equality compares the array reference:
/// two arrays with the same heroes are unequal, though their text is the same.
/// </summary>
public sealed class HeroConfigArrayScriptableEvent : ScriptableEvent<SerializableHeroConfigArray>;

public sealed class HeroConfigProjectileTypeScriptableEvent
    : ScriptableEvent<SerializableHeroConfigProjectileTypeTuple>;

public sealed class HeroConfigProjectileTypeIntScriptableEvent
    : ScriptableEvent<SerializableHeroConfigProjectileTypeIntTrio>;

public sealed class ProjectileTypeIntScriptableEvent : ScriptableEvent<SerializableProjectileTypeIntPair>;
