using Tumbleward.Foundation.Events;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Battle.DiceBoard;

/// <summary>A hero's die arrived on the board.</summary>
public readonly record struct DiceAdded(Dice Dice) : IEvent;

/// <summary>A picked card reached its hero's die.</summary>
public readonly record struct DiceCardApplied(CardInstance CardInstance) : IEvent;
