using Tumbleward.Foundation.Events;

namespace Tumbleward.Infrastructure.Events;

/// <summary>The player asks for every charged die to be rolled.</summary>
public readonly record struct RollDice : IEvent;

public readonly record struct DiceCharged : IEvent;

public readonly record struct AttackFired : IEvent;

/// <summary>Loose drops should fly home, taking at most <paramref name="MaxDuration"/> seconds.</summary>
public readonly record struct ResourcesCollected(float MaxDuration) : IEvent;
