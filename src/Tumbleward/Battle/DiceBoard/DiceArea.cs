namespace Tumbleward.Battle.DiceBoard;

/// <summary>The castle board that holds the dice.</summary>
public sealed partial class DiceArea : Component;
