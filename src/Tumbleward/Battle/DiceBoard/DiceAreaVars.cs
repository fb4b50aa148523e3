using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.DiceBoard;

/// <summary>The tuning of the castle board.</summary>
public sealed record DiceAreaVars
{
    public required Sprite SlotFreePortrait { get; init; }
}
