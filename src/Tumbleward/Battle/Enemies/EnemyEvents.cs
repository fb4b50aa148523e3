using Tumbleward.Foundation.Events;

namespace Tumbleward.Battle.Enemies;

/// <summary>A monster's hit points reached 0.</summary>
public readonly record struct EnemyKilled(EnemySize Size, int XP, int InitialHealth, Vector3 Position, DropData Prize)
    : IEvent;

/// <summary>The slime boss burst into pieces; its prize is due when the last of them dies.</summary>
public readonly record struct SlimeBossKilled(DropData Prize) : IEvent;

/// <summary>A piece of the slime boss was born into a generation.</summary>
public readonly record struct SlimeBossDescendantSpawned(int SplitIndex) : IEvent;

/// <summary>A piece of the slime boss died.</summary>
public readonly record struct SlimeBossDescendantKilled(int SplitIndex, Vector3 Position) : IEvent;
