namespace Tumbleward.Progression.Chests;

/// <summary>Marks what is dropped in a battle and collected after it. All else left in the arena goes with the level.</summary>
public interface IBattleLoot;
