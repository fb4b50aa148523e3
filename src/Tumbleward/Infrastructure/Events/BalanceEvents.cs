using Tumbleward.Foundation.Events;

namespace Tumbleward.Infrastructure.Events;

// Each carries the new balance and how far it is from the previous one.

public readonly record struct CoinsChanged(int Coins, int Delta) : IEvent;

public readonly record struct GemsChanged(int Gems, int Delta) : IEvent;

public readonly record struct TicketsChanged(int Tickets, int Delta) : IEvent;

public readonly record struct KeysChanged(int Keys, int Delta) : IEvent;

public readonly record struct SpellResourcesChanged(int Resources, int Delta) : IEvent;

public readonly record struct BattlePassXPChanged(int XP, int Delta) : IEvent;

public readonly record struct InfiniteBattlePassXPChanged(int XP, int Delta) : IEvent;
